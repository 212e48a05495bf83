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
    private readonly EdgeSmoother smoother = new();
    private readonly WorldTextRenderer worldText;
    private readonly UiRenderer ui;

    internal Renderer()
    {
        var meshes = new MeshCache();
        world = new WorldRenderer(meshes);
        Pictures = new PictureCache(meshes);
        var atlas = new Atlas();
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
        var camera = UiRenderer.CoversWindow ? null : Camera.Active;
        if (camera is not null && Quality.Level == QualityLevel.High)
        {
            world.RefreshShadows();
            smoother.Begin(app.ScreenSize);
            DrawWorld(camera, app.ScreenSize);
            smoother.End();
        }
        else
        {
            DrawWorld(camera, app.ScreenSize);
        }

        ui.Draw();
    }

    private void DrawWorld(Camera? camera, Vector2 screenSize)
    {
        // Under a sky every pixel is painted anyway, so only the depths need clearing.
        bool isBare = camera is null || Lighting.Current.Skybox is null;
        Rlgl.ColorMask(isBare, isBare, isBare, isBare);
        Raylib.ClearBackground(Color.Black);
        Rlgl.ColorMask(true, true, true, true);
        if (camera is not null)
        {
            var view = new ViewFrame(camera, screenSize);
            world.DrawSolids(view);
            world.DrawEffects(view);
            worldText.Draw(view, world.Drawn);
        }
    }
}
