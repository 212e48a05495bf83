using Raylib_cs;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>
/// Smooths the stair-steps of a finished picture by blurring along its edges. Without a graphics card this costs a
/// fraction of what multisampling does.
/// </summary>
internal sealed class EdgeSmoother
{
    private const string FragmentSource = """
        #version 330
        uniform sampler2D texture0;
        uniform vec2 texel;
        in vec2 fragTexCoord;
        out vec4 pixel;

        vec3 colorAt(vec2 offset) { return textureLod(texture0, fragTexCoord + offset * texel, 0.0).rgb; }
        float lightAt(vec2 offset) { return dot(colorAt(offset), vec3(0.3, 0.5, 0.2)); }

        void main()
        {
            float rising = lightAt(vec2(0.5, 0.5)) - lightAt(vec2(-0.5, -0.5));
            float falling = lightAt(vec2(0.5, -0.5)) - lightAt(vec2(-0.5, 0.5));
            vec2 along = vec2(rising - falling, -rising - falling);
            vec2 reach = along / (length(along) + 0.03) * 0.7;
            pixel = vec4((colorAt(reach) + colorAt(-reach)) * 0.5, 1.0);
        }
        """;

    private readonly Lazy<Shader> shader = new(() => Raylib.LoadShaderFromMemory(null, FragmentSource));
    private RenderTexture2D target;

    /// <summary>Sends what is drawn next to a picture of its own.</summary>
    public void Begin(Vector2 size)
    {
        if (new Vector2(target.Texture.Width, target.Texture.Height) != size)
        {
            Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
            int texel = Raylib.GetShaderLocation(shader.Value, "texel");
            Raylib.SetShaderValue(shader.Value, texel, Vector2.One / size, ShaderUniformDataType.Vec2);
        }

        Raylib.BeginTextureMode(target);
    }

    /// <summary>Puts that picture into the window, smoothed.</summary>
    public void End()
    {
        Raylib.EndTextureMode();
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(shader.Value);
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
