using Raylib_cs;
using Zonkles.Engine.Graphics;
using Material = Zonkles.Engine.Graphics.Material;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>
/// A map of the soft shadows that the scenery throws on the ground. It is drawn again only when the light or the
/// scenery changes, so shadows cost one texture read for each pixel of ground.
/// </summary>
internal sealed class GroundShadows(MeshCache meshes)
{
    private const int Resolution = 1600;
    private const float BlurTexels = 0.9f;
    private const float CasterError = 0.06f;

    // So bright a tint makes even the darkest paint come out white.
    private static readonly Material Solid = new() { Tint = Rgba.White * byte.MaxValue };
    private static readonly Color Quarter = new(255, 255, 255, 64);

    private RenderTexture2D? target;
    private (Lighting? Lighting, int Revision, int Casters) drawnFor;

    /// <summary>The offset (x, y) and scale (z, w) that take a world position's x and z to the map.</summary>
    public Vector4 Placement { get; private set; }

    /// <summary>Null in a scene without shadows.</summary>
    public Texture2D? Map { get; private set; }

    public void Refresh(Vector3 toSun)
    {
        int casters = 0;
        foreach (var visual in Visual.All)
        {
            casters += visual.CastsShadow ? 1 : 0;
        }

        if (drawnFor != (Lighting.Current, Lighting.Current.Revision, casters))
        {
            drawnFor = (Lighting.Current, Lighting.Current.Revision, casters);
            Map = casters > 0 && toSun.Y > 0.1f ? Draw(toSun) : null;
        }
    }

    private static Matrix4x4 Flattening(Vector3 toSun)
    {
        float groundHeight = float.MinValue;
        foreach (var visual in Visual.All)
        {
            groundHeight = visual.Material.ReceivesShadows ? MathF.Max(groundHeight, visual.WorldBounds.Max.Y) : groundHeight;
        }

        return Matrix4x4.CreateShadow(toSun, new Plane(Vector3.UnitY, groundHeight > float.MinValue ? -groundHeight : 0)) * (1 / toSun.Y);
    }

    private Texture2D Draw(Vector3 toSun)
    {
        var sharp = Textures.FlatTarget(Resolution, Resolution, PixelFormat.UncompressedGrayscale);
        Raylib.BeginTextureMode(sharp);
        Raylib.ClearBackground(Color.Black);
        DrawCasters(Flattening(toSun));
        Raylib.EndTextureMode();

        target ??= Textures.FlatTarget(Resolution, Resolution, PixelFormat.UncompressedGrayscale);
        Raylib.BeginTextureMode(target.Value);
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginBlendMode(BlendMode.Additive);
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(1, 0.4f), new(-0.4f, 1), new(-1, -0.4f), new(0.4f, -1)])
        {
            Raylib.DrawTextureRec(sharp.Texture, new Rectangle(0, 0, Resolution, -Resolution), offset * BlurTexels, Quarter);
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Raylib.UnloadRenderTexture(sharp);
        return target.Value.Texture;
    }

    private void DrawCasters(Matrix4x4 flattening)
    {
        var covered = Bounds.Empty;
        foreach (var visual in Visual.All)
        {
            covered = visual.CastsShadow ? covered.Including(visual.WorldBounds.Transformed(flattening)) : covered;
        }

        // The clear margin is what the ground beyond the map reads.
        var scale = Vector3.One / ((covered.Size * 1.02f) + Vector3.One);
        Placement = new Vector4(0.5f - (covered.Center.X * scale.X), 0.5f - (covered.Center.Z * scale.Z), scale.X, scale.Z);
        var fromAbove = new Matrix4x4 { M11 = 2 * scale.X, M32 = 2 * scale.Z, M44 = 1 };
        var shader = ModelShader.Use(Shading.Flat, flattening * Matrix4x4.CreateTranslation(-covered.Center) * fromAbove);
        Rlgl.DisableBackfaceCulling();
        foreach (var visual in Visual.All)
        {
            foreach (var (joint, model) in visual.CastsShadow ? visual.Parts : [])
            {
                shader.SetObject(joint.WorldMatrix, Solid);
                meshes.Draw(model.Within(CasterError));
            }
        }

        Rlgl.EnableBackfaceCulling();
    }
}
