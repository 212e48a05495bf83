/*
 * Starts the play scene headlessly through Play and compares what it built with what the game's
 * code takes for granted: list lengths, child order, bound buttons, collision and walkable ground.
 * Each test makes its own Play, either a returning player's or one whose preferences a callback
 * fills, and then looks objects up through the static Stage or through the play's World, Game and
 * Player. Geometry is checked by casts and paths, and one test really walks the avatar. The two
 * private helpers hold the length and reachability rules that the tests share.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.World;
using Zonkles.Core;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Content;

/// <summary>Walks all the content that the rules of play lean on.</summary>
public sealed class PlaySceneTests
{
    /// <summary>
    /// Type numbers carry the rarity in their hundreds, so 305 must come out as (Rarity)3. The
    /// characters stay in the scene together until the closing frames, which let their own
    /// per-frame code run as well.
    /// </summary>
    [Fact]
    public void EveryCharacterCanBeReleasedAndEveryLuckyBoxHasEnoughPrizes()
    {
        var play = Play.Returning();
        Assert.Equal(174, CharacterTypes.All.Count());
        foreach (int type in CharacterTypes.All)
        {
            var character = play.World.Instantiate_AI(type);
            Assert.Equal((type, (Rarity)(type / 100)), (character.TypeNumber, character.category));
            Assert.NotNull(character.outline);
            Assert.NotNull(character.nameText.Owner.Find<RainbowColor>());
            if (character.luckyBox)
            {
                var prizes = character.luckyBoxPrefab!().Get<Triggers>().randomCharacters.Select(model => model.Get<Triggers>().triggerNum);
                // A prize counts once, and only if it differs from the box and shares its hundred:
                // for a box numbered 305, 304 counts, while 305 and 412 don't. There must be at
                // least RollLength of them; a hundred holds no more than 99 others, so the upper
                // bound of 100 is only there to complete the range.
                Assert.InRange(prizes.Distinct().Count(prize => prize != type && prize / 100 == type / 100), Triggers.RollLength, 100);
            }
        }

        play.RunFrames(5);
    }

    [Fact]
    public void EveryListAndChildThatTheControllerReliesOnIsThereAndEveryButtonIsBound()
    {
        var play = Play.Returning();
        var (game, avatar) = (play.Game, play.Player);
        // Lists grouped in one call are parallel, so an entry added to one of them needs a partner
        // at the same index in the others.
        AssertSameLength(
            game.characterPrices, game.characterSprites, game.characterAdsCount, game.storeCharacterBtns, avatar.playerModels,
            avatar.playerMaterials);
        AssertSameLength(
            game.playerWeaponPrices, game.weaponsSprites, game.playerWeaponAdsCount, game.playerWeaponShopBtns, game.playerWeaponBtns,
            avatar.WeaponModels.Children);
        AssertSameLength(Enum.GetValues<TrapKind>(), game.trapsPrices, game.storeTrapsBtns, game.trapsBtns.Children, avatar.traps.Children);
        AssertSameLength(game.timerAdRewards, game.timerAdRewardImages);
        // The array is made only for its length. Pack numbers start at Pack.First, so lists
        // indexed by pack number need that many extra slots in front.
        AssertSameLength(game.storeInAppBtns, game.storeInAppAdsCount, new int[Pack.ByNumber.Count + Pack.First]);
        // TrapsTab has to be the last tab's index, which makes the number of tabs one more than
        // it.
        AssertSameLength(game.storePanels, game.storePanelSelectionBtns, new int[GamePlayManager.TrapsTab + 1]);
        AssertSameLength(play.World.enemyBaseInfos, play.World.enemySpawnPoints.Children, new int[5]);

        // Opening each tab comes first, so that the card and button checks below see the state
        // that this leaves behind.
        for (int tab = 0; tab < game.storePanels.Count; tab++)
        {
            game.SelectStorePanel(tab);
        }

        Assert.All(game.storeTrapsBtns, card => Assert.False(card[TrapCard.BoughtMark].Active));
        // The result of Get is dropped here; an effect fails the check only when the lookup itself
        // throws.
        Assert.All(Stage.FindAll<Contestant>(), fighter => Assert.All(
            fighter.weaponTrigger.Owner[Contestant.WeaponEffectsChild].Children, effect => effect.Get<ParticleEffect>()));
        // A button may react in either of two ways, through its own Clicked handler or through a
        // pointer listener on the same object.
        Assert.All(
            Stage.FindAll<Button>(),
            button => Assert.True(button.Clicked is not null || button.Owner.Find<IPointerListener>() is not null, $"{button.Owner}"));
    }

    [Fact]
    public void AtAPortalsFaceTheCameraHasRoomBehindWhileNothingWalksIn()
    {
        var play = new Play();
        play.Run(0.5f);
        var portals = Stage.FindAll<Visual>().Select(visual => visual.Owner).Where(owner => owner.Name == "Portal").ToList();
        Assert.Equal(2, portals.Count);
        // Each portal is probed at its middle and 6 units to the side, going inward along its
        // local negative z. The camera's cast must be free for 3 units yet blocked within 4.5,
        // while the ordinary cast is already blocked within 3.
        foreach (var (portal, across) in portals.SelectMany(portal => new[] { (portal, 0f), (portal, 6f) }))
        {
            var face = portal.ToWorld(new Vector3(across, 1.85f, 0.5f));
            var inward = Vector3.Normalize(portal.ToWorld(new Vector3(across, 1.85f, -0.5f)) - face);
            Assert.Null(Solids.Cast(face, inward, 3, FollowCamera.LensRadius, forCamera: true));
            Assert.NotNull(Solids.Cast(face, inward, 4.5f, FollowCamera.LensRadius, forCamera: true));
            Assert.NotNull(Solids.Cast(face, inward, 3, FollowCamera.LensRadius));
        }

        // From the ring, the view turned towards a tower: the camera stays in the hall, out of the tower behind its side wall.
        foreach (var (portal, side) in portals.SelectMany(portal => new[] { (portal, 1f), (portal, -1f) }))
        {
            var ring = portal.ToWorld(new Vector3(0, 1.85f, 0.5f));
            var way = Vector3.Normalize(portal.ToWorld(new Vector3(side * 6, 2.5f, -2.8f)) - ring);
            // The cast has to hit something within 10 units, or taking its value throws. The
            // stopping point is then turned back into portal space, where the absolute X serves
            // both the left and the right side.
            var stop = ring + (way * Solids.Cast(ring, way, 10, FollowCamera.LensRadius, forCamera: true)!.Value.Distance);
            Assert.InRange(MathF.Abs(portal.ToLocal(stop).X), 0, PortalModels.HallHalfWidth);
        }
    }

    [Fact]
    public void EverySpotOfEveryBaseHasItsOwnZoneAndCanBeWalkedTo()
    {
        const int AllSpots = BaseInfo.GroundFloorSpots + BaseInfo.UpperFloorSpots;
        // A floor and a full set of occupants are stored for each base, so that all spots are
        // filled and their zones can be compared.
        var play = new Play(() =>
        {
            for (int number = Play.Mine; number < Rival.All.Count; number++)
            {
                Prefs.SetInt(TotalFloors.For(number), 1);
                Enumerable.Range(0, AllSpots).ToList().ForEach(spot => Play.StoreOccupant(number, spot, Play.Common));
            }
        });
        play.Run(1.1f);
        foreach (var home in play.World.enemyBaseInfos.Append(play.Home))
        {
            Assert.Equal((AllSpots, AllSpots, 3), (home.spots.Children.Count, home.aiHolder.Children.Count, home.baseLockTimerTexts.Count));
            var inside = Staging.Zone(TriggerType.Base_Trigger, home.Owner).Owner.Get<Collider>().Shape;
            // A negative gap means that the point lies inside the shape, here one unit above the
            // holder of the characters.
            Assert.True(inside.GapTo(home.aiHolder.Position + Vector3.UnitY).Distance < 0);
            var zones = home.aiHolder.Children.Select(character => character.Get<Collider>().Shape).ToList();
            Assert.All(home.spots.Children, (spot, number) =>
            {
                var pad = spot[BaseInfo.PadChild];
                AssertReachable(play, spot[BaseInfo.AnchorChild], within: 1);
                AssertReachable(play, pad, within: 0.7f);
                Assert.Equal((home.IsPlayers, number), (pad.Active, pad.Get<Triggers>().triggerNum));
                // A zone overlaps itself, so exactly one match means that no neighbour's zone
                // touches it. This relies on aiHolder's children standing in the same order as the
                // spots.
                Assert.Single(zones, zone => zone.Overlaps(zones[number]));
                // Only ground-floor spots are held to 10 units from the base; the first condition
                // lets the upper floor pass.
                Assert.True(number >= BaseInfo.GroundFloorSpots || spot.DistanceTo(home.Owner) <= 10);
            });
        }
    }

    [Fact]
    public void ThePlayerCanWalkIntoEveryZoneThatOffersSomething()
    {
        var play = Play.Returning();
        TriggerType[] offers =
        [
            TriggerType.EnvWeapon_Trigger, TriggerType.PlayerByAd_Trigger, TriggerType.Spinner_Trigger, TriggerType.Shop_Trigger,
            TriggerType.ExtendFloor_Trigger, TriggerType.LockBaseByAD_Trigger,
        ];
        var zones = play.World.Owner.FindInTree<Triggers>().Where(zone => zone.IsRunning && offers.Contains(zone.triggerType)).ToList();
        var powerups = play.World.Owner.FindInTree<PowerupZone>().ToList();
        // Comparing the sorted kinds shows that each offer has at least one running zone, so the
        // walk below can't pass by finding nothing.
        Assert.Equal(offers.Order(), zones.Select(zone => zone.triggerType).Distinct().Order());
        Assert.Equal([PowerupPanelType.Jump, PowerupPanelType.Speed], powerups.Select(zone => zone.powerupPanelType).Distinct().Order());

        var body = play.Player.Owner.Get<Collider>();
        foreach (var zone in zones.Concat<Component>(powerups).Select(zone => zone.Owner.Get<Collider>()))
        {
            // Arrival is judged by the two shapes overlapping, not by reaching the zone's centre.
            // The store panel is closed after each walk in case the zone opened it, so the next
            // walk starts without it.
            play.WalkTo(zone.Owner, within: 0, until: () => body.Shape.Overlaps(zone.Shape));
            play.Game.StorePanelDisable();
        }
    }

    /// <summary>
    /// Equal lengths collapse to one distinct count; 5, 5 and 6 leave two and fail. The non-generic
    /// interface lets lists of unlike element types share a call.
    /// </summary>
    private static void AssertSameLength(params System.Collections.IEnumerable[] lists) =>
        Assert.Single(lists.Select(list => list.Cast<object>().Count()).Distinct());

    private static void AssertReachable(Play play, SceneObject place, float within)
    {
        List<Vector3> path = [];
        NavSurface.FindPath(play.World.playerSpawnPoint.Position, place.Position, path);
        // A path may end short of its goal, so its last point is measured against the place. An
        // empty path throws at this index.
        Assert.True(Vector3.Distance(path[^1], place.Position) <= within, $"{place}");
    }
}
