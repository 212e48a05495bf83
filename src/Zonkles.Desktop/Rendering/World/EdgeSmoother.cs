using Raylib_cs;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>
/// Smooths the stair-steps of a finished picture by blurring along its edges. Without a graphics card this costs a
/// fraction of what multisampling does. Where the picture's alpha has been cleared, as under texts, it is left sharp.
/// </summary>
internal sealed class EdgeSmoother
{
    private const string FragmentSource = """
        #version 330
        uniform sampler2D texture0;
        uniform vec2 texel;
        in vec2 fragTexCoord;
        out vec4 pixel;

        vec4 at(float x, float y) { return textureLod(texture0, fragTexCoord + vec2(x, y) * texel, 0.0); }

        // Whole pixels are read without filtering, which a software renderer does far more cheaply.
        vec4 beside(ivec2 origin, ivec2 step)
        {
            return texelFetch(texture0, clamp(origin + step, ivec2(0), textureSize(texture0, 0) - 1), 0);
        }

        void main()
        {
            const vec3 light = vec3(0.3, 0.5, 0.2);
            ivec2 middle = ivec2(fragTexCoord / texel);
            vec4 north = beside(middle, ivec2(0, 1)), south = beside(middle, ivec2(0, -1));
            vec4 east = beside(middle, ivec2(1, 0)), west = beside(middle, ivec2(-1, 0));
            vec2 along = vec2(dot(north.rgb - south.rgb, light), dot(west.rgb - east.rgb, light));
            vec2 slope = abs(along);

            // The flatter an edge, the longer its steps and the further the blur has to reach.
            vec2 reach = along / (min(slope.x, slope.y) * 1.3 + max(slope.x, slope.y) * 0.7 + 0.03);
            reach *= min(north.a * south.a, east.a * west.a);
            pixel = vec4((at(reach.x, reach.y).rgb + at(-reach.x, -reach.y).rgb) * 0.5, 1.0);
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
