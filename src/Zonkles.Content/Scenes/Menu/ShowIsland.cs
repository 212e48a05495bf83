/*
 * Builds an island with its sea, sun, plants and flowers around whatever cast the caller passes
 * in, and makes cameras to look at it. Everything hangs under one turned root, so positions are
 * relative to the island and not to the world. A Weather component on that root asks the caller's
 * isNight in each frame and switches sky, light and landscape materials when the answer changes.
 */
using Zonkles.Content.Models.Menu;
using Zonkles.Content.Models.World;
using Zonkles.Content.Templates.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content.Scenes.Menu;

/// <summary>The little island of the splash, menu and loading scenes. The cameras stand on its +Z side.</summary>
internal static class ShowIsland
{
    /// <summary>Turned like this, the cameras have the sun or the moon in view.</summary>
    private const float Heading = 226;

    /// <summary>
    /// Shared by the coast and the flowers. The outermost plants of Dressing stand about 7.9 from
    /// the middle, so a radius below that would leave them off the lawn.
    /// </summary>
    private const float LawnRadius = 8.5f;

    /// <summary>Warmer and brighter than the night of play, so that faces and the title keep their colours.</summary>
    private static readonly LightingSet LanternLight = WorldLighting.Night with
    {
        LightColor = new Rgba(1, 0.86f, 0.7f),
        LightIntensity = 0.9f,
    };

    private static readonly Coast Coast = new(Vector2.Zero, LawnRadius, beach: 2.8f);

    /// <summary>
    /// Places are relative to the island, at height 0. All but one bush have a negative Z, which
    /// keeps them behind the middle as seen from the cameras.
    /// </summary>
    private static readonly (Model Model, float X, float Z, float Yaw, float Scale)[] Dressing =
    [
        (Podium.Bunting, 0, -4.2f, 0, 1),
        (Podium.Balloons, 3.4f, -3.3f, 20, 1),
        (Plants.Palm, 6.6f, -4.4f, 200, 0.8f),
        (Plants.Palm, -7.6f, -2.2f, 20, 0.75f),
        (Plants.AppleTree, -5.6f, -5.6f, 0, 0.7f),
        (Plants.BlossomTree, 3.9f, -6.9f, 40, 0.6f),
        (Plants.Bush, -3.2f, -6.9f, 0, 0.7f),
        (Plants.Bush, 6.9f, -1.6f, 70, 0.7f),
        (Plants.Bush, -6.9f, 0.6f, 140, 0.6f),
        (Plants.Mushrooms, 5.2f, -2.4f, 0, 0.7f),
        (Plants.Mushrooms, -6.6f, -1.4f, 120, 0.6f),
        (Props.Lamp, 1.9f, -6.6f, 0, 0.7f),
        (Props.Lamp, -1.9f, -6.6f, 0, 0.7f),
    ];

    /// <summary>
    /// These stand at the height of the sea and far out on negative Z, as a backdrop. They go under
    /// the landscape object, so Weather changes their materials as well.
    /// </summary>
    private static readonly (Model Model, float X, float Z, float Yaw, float Scale)[] AtSea =
    [
        (Props.Sailboat, -1, -62, 70, 1),
        (Props.Lighthouse, -58, -130, 0, 1),
        (Props.Islet, 46, -190, 10, 3),
        (Props.Islet, -130, -170, 200, 2.4f),
        (Props.Islet, 150, -150, 160, 2.2f),
    ];

    /// <param name="isNight">Asked in every frame, so that the sky can follow a choice while it is being made.</param>
    public static SceneObject Build(Func<bool> isNight, params IEnumerable<SceneObject> cast)
    {
        // Add hands back the component, so sun is the Sunlight that Weather recolours, and its
        // object is reached by Owner. Its rotation is relative to the island, so a change of
        // Heading turns the light too.
        var sun = new SceneObject("Sun") { LocalRotation = Rotations.FromEuler(38, 158, 0) }.Add(new Sunlight());
        // Grouped so that Weather can find these visuals with one search. The paving, dressing,
        // flowers and cast stay outside it and keep their own materials at night.
        var landscape = new SceneObject("Landscape").WithChildren(
            [Visual.Of("Sea", Coast.Sea), Ground("Land", Coast.Land), .. AtSea.Select(each => Prop(each, Coast.SeaLevel))]);
        return new SceneObject("Island").At(Vector3.Zero, Heading).With(new Weather(isNight, sun, landscape)).WithChildren(
        [
            sun.Owner,
            landscape,
            Ground("Paving", Podium.Paving),
            .. Dressing.Select(each => Prop(each, height: 0)),
            .. Flowers(),
            .. cast,
        ]);
    }

    /// <summary>A camera at a place of the island that looks at another.</summary>
    public static SceneObject Camera(string name, Vector3 eye, Vector3 target, float fieldOfView = 40) =>
        new SceneObject(name) { LocalPosition = eye, LocalRotation = Rotations.Facing(target - eye) }
            .With(new Camera { FieldOfView = fieldOfView });

    private static SceneObject Ground(string name, Model model) => Visual.Of(name, model, new Material { ReceivesShadows = true });

    /// <summary>
    /// Height doubles as the mark of standing on the lawn: props at exactly 0 cast shadows, those
    /// at any other height do not.
    /// </summary>
    private static SceneObject Prop((Model Model, float X, float Z, float Yaw, float Scale) prop, float height) =>
        new SceneObject("Prop").Scaled(prop.Scale)
            .At(prop.X, height, prop.Z, prop.Yaw)
            .With(new Visual(prop.Model) { CastsShadow = height == 0 });

    private static IEnumerable<SceneObject> Flowers()
    {
        const int Count = 16;
        var dice = new Dice(4);
        for (int i = 0; i < Count; i++)
        {
            // Each flower has a slot of 22.5 degrees and strays at most 0.6 of it, so neighbours
            // stay at least 9 degrees apart. For i = 4 and a draw of 0.3 the angle is 4.3 / 16 of
            // a turn, about 97 degrees; at distance 7 that gives X 6.95 and Z -0.82.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + dice.Float(0, 0.6f)) / Count);
            // From 5.8 to 7.6: outside the ring of the parade and short of the lawn's edge.
            float distance = dice.Float(5.8f, LawnRadius - 0.9f);
            yield return Prop((dice.Pick(Plants.Flowers), sin * distance, cos * distance, dice.Float(0, 360), 0.6f), height: 0);
        }
    }

    private sealed class Weather(Func<bool> isNight, Sunlight sun, SceneObject landscape) : Component, IFrameUpdate
    {
        public void OnFrame()
        {
            var (lighting, night) = (Lighting.Current, isNight());
            // The skybox itself records which look is in force, so no flag is kept. It must change
            // together with the colours below, or they would be skipped from then on.
            if (lighting.Skybox == (night ? Skies.Night : Skies.Day))
            {
                return;
            }

            (lighting.Skybox, var look) = night ? (Skies.Night, LanternLight) : (Skies.Day, WorldLighting.Day);
            (sun.Color, sun.Intensity) = (look.LightColor, look.LightIntensity);
            (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround) = (look.SkyColor, look.EquatorColor, look.GroundColor);
            // Comes after the new skybox and ambient colours are set, so that it works from them.
            lighting.Recompute();
            foreach (var visual in landscape.FindInTree<Visual>())
            {
                // The whole material is replaced, and ReceivesShadows alone is carried over;
                // without that the land would lose the setting given by Ground. Any other setting
                // of its own would be lost here.
                visual.Material = WorldLighting.Landscape(night) with { ReceivesShadows = visual.Material.ReceivesShadows };
            }
        }

        /// <summary>
        /// Applies the look at once, without waiting for the first frame update.
        /// </summary>
        protected override void OnEnable() => OnFrame();
    }
}
