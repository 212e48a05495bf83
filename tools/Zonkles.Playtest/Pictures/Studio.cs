using System.Runtime.InteropServices;
using Raylib_cs;
using Zonkles.Desktop.Windowing;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;

namespace Zonkles.Playtest.Pictures;

/// <summary>The real window, for taking pictures of whatever app a driver is playing, and of models.</summary>
public sealed class Studio(int width = GameWindow.DefaultWidth, int height = GameWindow.DefaultHeight, bool smoothEdges = true) : IDisposable
{
    private const int CaptionHeight = 16;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    private static readonly Color SheetColor = new(150, 205, 240, 255);

    public GameWindow Window { get; } = new(smoothEdges, width, height);

    /// <summary>Draws the running app as it stands and saves that as a PNG.</summary>
    public void Snapshot(string path)
    {
        App.Current.ScreenSize = GameWindow.Size;

        // A frame in which the atlas fills up lacks some icons; the one after it has them all.
        Window.Renderer.Draw(App.Current);
        Window.Renderer.Draw(App.Current);

        // Reading a multisampled window gives jagged edges on some drivers; a copy to a plain target smooths them.
        var (w, h) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var copy = Raylib.LoadRenderTexture(w, h);
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColorBuffer);
        Rlgl.DisableFramebuffer();
        Save(copy, path);
        Raylib.SwapScreenBuffer();
    }

    public void ContactSheet(string path, IReadOnlyList<(string Caption, ModelPicture Picture)> entries, int columns = 6, int cell = 256)
    {
        var textures = entries.Select(entry => Window.Renderer.Pictures.Get(entry.Picture, cell)).ToList();
        var sheet = Raylib.LoadRenderTexture(columns * cell, (entries.Count + columns - 1) / columns * (cell + CaptionHeight));
        Raylib.BeginTextureMode(sheet);
        Raylib.ClearBackground(SheetColor);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (index, texture) in textures.Index())
        {
            var corner = new Vector2(index % columns * cell, index / columns * (cell + CaptionHeight));
            Raylib.DrawTextureEx(texture, corner, 0, (float)cell / Math.Max(texture.Width, texture.Height), Color.White);
            Raylib.DrawText(entries[index].Caption, (int)corner.X + 6, (int)corner.Y + cell + 2, 10, Color.Black);
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Save(sheet, path);
    }

    public void Dispose() => Window.Dispose();

    // The binding's own declaration of this function lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);

    private static void Save(RenderTexture2D target, string path)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }
}
