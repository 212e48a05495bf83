using Raylib_cs;
using Zonkles.Engine.Graphics;
using Material = Zonkles.Engine.Graphics.Material;

namespace Zonkles.Desktop.Rendering;

/// <summary>The variants of the model shader. Each name is also the switch that the shader's source tests.</summary>
internal enum Shading
{
    Lit,
    Textured,
    Shadowed,
    Flat,
    Outline,
}

/// <summary>Light and haze as the model shader takes them.</summary>
internal readonly record struct ShaderLight(Vector3 ToSun, Rgba Sun, Rgba Sky, Rgba Equator, Rgba Ground, Skybox? Skybox)
{
    public static ShaderLight OfScene()
    {
        var lighting = Lighting.Current;
        var light = new ShaderLight(
            Vector3.UnitY, Rgba.Black, lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround, lighting.Skybox);
        using var suns = Sunlight.All.GetEnumerator();
        return suns.MoveNext()
            ? light with { ToSun = -suns.Current.Owner.Forward, Sun = suns.Current.Color * suns.Current.Intensity }
            : light;
    }
}

/// <summary>Draws models. All lighting is done per vertex, since pixels are what cost on a machine without a graphics card.</summary>
internal sealed unsafe class ModelShader
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 normalAndGlow;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec2 coordinates;
        uniform mat4 viewProjection;
        uniform mat4 model;
        uniform vec4 scene[10];
        uniform vec4 material[4];
        #define eye scene[0].xyz
        #define toSun scene[1].xyz
        #define sun scene[2].rgb
        #define sky scene[3].rgb
        #define equator scene[4].rgb
        #define ground scene[5].rgb
        #define haze scene[6].rgb
        #define hazeRange scene[7].xy
        #define toViewer scene[8].xyz
        #define halfway scene[9].xyz
        #define tint material[0]
        #define emission material[1].rgb
        #define extra material[2]
        #define shade material[3].rgb
        out vec4 color;
        #if defined(Textured) || defined(Shadowed)
        out vec2 uv;
        #endif
        #if defined(Cut)
        out vec3 place;
        #endif

        void main()
        {
            vec4 world = model * vec4(position, 1.0);
        #if defined(Cut)
            place = world.xyz;
        #endif
        #if defined(Flat)
            color = paint * tint;
        #else
            vec3 normal = normalize(mat3(model) * normalAndGlow.xyz);
            float range = distance(eye, world.xyz);
        #if defined(Outline)
            world.xyz += normal * extra.x * range;
            color = tint;
        #else
            vec3 ambient = mix(equator, normal.y > 0.0 ? sky : ground, abs(normal.y));
            float sunlit = max(dot(normal, toSun) * 0.85 + 0.15, 0.0);
            float facing = max(dot(normal, toViewer), 0.0);
            vec3 light = ambient * (0.72 + 0.2 * facing * (1.0 - abs(normal.y))) + sun * (0.32 * sunlit);
            float glow = normalAndGlow.w;
            vec4 own = paint * tint;
            // A whole glow packs to the top of its byte, and what shines that much is spared the shade.
            vec3 shaded = mix(shade, vec3(1.0), step(0.996, glow));
            vec3 lit = own.rgb * mix(light, max(light, vec3(1.0)), glow) * shaded + emission;
            float sheen = max(dot(normal, halfway), 0.0);
            sheen *= sheen; sheen *= sheen; sheen *= sheen; sheen *= sheen;
            lit += sun * (0.11 * sheen * (1.0 - normal.y * normal.y));
            float hazy = clamp((range - hazeRange.x) * hazeRange.y, 0.0, 1.0);
            color = vec4(mix(lit, haze, hazy), own.a);
        #endif
        #endif
        #if defined(Textured)
            uv = coordinates + extra.xy;
        #elif defined(Shadowed)
            uv = world.xz * extra.zw + extra.xy;
        #endif
            gl_Position = viewProjection * world;
        }
        """;

    private const string FragmentSource = """
        in vec4 color;
        #if defined(Textured) || defined(Shadowed)
        in vec2 uv;
        uniform sampler2D picture;
        #endif
        #if defined(Cut)
        in vec3 place;
        uniform vec4 sight[8];
        uniform float cut;
        #define sightEye sight[0].xyz
        #define sightRadius sight[4].x
        #define sightEyeRadius sight[4].y
        #define sightEndRadius sight[4].z
        #define sightSoftEdge sight[4].w
        #define sightWidest sight[5].x
        #define sightBeyond sight[5].y
        #define sightBodyDepth sight[5].z
        #define sightOpening sight[6]
        #define sightOpeningHalf sight[7].x
        #define sightWidening sight[7].y
        #define sightOpeningFacing sight[7].z
        const float dither[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);

        // How much of what lies here, on a surface facing this way, is cut away on the way from the eye to one point of whom the
        // camera follows, widened by so much.
        float shareTowards(vec3 target, vec3 facing, float widening)
        {
            if (dot(target - place, facing) > sightBodyDepth * min(1.0, 1.0 - facing.y))
            {
                return 0.0;
            }

            vec3 way = target - sightEye;
            float along = dot(place - sightEye, way) / max(dot(way, way), 1e-6);
            if (along <= 0.0 || along >= 1.0 + sightBeyond / max(length(way), 1e-3))
            {
                return 0.0;
            }

            float radius = along >= 1.0 ? sightEndRadius
                : along < sightWidest ? mix(sightEyeRadius, sightRadius * widening, along / sightWidest)
                : mix(sightRadius * widening, sightEndRadius * widening, (along - sightWidest) / (1.0 - sightWidest));
            float off = distance(place, sightEye + way * along);
            return clamp((1.0 - off / radius) * widening / sightSoftEdge, 0.0, 1.0);
        }
        #endif
        out vec4 pixel;

        void main()
        {
        #if defined(Cut)
            // Left out in a pattern that grows as the share does, so that the cut opens and closes smoothly.
            ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
            vec3 facing = normalize(cross(dFdx(place), dFdy(place)));
            facing *= sign(dot(facing, sightEye - place));
            float widening = abs(dot(sightOpening.xyz, place) - sightOpening.w) <= sightOpeningHalf
                && abs(dot(sightOpening.xyz, facing)) >= sightOpeningFacing ? sightWidening : 1.0;
            float share = cut * max(shareTowards(sight[1].xyz, facing, widening),
                max(shareTowards(sight[2].xyz, facing, widening), shareTowards(sight[3].xyz, facing, widening)));
            if (share > (dither[cell.y * 4 + cell.x] + 0.5) / 16.0)
            {
                discard;
            }
        #endif
        #if defined(Textured)
            pixel = color * texture(picture, uv);
        #elif defined(Shadowed)
            pixel = vec4(color.rgb * (1.0 - texture(picture, uv).r * vec3(0.36, 0.28, 0.14)), 1.0);
        #else
            pixel = color;
        #endif
        }
        """;

    private static readonly ModelShader?[] Variants = new ModelShader?[Enum.GetValues<Shading>().Length * 2];

    private readonly uint id;
    private readonly int viewProjectionSlot;
    private readonly int modelSlot;
    private readonly int sceneSlot;
    private readonly int materialSlot;
    private readonly int sightSlot;
    private readonly int cutSlot;

    private ModelShader(Shading shading, bool cuts)
    {
        string header = $"#version 330\n#define {shading}\n{(cuts ? "#define Cut\n" : "")}";
        var shader = Raylib.LoadShaderFromMemory(header + VertexSource, header + FragmentSource);
        id = shader.Id;
        viewProjectionSlot = Raylib.GetShaderLocation(shader, "viewProjection");
        modelSlot = Raylib.GetShaderLocation(shader, "model");
        sceneSlot = Raylib.GetShaderLocation(shader, "scene");
        materialSlot = Raylib.GetShaderLocation(shader, "material");
        sightSlot = Raylib.GetShaderLocation(shader, "sight");
        cutSlot = Raylib.GetShaderLocation(shader, "cut");
    }

    /// <summary>Compiles the variant on first need and makes it the shader in use.</summary>
    /// <param name="cuts">Whether it leaves out what stands in the line of sight, which costs, so only where something does.</param>
    public static ModelShader Use(Shading shading, in Matrix4x4 viewProjection, bool cuts = false)
    {
        int variant = ((int)shading * 2) + (cuts ? 1 : 0);
        var shader = Variants[variant] ??= new ModelShader(shading, cuts);
        Rlgl.EnableShader(shader.id);
        Rlgl.SetUniformMatrix(shader.viewProjectionSlot, Matrix4x4.Transpose(viewProjection));
        return shader;
    }

    public void SetScene(Vector3 eye, Vector3 forward, in ShaderLight light)
    {
        // The sheen comes from over the viewer's shoulder, so that every toy looks glossy from every side.
        var halfway = Vector3.Normalize((Vector3.UnitY * 0.55f) + (light.ToSun * 0.35f) - forward);
        var hazeRange = light.Skybox is { } sky ? new Vector4(sky.HazeStart, 1 / (sky.HazeEnd - sky.HazeStart), 0, 0) : Vector4.Zero;
        SetVectors(sceneSlot, [
            new(eye, 0), new(light.ToSun, 0), light.Sun.Vector, light.Sky.Vector, light.Equator.Vector, light.Ground.Vector,
            light.Skybox?.Haze.Vector ?? default, hazeRange, new(-forward, 0), new(halfway, 0)]);
    }

    public void SetSight(in SightLine sight)
    {
        if (sightSlot >= 0)
        {
            // Without an opening, no point lies within a negative half-thickness of its plane, so nothing is widened.
            var opening = sight.Opening ?? new WallOpening(Vector3.Zero, 0, -1, 1);
            SetVectors(sightSlot, [
                new(sight.Eye, 0), new(sight.Head, 0), new(sight.Chest, 0), new(sight.Hips, 0),
                new(SightLine.Radius, SightLine.EyeRadius, SightLine.EndRadius, SightLine.SoftEdge), new(SightLine.Widest, SightLine.Beyond, SightLine.BodyDepth, 0),
                new(opening.Normal, opening.Middle), new(opening.HalfThickness, opening.Widening, WallOpening.LeastFacing, 0)]);
        }
    }

    /// <param name="extra">The texture's offset, the shadow map's offset and scale, or the outline's width, by variant.</param>
    /// <param name="cut">How far the object is faded into the cut along the line of sight.</param>
    public void SetObject(in Matrix4x4 model, in Material material, Vector4 extra = default, float cut = 0)
    {
        Rlgl.SetUniformMatrix(modelSlot, Matrix4x4.Transpose(model));
        SetVectors(materialSlot, [material.Tint.Vector, material.Emission.Vector, extra, material.Shade.Vector]);
        if (cutSlot >= 0)
        {
            Rlgl.SetUniform(cutSlot, &cut, (int)ShaderUniformDataType.Float, 1);
        }
    }

    private static void SetVectors(int slot, ReadOnlySpan<Vector4> vectors)
    {
        fixed (Vector4* data = vectors)
        {
            Rlgl.SetUniform(slot, data, (int)ShaderUniformDataType.Vec4, vectors.Length);
        }
    }
}
