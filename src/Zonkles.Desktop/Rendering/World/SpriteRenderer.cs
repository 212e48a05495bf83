/*
 * Draws blob shadows and particles as textured quads from the single strip of SpriteAtlas. Each
 * pass opens with Begin, adds quads through AddQuad and closes with End, which sends them out at
 * once. Blob shadows lie in their owner's plane and use the blend mode already in force, while
 * particles face the camera, are blended premultiplied and leave the mode at Alpha.
 */
using Raylib_cs;
using Zonkles.Engine.Graphics;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>Draws the flat things of the world: particles, and the soft shadows under what moves.</summary>
internal sealed class SpriteRenderer
{
    private const float BlobLift = 0.07f;
    private const float ParticleRange = 70;

    /// <summary>A particle this close to the eye would fill the screen.</summary>
    private const float ParticleNearness = 1.2f;

    private static readonly Rgba BlobColor = new(0.1f, 0.1f, 0.3f, 0.38f);

    /// <summary>
    /// Painted and uploaded at the first pass, as an upload needs a graphics context.
    /// </summary>
    private readonly Lazy<Texture2D> atlas = new(SpriteAtlas.Load);

    public void DrawBlobShadows(in ViewFrame view)
    {
        Begin();
        foreach (var blob in BlobShadow.All)
        {
            // The cell fades to nothing at 0.95 of its half-width, so a radius of 1 at scale 1
            // shows a shadow about 1.19 wide to each side.
            var (center, radius) = (blob.Owner.Position, blob.Radius * blob.Owner.Scale.X * 1.25f);
            if (view.Sees(center, radius))
            {
                var (across, along) = (blob.Owner.Right * radius, blob.Owner.Forward * radius);
                var color = BlobColor.WithAlpha(BlobColor.A * blob.Opacity);
                AddQuad(SpriteAtlas.BlobCell, center + (Vector3.UnitY * BlobLift), across, along, color);
            }
        }

        End();
    }

    public void DrawParticles(in ViewFrame view)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Begin();
        foreach (var effect in ParticleEffect.All)
        {
            // Range is judged once for the whole effect, from its owner, and not for each
            // particle.
            if (effect.Particles.Length > 0 && Vector3.Distance(effect.Owner.Position, view.Eye) < ParticleRange)
            {
                AddParticles(effect, view);
            }
        }

        End();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void AddParticles(ParticleEffect effect, in ViewFrame view)
    {
        var style = effect.Style;
        foreach (ref readonly var particle in effect.Particles)
        {
            float age = particle.Age;
            float progress = age / particle.Life;
            var center = particle.PositionAt(age, style);
            // Depth is measured along the view, so particles behind the eye come out negative and
            // are dropped too.
            if (progress >= 1 || Vector3.Dot(center - view.Eye, view.Forward) < ParticleNearness)
            {
                continue;
            }

            // Size is a full width, hence the half. A particle pops in from 0.4 of its size and
            // reaches all of it at age 0.06.
            float radius = particle.Size / 2 * float.Lerp(1, style.EndScale, progress) * MathF.Min(1, 0.4f + (age * 10));
            var (sin, cos) = MathF.SinCos(particle.Angle + (particle.Spin * age));
            // Full strength lasts for two thirds of the life, then falls evenly: at progress 0.9
            // it is 0.3. Colour is scaled along with alpha, as premultiplied blending expects.
            var color = particle.Color.WithAlpha(1) * (particle.Color.A * MathF.Min(1, (1 - progress) * 3));
            AddQuad(
                (int)style.Shape,
                center,
                ((view.Right * cos) + (view.Up * sin)) * radius,
                ((view.Up * cos) - (view.Right * sin)) * radius,
                color);
        }
    }

    private static void AddQuad(int cell, Vector3 center, Vector3 right, Vector3 up, Rgba color)
    {
        Rlgl.Color4f(color.R, color.G, color.B, color.A);
        // Anticlockwise as seen with right and up in their usual places, so the quad survives
        // back-face culling.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)])
        {
            var position = center + (right * corner.X) + (up * corner.Y);
            // The top corners read v = 0, where the atlas has its upward side; cell 2 spans 2 to 3
            // cell widths.
            Rlgl.TexCoord2f((cell + ((corner.X + 1) / 2)) / SpriteAtlas.CellCount, (1 - corner.Y) / 2);
            Rlgl.Vertex3f(position.X, position.Y, position.Z);
        }
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    private void Begin()
    {
        Rlgl.SetTexture(atlas.Value.Id);
        Rlgl.Begin(DrawMode.Quads);
    }
}
