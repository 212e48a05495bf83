using Raylib_cs;
using Zonkles.Desktop.Rendering.Flat;
using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;

namespace Zonkles.Desktop.Rendering;

/// <summary>Draws one frame of an app: the world as its active camera sees it, and the user interface over that.</summary>
public sealed class Renderer
{
    private readonly WorldRenderer world;
    private readonly Atlas atlas = new();
    private readonly WorldTextRenderer worldText;
    private readonly UiRenderer ui;

    internal Renderer()
    {
        var meshes = new MeshCache();
        world = new WorldRenderer(meshes);
        Pictures = new PictureCache(meshes);
        var batch = new FlatBatch(atlas);
        worldText = new WorldTextRenderer(batch);
        ui = new UiRenderer(batch, atlas, Pictures);
    }

    public PictureCache Pictures { get; }

    /// <summary>The triangles of the last frame's models, for the benchmark.</summary>
    public int TriangleCount => world.TriangleCount;

    public void Draw(App app)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        atlas.BeginFrame();
        if (!UiRenderer.CoversWindow && Camera.Active is { } camera)
        {
            var view = new ViewFrame(camera, app.ScreenSize);
            world.DrawSolids(view);
            world.DrawEffects(view);
            worldText.Draw(view);
        }

        Rlgl.DrawRenderBatchActive();
        ui.Draw();
    }
}
