/*
 * Renders a model into an offscreen texture and keeps the result by picture and size step, so that
 * nearby sizes share one portrait. A miss in Get leads to Take, which draws at double size through
 * DrawModel and then halves the image. The mesh cache is shared with the world renderer, so a mesh
 * that both draw is uploaded once.
 */
using Raylib_cs;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Material = Zonkles.Engine.Graphics.Material;

namespace Zonkles.Desktop.Rendering;

/// <summary>Takes the portraits of models, each on first need and at about the size it is shown.</summary>
public sealed class PictureCache
{
    private const int Supersampling = 2;
    private const float SizeStep = 1.5f;
    private const float Fill = 0.94f;

    /// <summary>
    /// Having no skybox leaves the haze range at zero, so the shader mixes in no haze.
    /// </summary>
    private static readonly ShaderLight StudioLight = new(
        Vector3.Normalize(new Vector3(-0.45f, 0.7f, 0.6f)),
        new Rgba(1.1f, 1.06f, 1),
        new Rgba(1, 1, 1),
        new Rgba(0.86f, 0.85f, 0.94f),
        new Rgba(0.7f, 0.66f, 0.8f),
        null);

    private readonly Dictionary<(ModelPicture, int), Texture2D> taken = [];
    private readonly MeshCache meshes;

    internal PictureCache(MeshCache meshes) => this.meshes = meshes;

    /// <summary>
    /// An upright texture with premultiplied alpha. Taking a new one draws, which ends any scissor, shader or
    /// blend mode in force, so ask before a pass begins.
    /// </summary>
    public Texture2D Get(ModelPicture picture, float pixelHeight)
    {
        // Rounds up to a power of 1.5: a height of 100 gives step 12 and a texture 129 high, which
        // serves 87 to 129. The clamp keeps textures between 25 and 985 high.
        int step = (int)MathF.Ceiling(MathF.Log(Math.Clamp(pixelHeight, 24, 900), SizeStep));
        if (!taken.TryGetValue((picture, step), out var texture))
        {
            int height = (int)MathF.Pow(SizeStep, step);
            taken[(picture, step)] = texture = Take(picture, (int)(height * picture.NativeSize.X / picture.NativeSize.Y), height);
        }

        return texture;
    }

    private static Bounds Frame(ModelPicture picture, in Matrix4x4 turn)
    {
        if (picture.Focus is { } focus)
        {
            // Only the centre is turned; the size is already measured along the axes of the
            // picture.
            var center = Vector3.Transform(focus.Center, turn);
            return new Bounds(center - (focus.Size / 2), center + (focus.Size / 2));
        }

        var bounds = Bounds.Empty;
        foreach (var vertex in picture.Model.AtLevel(1).Vertices)
        {
            bounds = bounds.Including(Vector3.Transform(vertex.Position, turn));
        }

        return bounds;
    }

    private Texture2D Take(ModelPicture picture, int width, int height)
    {
        var large = Raylib.LoadRenderTexture(width * Supersampling, height * Supersampling);
        Raylib.SetTextureFilter(large.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(large);
        Raylib.ClearBackground(Color.Blank);
        // Blending stays off through both passes, so colour and alpha are written as they are.
        // Averaging with the blank background then yields premultiplied edges.
        Rlgl.DisableColorBlend();
        DrawModel(picture, new Vector2(width, height));
        Raylib.EndTextureMode();

        // Halving it smooths the edges, and copying it between targets turns it upright.
        var small = Textures.FlatTarget(width, height, PixelFormat.UncompressedR8G8B8A8);
        Raylib.BeginTextureMode(small);
        // This covers the whole target, which is why it needs no clearing first.
        Raylib.DrawTextureEx(large.Texture, Vector2.Zero, 0, 1f / Supersampling, Color.White);
        Raylib.EndTextureMode();
        Rlgl.EnableColorBlend();
        Raylib.UnloadRenderTexture(large);
        // Only the framebuffer goes; its colour texture lives on in the cache.
        Rlgl.UnloadFramebuffer(small.Id);
        return small.Texture;
    }

    private void DrawModel(ModelPicture picture, Vector2 pixels)
    {
        // The rightmost rotation applies first: Y, then X, then Z.
        var turn = Matrix4x4.CreateFromQuaternion(
            Rotations.FromEuler(0, 0, picture.Turn.Z) * Rotations.FromEuler(picture.Turn.X, 0, 0) * Rotations.Yaw(picture.Turn.Y));
        var frame = Frame(picture, turn);
        // The tighter direction decides, so the whole frame fits, and dividing by 0.94 leaves a
        // margin of 3% on either side.
        float unitsPerPixel = MathF.Max(frame.Size.X / pixels.X, frame.Size.Y / pixels.Y) / Fill;
        float depth = picture.Model.Bounds.Size.Length();
        // Z is negated because the viewer looks along -Z and nearer points need the smaller depth.
        var projection = Matrix4x4.CreateTranslation(-frame.Center)
            * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / (pixels * unitsPerPixel), -1 / depth));

        var shader = ModelShader.Use(Shading.Lit, projection);
        shader.SetScene(Vector3.Zero, -Vector3.UnitZ, StudioLight);
        shader.SetObject(turn, Material.Default);
        Rlgl.EnableDepthTest();
        meshes.Draw(picture.Model.Within(unitsPerPixel * 0.6f));
        Rlgl.DisableDepthTest();
    }
}
