/*
 * Photographs the attractions of the island in six scenes. Play gives each its own save and its
 * own visit, so that coins spent, power-ups taken or boxes opened in one do not show in another. A
 * scene mostly places the avatar, waits for a state of the game and then takes its pictures.
 * Approach is the shared first step, giving a view of an attraction before the avatar walks onto
 * it.
 */
using Zonkles.Content.Catalog;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using Zonkles.Playtest.Headless;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Playtest.Tour;

/// <summary>Everything else that there is to find: shop, wheel, pickups, power-ups, chest, lucky box and the special event.</summary>
internal static class FairChapter
{
    private const float LongestCountdown = 180;

    public static void Play(Album album)
    {
        foreach (var scene in (Action<Visit>[])[Stalls, Wheel, PowerUps, Chest, LuckyBox, SpecialEvent])
        {
            var save = Saves.WithCharacters(count: 40);
            // Puts a lucky box into spot 2 of the player's base, whatever the save held there.
            // LuckyBox relies on this when it goes to aiInfos[2].
            save.Ints[AI_Purchased_For_Base_PlayerPref(BaseInfo.PlayerNumber, 2)] = Bestiary.All.First(zonkle => zonkle.IsLuckyBox).Type;
            scene(new Visit(album, save));
        }
    }

    private static void Stalls(Visit visit)
    {
        Approach(visit, Staging.Zone(TriggerType.Shop_Trigger).Owner, "shop");
        Approach(visit, Staging.Zone(TriggerType.EnvWeapon_Trigger).Owner, "weapon-pickup");
        var pickup = Staging.Zone(TriggerType.PlayerByAd_Trigger).Owner;
        Approach(visit, pickup, "hero-pickup");
        // Coming within 1.5 is enough to start the pickup filling, and the picture 1.2 seconds
        // later shows it under way.
        visit.Player.WalkTo(pickup, within: 1.5f);
        visit.LookAt(pickup.Position, past: 70, pitch: 8);
        visit.Take("pickup-filling", after: 1.2f);
    }

    private static void Wheel(Visit visit)
    {
        var mat = Staging.Zone(TriggerType.Spinner_Trigger);
        Approach(visit, mat.Owner, "wheel");
        visit.Player.WalkTo(mat.Owner);
        visit.LookAt(mat.Wheel!.Position, past: 20);
        visit.AcceptOffer();
        visit.Take("wheel-spinning", after: 1.5f);
        // The stop is waited for rather than timed, so the length of a spin does not matter.
        visit.Player.RunUntil(() => !mat.isSpinning);
        visit.Take("wheel-stopped", after: 0.1f);
    }

    private static void PowerUps(Visit visit)
    {
        // The list is complete before the first zone is tried, because the game runs on inside the
        // loop and may change the tree.
        foreach (var zone in visit.World.Owner.FindInTree<PowerupZone>().ToList())
        {
            string name = zone.powerupPanelType.ToString().ToLowerInvariant();
            Approach(visit, zone.Owner, $"{name}-pad");
            visit.Player.WalkTo(zone.Owner);
            visit.Take($"{name}-offer", after: 0.6f);
            visit.AcceptOffer();
            visit.Stand(Visit.Ground(-3.2f, 20), facing: Visit.Ground(-3.2f, -50));
            // W stays down through the picture, so the avatar is seen on the move a full second
            // after setting off: 0.4 seconds here and 0.6 in Take. For the jump, Space is pressed
            // between the two, which puts the picture 0.6 seconds into it.
            visit.Player.Hold(Key.W);
            visit.Player.Run(0.4f);
            if (zone.powerupPanelType == PowerupPanelType.Jump)
            {
                visit.Player.Press(Key.Space);
            }

            visit.Take($"{name}-at-work", after: 0.6f);
            visit.Player.Release(Key.W);
            // Gives the power-up and the run time to die down before the next pad.
            visit.Player.Run(3);
        }
    }

    private static void Chest(Visit visit)
    {
        // Without this wait there might be no chest yet, and First would throw below.
        visit.Player.RunUntil(() => visit.World.chestCount > 0);
        visit.Stand(Visit.Ground(10, -15), facing: Visit.Ground(21, -16));
        var chest = Stage.Roots.First(root => root.Find<ChestInfo>() is not null);
        // Brings the chest to about 3.5 from the avatar, at (12.5, -12.5) against (10, -15),
        // instead of searching the island for it.
        chest.Get<ChestInfo>().agent.Warp(Visit.Ground(12.5f, -12.5f));
        visit.Take("chest", after: 0.2f);
        // With a distance of 0 it is the opened lid that ends the walk, not coming near.
        visit.Player.WalkTo(chest, within: 0, until: () => chest[ChestInfo.OpenedChild].Active);
        visit.LookAt(chest.Position, past: 70);
        visit.Take("chest-opened", after: 0.5f);
    }

    private static void LuckyBox(Visit visit)
    {
        visit.StandBy(visit.Home.aiInfos[2]!);
        visit.Take("lucky-box", after: 1.2f);
        visit.Player.Press(Key.E);
        visit.Take("lucky-box-rolling", after: 0.7f);
        visit.Take("lucky-box-prize", after: 1.5f);
    }

    private static void SpecialEvent(Visit visit)
    {
        visit.Stand(Visit.Ground(-4, -30), facing: Visit.Ground(0, -16));
        visit.LookAt(Visit.Ground(0, -16), pitch: 4);
        visit.Take("countdown");
        visit.Stand(Visit.Ground(-3.2f, -44), facing: Visit.Ground(3, -54));
        // The wait below can last for minutes, in which ads and their bonus panel come up. Ads are
        // watched as they appear, and the panel is closed again in every frame.
        visit.Player.WatchingAds().FramePassed += () => visit.Game.timerAdRewardPanel.Active = false;
        // Waits for the flag to be down and then for it to go up, so that the picture comes 3
        // seconds after a fresh start and not somewhere in an event already running.
        visit.Player.RunUntil(() => !visit.World.startCharacterTime, LongestCountdown);
        visit.Player.RunUntil(() => visit.World.startCharacterTime);
        visit.Take("special-guest", after: 3);
    }

    /// <summary>
    /// The place to stand is given in the attraction's own space, so each is seen from the same
    /// side however it is turned.
    /// </summary>
    private static void Approach(Visit visit, SceneObject attraction, string title)
    {
        visit.Stand(attraction.ToWorld(new Vector3(-2.4f, 0, 2.2f)), facing: attraction.Position);
        visit.LookAt(attraction.Position, past: 30, pitch: 8);
        visit.Take(title, after: 0.3f);
    }
}
