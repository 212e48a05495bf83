/*
 * Follows one character from offer to sale in a single visit without a save, and then builds the
 * second floor. Each step needs the one before: the pet has to be bought to move in, housed to
 * earn, and have earned before there is anything to collect. Waits on the pet's own state join the
 * steps, and short fixed delays choose the moment of each picture.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Tour;

/// <summary>A new player's first minute: buy, house, collect, lock up, sell.</summary>
internal static class FirstStepsChapter
{
    private const int FirstPet = 6;

    public static void Play(Album album)
    {
        var visit = new Visit(album, save: null);
        visit.Take("first-screen", after: 2);

        // The pet is called up by type, so that the tour does not depend on which one chance would
        // bring.
        var pet = visit.World.Instantiate_AI(FirstPet);
        visit.Player.Run(5);
        visit.Reach(pet);
        visit.LookAt(pet.Owner.Position, past: 35);
        visit.Take("an-offer", after: 0.2f);
        visit.Player.Press(Key.E);
        visit.Take("a-purchase", after: 0.15f);

        visit.Player.WalkTo(visit.Home.aiHolder);
        visit.Player.RunUntil(() => pet.startEarnings);
        visit.LookAt(pet.Owner.Position, past: 20);
        visit.Take("moving-in", after: 0.4f);
        visit.Take("earning", after: 6);
        // The walk ends when the earnings are gone, not at a distance. They must have begun to
        // grow by now, or it would end at once; the 6 seconds before the last picture see to that.
        visit.Player.WalkTo(pet.coinsCollectorText!, within: 0, until: () => pet.totalEarnings == 0);
        visit.LookAt(pet.Owner.Position, past: 40);
        visit.Take("collecting", after: 0.45f);

        visit.StandBy(pet);
        visit.Take("for-sale", after: 1);
        visit.Player.Press(Key.E);
        visit.Take("sold", after: 0.3f);

        visit.Player.WalkTo(Staging.Zone(StaticVariables.TriggerType.ExtendFloor_Trigger, visit.Home.Owner).Owner, within: 0.9f);
        visit.LookAt(visit.Home.Door(-12), past: 35);
        visit.Take("building-site", after: 0.6f);
        visit.AcceptOffer();
        visit.Take("second-floor-built", after: 0.8f);
    }
}
