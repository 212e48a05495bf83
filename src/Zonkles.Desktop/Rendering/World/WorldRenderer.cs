/*
 * Draws the world in stages: RefreshShadows first, then DrawSolids, then DrawEffects. DrawSolids
 * fetches the light, picks the shadow map and collects the visible calls, and DrawEffects reuses
 * all three, so it must follow in the same frame. Solids are drawn with depth testing and without
 * blending; what is see-through is blended over them afterwards. Both go through Draw, which sets
 * up a shader again only where neighbouring calls differ in shading, blend or being cut.
 */
using Raylib_cs;
using Zonkles.Engine.Graphics;
using Material = Zonkles.Engine.Graphics.Material;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>Draws the running visuals, the sky, outlines, shadows and particles.</summary>
internal sealed class WorldRenderer(MeshCache meshes)
{
    private const float OutlinePixels = 3.5f;
    private const float SkyError = 0.1f;
    private const int TrianglesPerFlush = 5000;
    private const int FrontFaces = 0;
    private const int BackFaces = 1;

    private readonly DrawList visible = new();
    /// <summary>
    /// Each source is rendered and uploaded at its first use and then kept, so later changes to its
    /// pixels would not show.
    /// </summary>
    private readonly Dictionary<Texture, Texture2D> textures = [];
    private readonly GroundShadows shadows = new(meshes);
    private readonly SpriteRenderer sprites = new();
    private ShaderLight light;
    private Texture2D? shadowMap;

    public int TriangleCount => visible.TriangleCount;

    /// <summary>What the last frame drew, and how far each thing in it was cut away.</summary>
    public DrawList Drawn => visible;

    /// <summary>It may draw into a target of its own, so it comes before the frame's target is chosen.</summary>
    public void RefreshShadows() => shadows.Refresh(ShaderLight.OfScene().ToSun);

    public void DrawSolids(in ViewFrame view)
    {
        light = ShaderLight.OfScene();
        // While this is null, ShadingOf gives no material Shadowed, so the ground falls back to
        // another shading and the map is not read.
        shadowMap = Quality.Level == QualityLevel.High ? shadows.Map : null;
        visible.Collect(view);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Draw(visible.Large, view);
        // Coming after the large things, the sky is rejected by the depth test wherever they
        // already cover it.
        DrawSky(view);
        GraphicsDriver.Flush();
        Draw(visible.Small, view);
        // Needs the depth of the small things, which hides the middle of each swollen copy and
        // leaves its rim.
        DrawOutlines(view);
        GraphicsDriver.Flush();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
    }

    public void DrawEffects(in ViewFrame view)
    {
        using var batch = view.BeginBatch();
        sprites.DrawBlobShadows(view);
        Draw(visible.Translucent, view);
        sprites.DrawParticles(view);
    }

    private void Draw(ReadOnlySpan<DrawCall> calls, in ViewFrame view)
    {
        ModelShader? shader = null;
        (Shading Shading, Blend Blend, bool Cuts) inUse = default;
        int unflushed = 0;
        foreach (ref readonly var call in calls)
        {
            var material = call.Visual.Material;
            float cut = visible.CutOf(call.Visual);
            // The null test forces a setup for the first call, whose key may equal the default
            // one. Only whether there is a cut counts here; its amount goes to each object.
            if (shader is null || inUse != (ShadingOf(material), material.Blend, cut > 0))
            {
                inUse = (ShadingOf(material), material.Blend, cut > 0);
                Rlgl.SetBlendMode(inUse.Blend == Blend.Additive ? BlendMode.Additive : BlendMode.Alpha);
                shader = Use(inUse.Shading, inUse.Cuts, view);
            }

            shader.SetObject(call.Part.Joint.WorldMatrix, material, BindTexture(inUse.Shading, material), cut);
            foreach (var range in visible.RangesOf(call))
            {
                meshes.Draw(call.Mesh, range);
            }

            // Counts the whole mesh even if only some ranges were drawn. With three meshes of 2000
            // triangles the flush comes after the third, at 6000.
            if ((unflushed += call.Mesh.TriangleCount) > TrianglesPerFlush)
            {
                unflushed = 0;
                GraphicsDriver.Flush();
            }
        }

        // Later passes count on plain alpha blending, whatever the last call used.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private ModelShader Use(Shading shading, bool cuts, in ViewFrame view)
    {
        var shader = ModelShader.Use(shading, view.ViewProjection, cuts);
        shader.SetScene(view.Eye, view.Forward, light);
        if (cuts)
        {
            // A cut above 0 requires the view to have a line of sight, as Value throws on null.
            shader.SetSight(view.Sight!.Value);
        }

        return shader;
    }

    /// <summary>
    /// The order decides: a textured material is Textured even if it receives shadows, and one that
    /// receives them is Shadowed even if it is additive.
    /// </summary>
    private Shading ShadingOf(in Material material) => material switch
    {
        { Texture: not null } => Shading.Textured,
        { ReceivesShadows: true } when shadowMap is not null => Shading.Shadowed,
        { Blend: Blend.Additive } => Shading.Flat,
        _ => Shading.Lit,
    };

    /// <summary>
    /// Binds what the shading reads and returns the vector that goes with it: the map's offset and
    /// scale, or the texture's scroll. Without a texture it is zero.
    /// </summary>
    private Vector4 BindTexture(Shading shading, in Material material)
    {
        if (shading == Shading.Shadowed)
        {
            Rlgl.EnableTexture(shadowMap!.Value.Id);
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
        // Whole turns look the same on a repeating texture, so only the fraction is passed: 37.25
        // becomes 0.25.
        return new Vector4(material.TextureOffset.X % 1, material.TextureOffset.Y % 1, 0, 0);
    }

    private void DrawSky(in ViewFrame view)
    {
        if (light.Skybox is { } sky)
        {
            // Centred on the eye, so it never comes nearer, and scaled to stay inside the far
            // plane: a far distance of 200 gives a radius of 190.
            var around = Matrix4x4.CreateScale(view.Far * 0.95f / Skybox.DomeRadius) * Matrix4x4.CreateTranslation(view.Eye);
            ModelShader.Use(Shading.Flat, view.ViewProjection).SetObject(around, Material.Default);
            meshes.Draw(sky.Dome.Within(SkyError));
        }
    }

    // The inside of a slightly swollen copy shows round the edges of the model.
    private void DrawOutlines(in ViewFrame view)
    {
        foreach (var highlight in Highlight.All)
        {
            Rlgl.SetCullFace(FrontFaces);
            // These are pixels of a picture ReferenceHeight high, not of the actual window.
            var width = new Vector4(OutlinePixels * view.HeightPerDistance / DrawList.ReferenceHeight, 0, 0, 0);
            // Only calls in Small are searched, so a highlighted visual drawn as large or
            // translucent gets no outline.
            foreach (ref readonly var call in visible.Small)
            {
                if (highlight.Visuals.Contains(call.Visual))
                {
                    float cut = visible.CutOf(call.Visual);
                    Use(Shading.Outline, cut > 0, view).SetObject(call.Part.Joint.WorldMatrix, new Material { Tint = highlight.Color }, width, cut);
                    meshes.Draw(call.Mesh);
                }
            }

            // Everything else is drawn with back faces culled, so this has to be put back.
            Rlgl.SetCullFace(BackFaces);
        }
    }
}
