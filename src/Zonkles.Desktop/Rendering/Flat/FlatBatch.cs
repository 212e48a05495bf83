using System.Runtime.InteropServices;
using Raylib_cs;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Ui;

namespace Zonkles.Desktop.Rendering.Flat;

/// <summary>How a texture is coloured: its channels are multiplied by a gain, shifted by a bias, tinted, and then greyed.</summary>
/// <remarks>A gain of 1 shows a picture, and a steep one cuts a letter out of a distance field, so one shader does both.</remarks>
internal readonly record struct Ink(uint Color, float Gain, float Bias, float Grey)
{
    public static Ink Of(Rgba color, float grey = 0) =>
        new(new Rgba(color.R * color.A, color.G * color.A, color.B * color.A, color.A).Packed, 1, 0, grey);
}

/// <summary>Gathers flat textured triangles and draws them in as few calls as their textures and clips allow.</summary>
internal sealed unsafe class FlatBatch
{
    private const int Capacity = 6 * 8192;
    private const uint NoTexture = 0;

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec3 tone;
        uniform mat4 projection;
        out vec2 uv;
        flat out vec4 tint;
        flat out vec3 ink;
        void main()
        {
            uv = place;
            tint = color;
            ink = tone;
            gl_Position = projection * vec4(position, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 uv;
        flat in vec4 tint;
        flat in vec3 ink;
        uniform sampler2D picture;
        out vec4 result;
        void main()
        {
            result = TEXEL * tint;
            result.rgb = mix(result.rgb, dot(result.rgb, vec3(0.3, 0.5, 0.2)) * vec3(0.86, 0.88, 0.98), ink.z);
        }
        """;

    private readonly Corner[] corners = new Corner[Capacity];
    private readonly List<(int Start, uint Texture, Box? Clip)> runs = [];
    private readonly Atlas atlas;
    private readonly (uint Id, int ProjectionSlot) textured = Compile("clamp(textureLod(picture, uv, 0.0) * ink.x + ink.y, 0.0, 1.0)");
    private readonly (uint Id, int ProjectionSlot) plain = Compile("1.0");
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;

    public FlatBatch(Atlas atlas)
    {
        this.atlas = atlas;
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Corner), true);
        (int Components, int Type, int Offset)[] inputs =
            [(3, Rlgl.FLOAT, 0), (2, Rlgl.FLOAT, 12), (4, Rlgl.UNSIGNED_BYTE, 20), (3, Rlgl.FLOAT, 24)];
        foreach (var (location, (components, type, offset)) in inputs.Index())
        {
            Rlgl.SetVertexAttribute((uint)location, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Corner), offset);
            Rlgl.EnableVertexAttribute((uint)location);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Where the flat coordinates of what is added next lie: their origin, and one step along x and along y.</summary>
    public (Vector3 Origin, Vector3 Right, Vector3 Down) Plane { get; set; }

    /// <summary>Chooses the texture of what is added next, and the window pixels it is confined to.</summary>
    public void Use(uint texture, Box? clip = null)
    {
        if (runs is not [.., var last] || last.Texture != texture || !Nullable.Equals(last.Clip, clip))
        {
            runs.Add((count, texture, clip));
        }
    }

    public void UseAtlas(Box? clip = null) => Use(atlas.TextureId, clip);

    /// <summary>Plain colour, which a software renderer fills far faster than it reads a texture.</summary>
    public void UseNoTexture(Box? clip) => Use(NoTexture, clip);

    public void AddQuad(Box box, Box uv, in Ink ink)
    {
        if (box.IsEmpty || count + 6 > Capacity)
        {
            return;
        }

        var (topLeft, bottomRight) = (CornerAt(box.Min, uv.Min, ink), CornerAt(box.Max, uv.Max, ink));
        (corners[count], corners[count + 2], corners[count + 3], corners[count + 4]) = (topLeft, bottomRight, topLeft, bottomRight);
        corners[count + 1] = CornerAt(new Vector2(box.Min.X, box.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), ink);
        corners[count + 5] = CornerAt(new Vector2(box.Max.X, box.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), ink);
        count += 6;
    }

    /// <summary>A glyph at a pen position in ems, thickened by some ems, with an edge one pixel soft.</summary>
    public void AddGlyph(Glyph glyph, Vector2 pen, float thickening, float pixelsPerEm, in Ink ink)
    {
        // The field reaches further than most letters need, and every pixel of a quad costs.
        var box = glyph.Box.Grown(MathF.Min(0, thickening + (1 / pixelsPerEm) - Typeface.Reach));
        var place = atlas.Find(glyph);
        var uv = new Box(place.At((box.Min - glyph.Box.Min) / glyph.Box.Size), place.At((box.Max - glyph.Box.Min) / glyph.Box.Size));
        float gain = 2 * Typeface.Reach * pixelsPerEm;
        AddQuad(box.Shifted(pen), uv, ink with { Gain = gain, Bias = MathF.Min(0, 0.5f + (thickening * pixelsPerEm) - (gain / 2)) });
    }

    /// <param name="marksAsSharp">Whether to clear the target's alpha under what is drawn, so that edge smoothing spares it.</param>
    public void Flush(in Matrix4x4 projection, bool marksAsSharp = false)
    {
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(marksAsSharp ? BlendMode.CustomSeparate : BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (var (id, slot) in (ReadOnlySpan<(uint, int)>)[plain, textured])
        {
            Rlgl.EnableShader(id);
            Rlgl.SetUniformMatrix(slot, Matrix4x4.Transpose(projection));
        }

        Rlgl.EnableVertexArray(vertexArray);
        fixed (Corner* data = corners)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Corner), 0);
        }

        Rlgl.ActiveTextureSlot(0);
        for (int i = 0; i < runs.Count; i++)
        {
            Confine(runs[i].Clip);
            Rlgl.EnableShader(runs[i].Texture == NoTexture ? plain.Id : textured.Id);
            Rlgl.EnableTexture(runs[i].Texture);
            Rlgl.DrawVertexArray(runs[i].Start, (i + 1 < runs.Count ? runs[i + 1].Start : count) - runs[i].Start);
        }

        Confine(null);
        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Clear();
    }

    /// <summary>Forgets what has been added since the last flush.</summary>
    public void Clear()
    {
        runs.Clear();
        count = 0;
    }

    private static (uint Id, int ProjectionSlot) Compile(string texel)
    {
        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource.Replace("TEXEL", texel, StringComparison.Ordinal));
        return (shader.Id, Raylib.GetShaderLocation(shader, "projection"));
    }

    private static void Confine(Box? clip)
    {
        if (clip is { } box)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)box.Min.X, Raylib.GetScreenHeight() - (int)box.Max.Y, (int)box.Size.X, (int)box.Size.Y);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
    }

    private Corner CornerAt(Vector2 point, Vector2 uv, in Ink ink)
    {
        var (origin, right, down) = Plane;
        return new Corner(origin + (right * point.X) + (down * point.Y), uv, ink);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Ink Ink);
}
