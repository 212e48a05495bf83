/*
 * Checks the figures of avatar and rivals: catalogue counts, blows and knock-downs, what pads do
 * under a downed avatar, and what each view shows. Combat tests begin with FaceBot, which stands
 * one sleeping bot near the avatar. Pad tests stand a returning player on a zone, count the frames
 * in which something is wrong, and call KnockDownAndStandUp.
 */
using Zonkles.Content;
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Figures;
using Zonkles.Content.Templates.Figures;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;

namespace Zonkles.Tests.Content;

public sealed class FigureTests
{
    /// <summary>
    /// Looked up on each use, because it belongs to the running scene and exists only once the game
    /// scene is up.
    /// </summary>
    private static PlayerInfo Avatar => GamePlayManager.instance!.playerInfo;

    [Fact]
    public void TheCatalogueHasWhatSavedGamesCountOnAndEveryFigureKeepsToItsTriangles()
    {
        Assert.Equal((6, 30, 4), (Goods.Characters.Count, Goods.Weapons.Count, Goods.Packs.Count));
        // Ids must run from 0 to 23 without a gap, since an item is found by using its id as an
        // index. The shop list has an order of its own, with id 0 at its end.
        Assert.Equal(Enumerable.Range(0, 24), Goods.ItemsById.Select(item => item.Id));
        Assert.Equal(0, Goods.Items[^1].Id);
        Assert.All(Goods.Characters.Select(character => character.Figure).Concat(Rival.All.Select(rival => rival.Figure)), figure =>
        {
            Assert.InRange(figure.Whole.AtLevel(1).TriangleCount, 1, 5000);
            Assert.InRange(figure.Whole.AtLevel(2).TriangleCount, 1, 1900);
        });
    }

    /// <summary>
    /// Zero frames held means that the key goes down and up with no frame between, and the press
    /// must still land. Bearings count from straight ahead, so 180 is behind, and the frame rates
    /// run from 15 to 240.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, 60, 0)]
    [InlineData(2.4f, 0, 60, 1)]
    [InlineData(1.5f, 55, 240, 1)]
    [InlineData(1.5f, -55, 15, 0)]
    [InlineData(2f, 20, 60, 30)]
    [InlineData(1.6f, 120, 60, 1)]
    [InlineData(2.2f, 180, 30, 1)]
    public void APressHoweverShortKnocksOverABotInFrontBesideOrBehind(float distance, float bearing, float framesPerSecond, int framesHeld)
    {
        var (game, bot) = FaceBot(distance, bearing);
        game.FrameSeconds = 1 / framesPerSecond;

        game.Hold(Key.F);
        game.RunFrames(framesHeld);
        game.Release(Key.F);
        game.Run(0.3f);
        Assert.True(bot.fell);

        game.Run(0.5f);
        // The swing has to end by itself, even in the case that held the key for half a second.
        Assert.False(Avatar.weaponTrigger.weaponSwing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABotWindsUpLongEnoughToRunFromAndHitsWhoeverStays(bool runs)
    {
        var (game, bot) = FaceBot(distance: 3, bearing: 0);
        bot.Enabled = true;
        // Everything below is timed from the moment the wind-up begins.
        game.RunUntil(() => bot.animator.GetFlag(EnemyInfo.AttackFlag));

        // The blow has not landed after 0.3 seconds, which leaves time to get away. One second
        // after the wind-up began it has hit whoever stayed.
        game.Run(0.3f);
        Assert.False(Avatar.Ragdoll.IsLimp);
        if (runs)
        {
            game.Hold(Key.S);
        }

        game.Run(0.7f);
        Assert.Equal(!runs, Avatar.Ragdoll.IsLimp);
    }

    [Fact]
    public void RivalsCrowdingRoundADownedAvatarCannotFloorItAgainUntilAMomentAfterItStands()
    {
        var (game, first) = FaceBot(distance: 1.2f, bearing: 0);
        List<double> floored = [];
        // Notes the time of each knock-down whose subject is the avatar; bots that fall are
        // ignored.
        PlayEvents.Raised += happened => floored.AddRange(happened is { Kind: Happening.KnockedDown } && happened.Subject == Avatar.Owner
            ? [Clock.Now] : []);
        first.Enabled = true;
        game.RunUntil(() => floored.Count > 0);

        // Woken while the avatar is down, so there are two rivals at hand when it stands up.
        var second = Stage.FindAll<EnemyInfo>().First(bot => bot != first);
        second.Enabled = true;
        game.RunUntil(() => !Avatar.Ragdoll.IsLimp);
        double up = Clock.Now;
        // Put right in front at the moment of standing, so distance cannot account for the delay
        // before the second blow.
        second.agent.Warp(Avatar.Owner.Position + Avatar.Owner.Forward);
        game.RunUntil(() => floored.Count > 1, 15);
        Assert.True(floored[1] - up > Respite.AfterRising);
    }

    [Fact]
    public void AKnockDownOnTheShopPadLeavesTheStoreOpenAtTheTabItShows()
    {
        var play = Play.Returning();
        play.StandAt(Staging.Zone(StaticVariables.TriggerType.Shop_Trigger).Owner);
        play.Click(play.Game.storePanelSelectionBtns[GamePlayManager.WeaponsTab]);
        int closedFrames = 0;
        // Counts frames instead of looking once at the end, so a store that closes and reopens
        // within the knock-down is caught too.
        play.FramePassed += () => closedFrames += play.Game.storePanel.Active ? 0 : 1;

        KnockDownAndStandUp(play);
        Assert.Equal(0, closedFrames);
        Assert.True(play.Game.storePanels[GamePlayManager.WeaponsTab].Active);
    }

    [Fact]
    public void AKnockDownOnTheRewardedLockPadLeavesItsButtonShown()
    {
        var play = Play.Returning();
        // The search is limited to the player's own base, so the pad of another base is not
        // picked.
        play.StandAt(Staging.Zone(StaticVariables.TriggerType.LockBaseByAD_Trigger, play.Home.Owner).Owner);
        int hiddenFrames = 0;
        play.FramePassed += () => hiddenFrames += play.Game.lockBaseBtn.IsRunning ? 0 : 1;

        KnockDownAndStandUp(play);
        Assert.Equal(0, hiddenFrames);
    }

    // The pad hides while the lock lasts, and comes back under an avatar that lies on it: a lock that the knock-down held off would be
    // taken only on standing, and the gates would stand open until then.
    [Fact]
    public void ALockThatRunsOutUnderADownedAvatarIsTakenAgainAtOnceAndNotOnStanding()
    {
        var play = Play.Returning();
        play.StandAt(Staging.Zone(StaticVariables.TriggerType.LockBase_Trigger, play.Home.Owner).Owner);
        // Waits until less than two seconds of the lock are left, so that it runs out while the
        // avatar is lying on the pad.
        play.RunUntil(() => play.Home.gateTime < 2, BaseInfo.ShortLockSeconds);
        int openFrames = 0;
        play.FramePassed += () => openFrames += play.Home.isGateOpen ? 1 : 0;

        KnockDownAndStandUp(play);
        // The gates close once when the avatar steps on the pad and once when the lock is taken
        // again. Two open frames between them are allowed.
        Assert.Equal(2, play.Count(Happening.GatesClosed));
        Assert.InRange(openFrames, 0, 2);
    }

    [Fact]
    public void AnAvatarThatIsDownHitsNobody()
    {
        var (game, bot) = FaceBot(distance: 1.2f, bearing: 0);
        // Laid down directly, with a bot at a distance and bearing where a standing avatar's blow
        // would land, so being down is what prevents the hit.
        Avatar.Ragdoll.Activate();
        game.RunFrames();

        game.Hold(Key.F);
        game.Run(0.5f);
        Assert.False(bot.fell);
    }

    [Fact]
    public void FirstPersonShowsNothingOfTheAvatarButItsWeaponAndThirdPersonBringsItAllBack()
    {
        var game = new Driver(GameContent.All);
        var hat = Goods.Items.First(item => item.Slot == ItemSlot.Hat);
        // Chosen in the saved data before the scene loads, so that the avatar comes up wearing the
        // hat.
        Data.CurrentPCItem = hat.Id;
        game.LoadScene(StaticVariables.GamePlayScene);
        game.Run(1);
        var before = Shown();
        Assert.Contains(hat.Name, before);

        game.Press(Key.V);
        game.Run(1);
        // The hat is gone along with the body. The second press must bring back the same names in
        // the same order.
        Assert.Equal([Goods.Weapons[0].Name], Shown());

        game.Press(Key.V);
        game.Run(1);
        Assert.Equal(before, Shown());

        static List<string> Shown() => [.. Avatar.Owner.FindInTree<Visual>().Where(each => each.IsRunning).Select(each => each.Owner.Name)];
    }

    [Fact]
    public void AHatTakesThePlaceOfACrestOnlyWhileItIsWorn()
    {
        _ = new Driver();
        var figure = new MenuFigure();
        var crest = Stage.Spawn(figure.Root).Tree().Single(each => each.Name == nameof(Joint.Crest));
        var hat = figure.Properties[0].AllPCItems.First(item => Goods.ItemsById[item.pcItemID].Slot == ItemSlot.Hat).Owner;

        // Checked with no frame run in between, so the crest has to follow the hat's switch at
        // once, both ways.
        hat.Active = true;
        Assert.True(crest.LocalScale.Y < 0.1f);
        hat.Active = false;
        Assert.Equal(Vector3.One, crest.LocalScale);
    }

    /// <summary>
    /// Lets a rival floor the avatar where it stands, sends the rival to sleep again, and waits until the avatar is spared no more.
    /// A wall at its back keeps the blow from throwing it off whatever it stands on.
    /// </summary>
    private static void KnockDownAndStandUp(Play play)
    {
        var avatar = play.Player.Owner;
        var spot = avatar.Position;
        // The wall stands half a unit behind the avatar and, centred one unit up, reaches from its
        // feet to a height of two.
        Stage.Spawn(new SceneObject("Wall") { Position = spot - (avatar.Forward * 0.5f), Rotation = avatar.Rotation }
            .With(new BoxCollider(4, 2, 0.2f) { Center = Vector3.UnitY, IsSolid = true }));
        play.World.Wake(0, at: spot + avatar.Forward);
        play.RunUntil(() => play.Count(Happening.KnockedDown) > 0, 10);
        // The rival must be asleep before the avatar stands, or it could strike again and break
        // the count of one checked at the end.
        play.World.PutBotsToSleep();
        play.RunUntil(() => !play.Player.Ragdoll.IsLimp, 10);
        play.Run(Respite.AfterRising + 1);
        Assert.Equal(1, play.Count(Happening.KnockedDown));
    }

    /// <summary>Stands a bot near the avatar, so many degrees off its heading. No bot has a mind of its own.</summary>
    private static (Driver Game, EnemyInfo Bot) FaceBot(float distance, float bearing)
    {
        var game = Driver.StartGame(StaticVariables.GamePlayScene);
        var bots = Stage.FindAll<EnemyInfo>().ToList();
        // Every bot is switched off and loses its path, so none walks in or strikes unless a test
        // enables it.
        foreach (var bot in bots)
        {
            bot.Enabled = false;
            bot.agent.ResetPath();
        }

        game.Run(0.2f);
        // The avatar's heading is turned by the bearing and stretched to the distance: 0 is in
        // front, 180 behind. Two frames then run before the test takes over.
        bots[0].agent.Warp(Avatar.Owner.Position + (Vector3.Transform(Avatar.Owner.Forward, Rotations.Yaw(bearing)) * distance));
        game.RunFrames(2);
        return (game, bots[0]);
    }
}
