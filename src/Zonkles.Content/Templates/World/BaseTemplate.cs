/*
 * Assembles one base under a single root object and returns its BaseInfo, through which the caller
 * reaches that root as Owner. Build first fills the BaseInfo with its parts, then hangs those same
 * objects under the root, and last ties the barrier, the pads and the feedback to it, because
 * these need a finished BaseInfo. Bases of the player and of bots differ only in their lock pads
 * and in the pad for adding a floor.
 */
using Zonkles.Content.Models.World;
using Zonkles.Content.Sounds;
using Zonkles.Content.Templates.Attractions;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Content.Models.World.BasePlan;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.World;

/// <summary>One base: its building, floors, gates, spots and pads.</summary>
internal static class BaseTemplate
{
    /// <summary>Higher than any leap.</summary>
    private const float BarrierHeight = 60;

    /// <summary>
    /// How far the ramp's solid box reaches below its walking surface.
    /// </summary>
    private const float RampDepth = 5;

    /// <summary>The camera follows its owner through a closed gate, and from nearer than this one bar would hide the avatar.</summary>
    private const float GateInTheWay = 1.3f;

    /// <summary>From further off than this makes them, the flat podiums of a base are only slivers.</summary>
    private const float SpotsLeastScreenHeight = 0.55f;

    private static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Palette.Lemon, Palette.Coral, Palette.Mint, Palette.Sky, Palette.Pink],
        Burst = 90,
        Life = 2.2f,
        Size = 0.34f,
        EndScale = 1,
        Volume = new(5, 1, 5),
        Velocity = new(0, 4, 0),
        Scatter = 6,
        Gravity = 3,
        Drag = 1.5f,
        Spin = 9,
    };

    /// <summary>
    /// Worked out at each read, so a base takes the lighting that holds while it is being built.
    /// </summary>
    private static Material Building => WorldLighting.Building(Fixtures.IsNight);

    public static BaseInfo Build(Site site, BaseModels models, bool isPlayers)
    {
        // Must exist before the BaseInfo, whose initializer already asks it for the collectors and
        // the growth pad.
        var pads = new BasePads();
        // It ends at the bars and not at the wall's outer face: a bot standing just outside the bars as the gate shut would be in it.
        var barrier = new EntryBarrier(new(HalfWidth * 2, BarrierHeight, GateLine - Back))
        {
            Center = new(0, (BarrierHeight / 2) - 1, (GateLine + Back) / 2),
        };
        // A bot's base has an empty array here and gets its single BotLock pad among the root's
        // children instead.
        SceneObject[] lockPads = isPlayers ? [pads.ShortLock().At(-4.9f, 0, Front + 2.6f), pads.LongLock().At(4.9f, 0, Front + 2.6f)] : [];
        // The same three texts go into baseLockTimerTexts and onto the three objects that show
        // them, so a change made through the array appears in the scene.
        WorldText[] countdowns = [Countdown(), Countdown(), Countdown()];
        var sign = new WorldText { Height = 1.05f, MaxWidth = SignSize.X - 0.6f, Billboard = false, FadeStart = 110, FadeEnd = 130 };
        // Roofs and growth markers have an empty "None" as their first child, so that the roof and
        // the building site share index 1 with the terrace in Floors. Taking a "None" out would
        // shift them to index 0.
        var home = new BaseInfo
        {
            baseNameText = sign,
            floors = new SceneObject("Floors").WithChildren(Visual.Of("Room", models.Room, Building), UpperFloor(site, models)),
            Ceilings = new SceneObject("Roofs").WithChildren(new SceneObject("None"), Roof(models)),
            extendFloorObject = new SceneObject("Growth markers")
                .WithChildren(new SceneObject("None"), GrowthMarker(isPlayers ? pads : null)),
            gates = new SceneObject("Gates") { Active = false }
                .With(barrier)
                .WithChildren(
                    new SceneObject("Lower gate").With(new Visual(models.LowerGate) { HiddenWithin = GateInTheWay }),
                    Visual.Of("Upper gate", models.UpperGate)),
            baseLockTimerCollider = lockPads,
            baseLockTimerTexts = countdowns,
            baseLockTimerTextsObject = new SceneObject("Lock countdowns") { Active = false }.WithChildren(
                new SceneObject("Outside").At(0, 3.2f, Front + 0.05f).With(countdowns[0]),
                new SceneObject("Inside").At(0, 3.2f, Front - Wall - 0.05f, 180).With(countdowns[1]),
                new SceneObject("Upstairs").At(0, Terrace + 3, Front - Wall, 180).With(countdowns[2])),
            spots = new SceneObject("Spots")
                .With(new DetailGroup { Levels = [new DetailLevel(SpotsLeastScreenHeight, [])] }, new AutoAssignLOD0FromChildren())
                .WithChildren(Spots.Select((_, number) => Spot(number, models, pads))),
            aiHolder = new SceneObject("Characters").At(0, 0, 2.5f),
            punchTrap = TrapTemplates.BuildPunch().At(0, 0, Front - Wall),
            hammerTrap = TrapTemplates.BuildHammer().At(0, 0, Front - Wall),
        };

        // Blocks are taken out of the walls and added again as solids that let the camera through,
        // while BlockFaces go in with the default and do stop it. Except compares boxes by value,
        // so a block must equal its wall exactly, or it stays in both sets and stops the camera
        // after all.
        var root = Fixtures.Scenery("Base", models.Shell, Building).At(site).WithSolids([.. Walls.Except(Blocks), .. Slabs])
            .WithSolids(Blocks, blocksCamera: false).WithSolids(BlockFaces).With(home).WithChildren([
            home.floors, home.Ceilings, home.extendFloorObject, home.gates, home.baseLockTimerTextsObject, home.spots, home.aiHolder,
            home.punchTrap, home.hammerTrap,
            new SceneObject("Sign").At(SignCenter).With(sign),
            Zone(pads),
            Fixtures.LightPool(new(0, 0, Front + 3), 5, models.Color.Lighter(0.45f).WithAlpha(0.45f)),
            .. isPlayers ? lockPads : [pads.BotLock().At(-4.9f, 0, Front + 2.6f)]]);
        root.With([.. Occluders.Select(rectangle => new Occluder(rectangle))]);
        // The barrier was made before the BaseInfo that contains it, so its rule can only be set
        // now.
        barrier.Admits = home.Admits;
        // Comes after the root is filled, because the base zone and the bot's lock pad add their
        // contacts while its children are being listed.
        pads.BindTo(home);
        AddFeedback(root, home);
        return home;
    }

    private static WorldText Countdown() => new() { Height = 1, Color = Palette.Lemon, Billboard = false, FadeStart = 60, FadeEnd = 70 };

    /// <summary>
    /// Along z the box runs from Back + 0.5 to Front - 1.5, so standing in the doorway does not yet
    /// count as being in the base; it reaches from the ground to 3 above the terrace.
    /// </summary>
    private static SceneObject Zone(BasePads pads) => new SceneObject("Base zone").With(
        new BoxCollider(Inside * 2, Terrace + 3, Front - Back - 2) { Center = new(0, (Terrace + 3) / 2, (Front + Back - 1) / 2) },
        pads.Contact(TriggerType.Base_Trigger));

    /// <summary>
    /// The number picks the place from Spots and also becomes the collector's triggerNum, so both
    /// keep the order of that list.
    /// </summary>
    private static SceneObject Spot(int number, BaseModels models, BasePads pads) =>
        Visual.Of($"Spot {number}", models.Podium, Building).At(Spots[number].Position, Spots[number].Heading).WithChildren(
            new SceneObject("Anchor").At(0, 0.1f, 0),
            pads.Collector(number).At(0, 0, PadDistance));

    /// <summary>
    /// The ramp's boxes are given in its own tilted frame, where y = 0 is the walking surface. The
    /// kerbs rise 0.55 above it and end 0.3 short of the ramp's far end in z.
    /// </summary>
    private static SceneObject UpperFloor(Site site, BaseModels models) =>
        Fixtures.Scenery("Terrace", models.UpperFloor, Building)
            .With(new NavArea(Walkways.UpperArea(site)))
            .WithSolids([.. OuterRails, .. SlotRails], blocksCamera: false)
            .WithChildren(new SceneObject("Ramp") { LocalPosition = RampMiddle, LocalRotation = Rotations.FromEuler(RampPitch, 0, 0) }
                .WithSolids([new(new(-RampHalfWidth - Kerb, -RampDepth, -RampLength / 2), new(RampHalfWidth + Kerb, 0, RampLength / 2))])
                .WithSolids(
                    Pair(new(RampHalfWidth, 0, -RampLength / 2), new(RampHalfWidth + Kerb, 0.55f, (RampLength / 2) - 0.3f)),
                    blocksCamera: false));

    private static SceneObject Roof(BaseModels models)
    {
        const float Thickness = 0.4f;
        // Length and angle of one side from ridge to eave: a half-width of 4 and a rise of 3 would
        // give 5 and 36.9 degrees. Each sloping box starts at the ridge and stops 1 short of the
        // eave, and heading 180 lays the same box on the other side. The upright box between them
        // is half as wide and half as high as the roof, so its top edges just meet the slopes.
        float slope = new Vector2(HalfWidth, RoofRise).Length();
        float pitch = float.RadiansToDegrees(MathF.Atan2(RoofRise, HalfWidth));
        return Fixtures.Scenery("Roof", models.Roof, Building)
            .WithSolids([Plugs[0], new(new(-HalfWidth / 2, Terrace, Back), new(HalfWidth / 2, Terrace + (RoofRise / 2), Front))])
            .WithSolids([Plugs[1]], blocksCamera: false)
            .WithChildren(((int[])[0, 180]).Select(heading =>
                new SceneObject("Slope")
                {
                    LocalPosition = new(0, Terrace + RoofRise, (Front + Back) / 2),
                    LocalRotation = Rotations.FromEuler(0, heading, -pitch),
                }
                    .WithSolids([new(new(0, -1.4f, (Back - Front) / 2), new(slope - 1, Thickness, (Front - Back) / 2))])));
    }

    private static SceneObject GrowthMarker(BasePads? pads)
    {
        var marker = Visual.Of("Building site", PadModels.BuildingSite).WithSolids([BuildingSite], blocksCamera: false);
        // Bots pass null and get the marker alone. The pad's centre lies one radius beyond the
        // ramp's foot, so its rim touches the foot.
        return pads is null ? marker : marker.WithChildren(pads.Growth().At(0, 0, RampFoot + PadModels.LargeRadius));
    }

    private static void AddFeedback(SceneObject root, BaseInfo home)
    {
        var sounds = new Play_Audio { audioClip_1 = Effects.GateClose, audioClip_2 = Effects.GateOpen, audioClip_3 = Effects.FloorBuilt };
        var confetti = new ParticleEffect(Confetti);
        root.WithChildren(new SceneObject("Doorway").At(0, 2, Front).With(sounds, confetti)).With(
            new Reaction(Happening.GatesClosed, () =>
            {
                // Runs when the gates close, not when the base is built; only the lower gate is
                // animated.
                sounds.Play_MyAudio_1();
                Raise(home.gates[0], 0.35f);
            }),
            new Reaction(Happening.GatesOpened, sounds.Play_MyAudio_2),
            new Reaction(Happening.FloorBuilt, () =>
            {
                sounds.Play_MyAudio_3();
                confetti.Play();
            }));
    }

    private static void Raise(SceneObject gate, float seconds)
    {
        // Flattened first, then stretched to full height. OutCubic does most of it early: halfway
        // through the time the scale is already about 0.88.
        gate.LocalScale = new Vector3(1, 0.05f, 1);
        Tween.Scale(gate, Vector3.One, seconds).Eased(Ease.OutCubic);
    }
}
