/*
 * Shows a nearly full island in one visit, by day or by night as the caller chooses. Ramp, Base
 * and Loot share that visit and run in this order, each taking over the avatar, the gate and the
 * view as the last one left them. Most pictures come from fixed places, while the locking of the
 * base and the theft are played out with walks and key presses.
 */
using Zonkles.Content.Models.World;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Tour;

/// <summary>The island at its fullest, from the ramp to the terrace, in both views.</summary>
internal static class IslandChapter
{
    private static readonly int[] Parade = [301, 302, 203, 101, 4];

    public static void Play(Album album, bool byNight)
    {
        // Leaves as many spots free as there are bases. With 6 bases of 10 spots, for example,
        // that would be 60 - 6 = 54 characters.
        var visit = new Visit(album, Saves.WithCharacters((Saves.BaseCount * Saves.SpotsPerBase) - Saves.BaseCount), byNight);
        Ramp(visit);
        Base(visit);
        Loot(visit);
    }

    private static void Ramp(Visit visit)
    {
        visit.Stand(Visit.Ground(-3, -42.5f), facing: Visit.Ground(6, -55));
        foreach (int type in Parade)
        {
            visit.World.Instantiate_AI(type);
            // The pause spreads the parade along the ramp: when the picture is taken, the first
            // has been out for 4.25 seconds and the last for 0.85.
            visit.Player.Run(0.85f);
        }

        visit.Take("the-ramp");
        // V switches between the two views, so every press needs a second one, or all later
        // pictures of this visit would be in the wrong view.
        visit.Player.Press(Key.V);
        visit.Stand(Visit.Ground(-2.6f, -36), facing: Visit.Ground(3, -50));
        visit.Take("first-person");
        visit.Player.Press(Key.V);
        visit.Stand(Visit.Ground(3.2f, -30), facing: Visit.Ground(-3, 0));
        visit.Take("down-the-island", after: 0.6f);
        visit.Stand(Visit.Ground(-3.2f, 43), facing: Visit.Ground(0, 57));
        visit.Take("the-far-end");
    }

    private static void Base(Visit visit)
    {
        var home = visit.Home;
        visit.Stand(home.Door(7, aside: 1), facing: home.Owner.Position);
        visit.LookAt(home.Owner.Position, pitch: 5);
        visit.Take("open-base");
        // The walk goes on until the gate has shut, so the next picture cannot come too early.
        visit.Player.WalkTo(Staging.Zone(StaticVariables.TriggerType.LockBase_Trigger, home.Owner).Owner, until: () => !home.isGateOpen);
        visit.Stand(home.Door(5, aside: -3), facing: home.Owner.Position);
        visit.LookAt(home.Owner.Position, pitch: 5);
        visit.Take("locked-base");

        visit.Stand(home.Owner.ToWorld(new Vector3(-2.8f, 0, 0.15f)), facing: home.Owner.ToWorld(new Vector3(-8, 0, -0.6f)));
        visit.Take("downstairs", after: 1);
        visit.Player.Press(Key.V);
        visit.Take("downstairs-first-person", after: 0.6f);
        visit.Player.Press(Key.V);

        // Places in the base are given in its own space, with the terrace's height as Y, so the
        // walk has to lead upstairs.
        visit.Player.WalkTo(home.Owner.ToWorld(new Vector3(2.6f, BasePlan.Terrace, -6)));
        visit.LookAt(home.Owner.ToWorld(new Vector3(4.6f, 0, 6)), pitch: 16);
        visit.Take("upstairs", after: 1.5f);
    }

    private static void Loot(Visit visit)
    {
        var rivals = visit.World.enemyBaseInfos[0];
        visit.StandBy(rivals.aiInfos[2]!);
        visit.Take("tempted", after: 0.5f);
        visit.Player.Press(Key.E);
        visit.Take("a-theft", after: 0.3f);

        visit.Player.WalkTo(rivals.Door(6));
        visit.Take("carrying");
        // The bot is woken only now that the avatar is out at the door with its loot, so that it
        // starts from behind and the chase is still close in the picture.
        visit.World.Wake(0, rivals.Door(-1, aside: 1));
        visit.Player.Run(0.5f);
        visit.LookAt(rivals.Owner.Position, past: 12, pitch: 4);
        visit.Take("pursued");
    }
}
