using Zonkles.Content.Models.World;
using Zonkles.Content.Templates.Attractions;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Content.Models.World.IslandPlan;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.World;

/// <summary>The moving ramp with a portal at each end, and the countdown that floats over it.</summary>
internal static class RampTemplate
{
    private const float BeltSpeed = 2.2f;
    private const float CountdownHeight = 4.6f;
    private const float CountdownRise = 3.4f;
    private const float CountdownRiseWithin = 15;
    private const float CountdownInTheWay = 1.5f;

    // Nothing walks into a portal's gatehouse, but the camera may stand in its front part, behind the face and under the roof,
    // so that it is not drawn right in to an avatar that stands at the portal's face and looks away from it. From there it sees
    // the avatar through the ring or past the pillars, whose faces all turn away from it. The back part of the hall's side walls,
    // which stand inside the towers, keeps it from swinging out of the hall into a tower, from where it would see the avatar
    // through a hole in the side wall's face; nearer the face, it lets a camera behind an avatar at a tower's front into the tower.
    private const float FrontDepth = 3.4f;
    private const float SideWallThickness = 0.2f;
    private const float SideWallFront = -1.5f;
    private const float FrontHeight = 5.6f;

    private static readonly Bounds Gatehouse = new(new(-7.8f, 0, -4.2f), new(7.8f, 7, 0));

    private static readonly Bounds[] GatehouseShell =
    [
        Gatehouse with { Max = Gatehouse.Max with { Z = -FrontDepth } },
        Gatehouse with { Min = Gatehouse.Min with { Y = FrontHeight } },
        .. BasePlan.Pair(
            new(PortalModels.HallHalfWidth - (SideWallThickness / 2), 0, -FrontDepth),
            new(PortalModels.HallHalfWidth + (SideWallThickness / 2), FrontHeight, SideWallFront)),
    ];

    private static readonly PortalModels WayIn = new(Palette.Grape, Palette.Pink);
    private static readonly PortalModels WayOut = new(Palette.Teal, Palette.Mint.Lighter(0.3f));

    public static SceneObject Build() => new SceneObject("Ramp").WithChildren(
        Visual.Of("Belt", GroundModels.Ramp, new Material { Texture = GroundModels.RampPattern })
            .With(new TextureScroll { scrollDirection = -Vector2.UnitY, scrollSpeed = BeltSpeed / GroundModels.RampPatternLength }),
        Visual.Of("Edges", GroundModels.RampEdges),
        Portal(WayIn, drift: 2).At(Entrance),
        Portal(WayOut, drift: -1.4f).At(Exit),
        new SceneObject("Ramp end").At(Exit).With(
            new BoxCollider(RampHalfWidth * 4, 4, 1) { Center = new(0, 2, -0.2f) },
            new Triggers { triggerType = TriggerType.RampEnd_Trigger }));

    /// <summary>
    /// It turns to the camera, so it can be read from anywhere on the ramp. It hangs over the middle of the island, away from the
    /// player's door, and low enough for the camera, which looks down at the avatar, to show its caption under the top banner
    /// and the controls from a few steps off. Nearer, it rises out of the camera's way; after a leap the camera may still pass
    /// through it, and then does not draw it.
    /// </summary>
    public static SceneObject Countdown()
    {
        var hovering = new Floating(0.2f) { Rise = CountdownRise, RiseWithin = CountdownRiseWithin };
        return new SceneObject("Countdown").At(0, CountdownHeight, 0)
            .With(new Visual(CountdownModels.Board) { HiddenWithin = CountdownInTheWay }, hovering)
            .FacingCamera()
            .WithChildren(Line("Caption", 0.72f, 0.68f, Palette.Snow), Line("Time", -0.42f, 1.5f, Palette.Lemon));

        static SceneObject Line(string name, float y, float height, Rgba color) => new SceneObject(name).At(0, y, 0.05f).With(new WorldText
        {
            Height = height,
            Color = color,
            MaxWidth = CountdownModels.FaceSize.X - 0.5f,
            Billboard = false,
            FadeStart = 120,
            FadeEnd = 140,
        });
    }

    private static SceneObject Portal(PortalModels models, float drift) => Fixtures.Scenery("Portal", models.Castle)
        .WithSolids([Gatehouse], blocksCamera: false)
        .WithSolids(GatehouseShell)
        .WithChildren(
            Visual.Of("Swirl", models.Swirl).At(0, PortalModels.CenterHeight, -0.1f).With(new KunaiRotation { zSpeed = drift * 45 }),
            new SceneObject("Sparks").At(0, PortalModels.CenterHeight, drift > 0 ? 0.2f : 2.5f).With(new ParticleEffect(new ParticleStyle
            {
                Colors = [models.Light, Palette.Snow, Palette.Lemon],
                Rate = 14,
                Life = 1.8f,
                Size = 0.5f,
                Volume = new(PortalModels.Radius, PortalModels.CenterHeight, 0.2f),
                Velocity = new(0, 0.2f, drift),
            })),
            Fixtures.LightPool(new(0, 0, 1), 8, models.Light.WithAlpha(0.6f)));
}
