/*
 * Wraps the creation of textures, either filled from packed pixels or left empty as a target to
 * draw into. Both go through Create, which starts with a single mipmap level.
 */
using Raylib_cs;

namespace Zonkles.Desktop.Rendering;

/// <summary>Makes textures on the graphics card.</summary>
internal static unsafe class Textures
{
    public static Texture2D FromPixels(uint[] packed, int width, int height)
    {
        fixed (uint* data = packed)
        {
            var texture = Create(data, width, height, PixelFormat.UncompressedR8G8B8A8);
            // Passed by reference because the call updates the mipmap count in the struct, which
            // must happen before it is returned.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    /// <summary>A texture to draw into that has no depth buffer.</summary>
    public static RenderTexture2D FlatTarget(int width, int height, PixelFormat format)
    {
        // With null data the storage is reserved but its contents are undefined until drawn.
        // Framebuffer and texture are separate objects, so a caller may unload the first and keep
        // the second.
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = Create(null, width, height, format) };
        Rlgl.FramebufferAttach(
            target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }

    private static Texture2D Create(void* data, int width, int height, PixelFormat format) =>
        new() { Id = Rlgl.LoadTexture(data, width, height, format, 1), Width = width, Height = height, Mipmaps = 1, Format = format };
}
