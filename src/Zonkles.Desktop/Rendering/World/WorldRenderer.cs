using System.Runtime.InteropServices;
using Raylib_cs;
using Zonkles.Engine.Graphics;
using Material = Zonkles.Engine.Graphics.Material;
using Mesh = Zonkles.Engine.Graphics.Mesh;
using Model = Zonkles.Engine.Graphics.Model;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>Draws the running visuals, the sky, outlines, shadows and particles.</summary>
internal sealed class WorldRenderer(MeshCache meshes)
{
    private const float HighQualityErrorPixels = 1.6f;
    private const float LowQualityErrorPixels = 3.6f;
    private const float OutlinePixels = 3.5f;
    private const float ReferenceHeight = 720;

    private readonly List<DrawCall> solids = [];
    private readonly List<DrawCall> translucents = [];
    private readonly Dictionary<Texture, Texture2D> textures = [];
    private readonly GroundShadows shadows = new(meshes);
    private readonly SpriteRenderer sprites = new();
    private ShaderLight light;

    public int TriangleCount { get; private set; }

    private static bool IsHighQuality => Quality.Level == QualityLevel.High;

    public void DrawSolids(in ViewFrame view)
    {
        light = ShaderLight.OfScene();
        if (IsHighQuality)
        {
            shadows.Refresh(light.ToSun);
        }

        Collect(view);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Draw(solids, view);
        DrawSky(view);
        DrawOutlines(view);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
    }

    public void DrawEffects(in ViewFrame view)
    {
        using var batch = view.BeginBatch();
        sprites.DrawBlobShadows(view);
        Draw(translucents, view);
        sprites.DrawParticles(view);
    }

    private static float LargestScale(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    private static Mesh ChooseMesh(in VisualPart part, float distance, in ViewFrame view) => part.Model.Within(
        distance * view.HeightPerDistance / ReferenceHeight * (IsHighQuality ? HighQualityErrorPixels : LowQualityErrorPixels)
        / LargestScale(part.Joint.Scale));

    private void Collect(in ViewFrame view)
    {
        solids.Clear();
        translucents.Clear();
        TriangleCount = 0;
        foreach (var visual in Visual.All)
        {
            if (visual.Group?.Shows(visual, view.Eye, view.HeightPerDistance) == false)
            {
                continue;
            }

            foreach (var part in visual.Parts)
            {
                var bounds = part.Model.Bounds.Transformed(part.Joint.WorldMatrix);
                if (part.Joint.ActiveInScene && view.Sees(bounds) && bounds.DistanceTo(view.Eye) is var distance && distance >= visual.HiddenWithin)
                {
                    Enlist(visual, part, distance, view);
                }
            }
        }

        CollectionsMarshal.AsSpan(solids).Sort();
        CollectionsMarshal.AsSpan(translucents).Sort();
    }

    // Solids go from near to far with the ground last, so that few pixels are painted twice. The rest goes from far to near.
    private void Enlist(Visual visual, in VisualPart part, float distance, in ViewFrame view)
    {
        var material = visual.Material;
        bool isSolid = material.Blend == Blend.Opaque;
        var shading = material.Texture is not null ? Shading.Textured
            : material.ReceivesShadows && IsHighQuality && shadows.Map is not null ? Shading.Shadowed
            : material.Blend == Blend.Additive ? Shading.Flat
            : Shading.Lit;
        float order = isSolid ? distance + (material.ReceivesShadows ? view.Far : 0) : -distance;
        var mesh = ChooseMesh(part, distance, view);
        TriangleCount += mesh.TriangleCount;
        (isSolid ? solids : translucents).Add(new DrawCall(order, visual, part, mesh, shading));
    }

    private void Draw(List<DrawCall> calls, in ViewFrame view)
    {
        ModelShader? shader = null;
        var (shading, blend) = (Shading.Lit, Blend.Opaque);
        foreach (var call in CollectionsMarshal.AsSpan(calls))
        {
            var material = call.Visual.Material;
            if (shader is null || call.Shading != shading || material.Blend != blend)
            {
                (shading, blend) = (call.Shading, material.Blend);
                Rlgl.SetBlendMode(blend == Blend.Additive ? BlendMode.Additive : BlendMode.Alpha);
                shader = ModelShader.Use(shading, view.ViewProjection);
                shader.SetScene(view.Eye, view.Forward, light);
            }

            shader.SetObject(call.Part.Joint.WorldMatrix, material, BindTexture(shading, material));
            meshes.Draw(call.Mesh);
        }

        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private Vector4 BindTexture(Shading shading, in Material material)
    {
        if (shading == Shading.Shadowed)
        {
            Rlgl.EnableTexture(shadows.Map!.Value.Id);
            return shadows.Placement;
        }

        if (material.Texture is not { } source)
        {
            return default;
        }

        if (!textures.TryGetValue(source, out var texture))
        {
            textures[source] = texture = Textures.FromPixels(source.Render(), source.Width, source.Height);
        }

        Rlgl.EnableTexture(texture.Id);
        return new Vector4(material.TextureOffset.X % 1, material.TextureOffset.Y % 1, 0, 0);
    }

    private void DrawSky(in ViewFrame view)
    {
        if (light.Skybox is { } sky)
        {
            var around = Matrix4x4.CreateScale(view.Far * 0.95f / Skybox.DomeRadius) * Matrix4x4.CreateTranslation(view.Eye);
            ModelShader.Use(Shading.Flat, view.ViewProjection).SetObject(around, Material.Default);
            meshes.Draw(sky.Dome.AtLevel(Model.LevelCount - 2));
        }
    }

    // The inside of a slightly swollen copy shows round the edges of the model.
    private void DrawOutlines(in ViewFrame view)
    {
        foreach (var highlight in Highlight.All)
        {
            Rlgl.SetCullFace(0);
            var shader = ModelShader.Use(Shading.Outline, view.ViewProjection);
            shader.SetScene(view.Eye, view.Forward, light);
            var width = new Vector4(OutlinePixels * view.HeightPerDistance / ReferenceHeight, 0, 0, 0);
            foreach (var call in CollectionsMarshal.AsSpan(solids))
            {
                if (highlight.Visuals.Contains(call.Visual))
                {
                    shader.SetObject(call.Part.Joint.WorldMatrix, new Material { Tint = highlight.Color }, width);
                    meshes.Draw(call.Mesh);
                }
            }

            Rlgl.SetCullFace(1);
        }
    }

    private readonly record struct DrawCall(float Order, Visual Visual, VisualPart Part, Mesh Mesh, Shading Shading) : IComparable<DrawCall>
    {
        public int CompareTo(DrawCall other) => Order.CompareTo(other.Order);
    }
}
