/*
 * Checks which shapes overlap and which enter and exit events colliders report as they move,
 * switch on or off, or vanish. Ear components write the events they receive into the shared list
 * heard, in the form "listener enter other". Changes to the scene are reported only when the
 * driver or yard runs frames, so a test makes a change, runs, and then compares the list.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Engine.Physics;

public sealed class ContactTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The box has sides of 2 and is turned by 45 degrees, so its corners reach 1.41 along X and Z
    /// while its faces lie 1 from the centre. The sphere at 1.8 reaches in to 1.3 and hits a
    /// corner. The one at (1.2, 1.2) is 1.70 away, leaving 0.70 to the face, more than its radius
    /// of 0.5.
    /// </summary>
    public static TheoryData<Shape, bool> AroundATurnedBox => new()
    {
        { Shape.Sphere(new(1.8f, 0, 0), 0.5f), true },
        { Shape.Sphere(new(1.2f, 0, 1.2f), 0.5f), false },
        { Shape.Capsule(new(1.6f, 0, -5), new(1.6f, 0, 9), 0.3f), true },
        { Shape.Capsule(new(1.8f, 0, -5), new(1.8f, 0, 9), 0.3f), false },
        { Shape.Box(new(1.1f, 0, 1.1f), Quaternion.Identity, Vector3.One), true },
        { Shape.Box(new(1.3f, 0, 1.3f), Quaternion.Identity, Vector3.One), false },
    };

    [Theory]
    [MemberData(nameof(AroundATurnedBox))]
    public void ShapesOverlapByTheirTrueOutline(Shape shape, bool overlaps)
    {
        var box = Shape.Box(Vector3.Zero, Rotations.Yaw(45), new Vector3(2));
        // Asked both ways round, since the answer must not depend on which shape does the asking.
        Assert.Equal((overlaps, overlaps), (box.Overlaps(shape), shape.Overlaps(box)));
    }

    [Fact]
    public void BothSidesHearOfEachEntryAndExitHoweverItComesAbout()
    {
        // One frame lasts exactly one step, so running a frame also runs the contact check.
        var driver = new Driver { FrameSeconds = Clock.Step };
        var pad = Zone("pad", Vector3.Zero);
        var walker = Zone("walker", new Vector3(9, 0, 0));
        string[] entry = ["pad enter walker", "walker enter pad"];
        string[] exit = ["pad exit walker", "walker exit pad"];

        Expect(() => walker.Owner.Position = Vector3.UnitX, entry);
        // A move within the contact is neither an entry nor an exit.
        Expect(() => walker.Owner.Position = Vector3.UnitZ);
        Expect(() => pad.Enabled = false, exit);
        Expect(() => pad.Enabled = true, entry);
        // The collider ends as it began, yet switching it off and on between frames must still be
        // heard as an exit and an entry.
        Expect(() => (pad.Enabled, pad.Enabled) = (false, true), [.. exit, .. entry]);
        Expect(() => walker.Owner.Position = new Vector3(9, 0, 0), exit);
        Expect(() => pad.Owner.Position = new Vector3(8, 0, 0), entry);
        // The destroyed pad hears nothing itself; only the survivor is told.
        Expect(pad.Owner.Destroy, "walker exit pad");

        void Expect(Action change, params string[] events)
        {
            heard.Clear();
            change();
            driver.RunFrames(2);
            // Both lists are sorted because the order in which the two sides hear is left open.
            Assert.Equal(events.Order(), heard.Order());
        }
    }

    [Fact]
    public void SteppingFromOneZoneIntoTheNextEndsWithTheEntryAndIgnoresOtherLayers()
    {
        var driver = new Driver { FrameSeconds = Clock.Step };
        Stage.Spawn(new SceneObject("first").With(new SphereCollider(1)));
        Stage.Spawn(new SceneObject("second").At(5, 0, 0).With(new SphereCollider(1)));
        Stage.Spawn(new SceneObject("aloof").At(5, 0, 0).With(new SphereCollider(1) { Meets = 2 }));
        var walker = Zone("walker", Vector3.Zero);
        driver.RunFrames();
        walker.Owner.Position = new Vector3(5, 0, 0);
        driver.RunFrames();

        // Compared unsorted: the old zone must be left before the new one is entered.
        Assert.Equal(["walker enter first", "walker exit first", "walker enter second"], heard);
    }

    [Fact]
    public void ASprinterAtALowFrameRateMeetsAThinPadOnceButATeleportMeetsNothing()
    {
        var yard = new Yard(framesPerSecond: 8);
        var avatar = yard.SpawnAvatar(Yard.Field);
        for (int i = 0; i < 4; i++)
        {
            // The pads stand 5, 8.3, 11.6 and 14.9 ahead and are 0.1 thick, while a frame lasts an
            // eighth of a second.
            var place = Yard.Field + new Vector3(0, 0, 5 + (i * 3.3f));
            Stage.Spawn(new SceneObject("pad").At(place).With(new BoxCollider(2, 1, 0.1f), new Ear(heard)));
        }

        avatar.SpeedMultiplier = 2.5f;
        yard.Hold(Key.W);
        yard.Run(1.5f);
        yard.Release(Key.W);
        // Jumps back over the four pads; the counts must stay at four.
        avatar.Owner.Position = Yard.Field;
        yard.Run(1);

        Assert.Equal((4, 4), (heard.Count(line => line == "pad enter Avatar"), heard.Count(line => line == "pad exit Avatar")));
    }

    private SphereCollider Zone(string name, Vector3 position) =>
        Stage.Spawn(new SceneObject(name).At(position).With(new Ear(heard))).Add(new SphereCollider(1));

    private sealed class Ear(List<string> heard) : Component, IContactListener
    {
        public void OnContactEnter(Collider other) => heard.Add($"{Owner.Name} enter {other.Owner.Name}");

        /// <summary>
        /// Reads the other's name even when that object was just destroyed, so the name must
        /// outlive it.
        /// </summary>
        public void OnContactExit(Collider other) => heard.Add($"{Owner.Name} exit {other.Owner.Name}");
    }
}
