/*
 * Draws through the real window's renderer and writes the result to image files. Snapshot reads
 * back the screen, while ContactSheet fills an off-screen texture with a grid of captioned
 * pictures. Both hand their image to Save, which owns it from then on and unloads it.
 */
using Raylib_cs;
using Zonkles.Desktop.Windowing;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;

namespace Zonkles.Playtest.Pictures;

/// <summary>The real window, for taking pictures of whatever app a driver is playing, and of models.</summary>
public sealed class Studio(int width = GameWindow.DefaultWidth, int height = GameWindow.DefaultHeight) : IDisposable
{
    private const int CaptionHeight = 16;

    private static readonly Color SheetColor = new(150, 205, 240, 255);

    public GameWindow Window { get; } = new(width, height);

    /// <summary>Draws the running app as it stands and saves that as a PNG.</summary>
    public void Snapshot(string path)
    {
        App.Current.ScreenSize = GameWindow.Size;
        Window.Renderer.Draw(App.Current);
        // Read back before the swap, since the back buffer's content is not dependable after it.
        Save(Raylib.LoadImageFromScreen(), path);
        Raylib.SwapScreenBuffer();
    }

    public void ContactSheet(string path, IReadOnlyList<(string Caption, ModelPicture Picture)> entries, int columns = 6, int cell = 256)
    {
        var textures = entries.Select(entry => Window.Renderer.Pictures.Get(entry.Picture, cell)).ToList();
        // The row count is rounded up: 13 entries in 6 columns give (13 + 5) / 6 = 3 rows, each a
        // cell and a caption high.
        var sheet = Raylib.LoadRenderTexture(columns * cell, (entries.Count + columns - 1) / columns * (cell + CaptionHeight));
        Raylib.BeginTextureMode(sheet);
        Raylib.ClearBackground(SheetColor);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var (index, texture) in textures.Index())
        {
            var corner = new Vector2(index % columns * cell, index / columns * (cell + CaptionHeight));
            // Scales the longer side to the cell, so a 512 pixel texture is drawn at 0.5 in a cell
            // of 256.
            Raylib.DrawTextureEx(texture, corner, 0, (float)cell / Math.Max(texture.Width, texture.Height), Color.White);
            Raylib.DrawText(entries[index].Caption, (int)corner.X + 6, (int)corner.Y + cell + 2, 10, Color.Black);
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(sheet.Texture);
        Raylib.UnloadRenderTexture(sheet);
        // OpenGL keeps a render texture bottom row first, so without this the sheet would be saved
        // upside down.
        Raylib.ImageFlipVertical(ref image);
        Save(image, path);
    }

    public void Dispose() => Window.Dispose();

    private static void Save(Image image, string path)
    {
        // The full path comes first because a bare file name has an empty directory name, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }
}
