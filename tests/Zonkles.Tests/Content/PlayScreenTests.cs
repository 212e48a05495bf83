/*
 * Plays the whole scene through a headless Driver and judges it as a player would, by key presses,
 * clicks, visible texts and the places of controls on screen. The driver is a field, and xUnit
 * makes a new instance of the class for each case, so each one starts its own game. Preferences
 * are written before LoadScene where a test needs the scene to begin with them.
 */
using Zonkles.Content.Screens.Kit;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Content;

public sealed class PlayScreenTests
{
    private readonly Driver game = Driver.StartGame(StaticVariables.GamePlayScene);

    /// <summary>
    /// Looked up at each use, because loading the scene again can put another instance in place.
    /// </summary>
    private static GamePlayManager Play => GamePlayManager.instance!;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryControlAndTextLiesInTheWindowAndClearOfTheAds(int width, int height)
    {
        game.App.ScreenSize = new Vector2(width, height);
        // Only parts of these three panels must keep clear of the medium rectangle; the two
        // banners are checked against the whole canvas.
        var withRectangle = Play.gameplayPanel.Tree().Concat(Play.levelPausePanel.Tree()).Concat(Play.settingsPanel.Tree()).ToHashSet();

        var screen = Play.gameplay_Canvas.Owner.Tree();
        foreach (var part in screen.Where(part => part.Find<Widget>() is not null || part.Find<Label>() is not null))
        {
            var placed = Placement.Of(part);
            // Inside a scroll view only the clipped portion counts, so a row that is scrolled out
            // of sight gives an empty box and passes the window check.
            var box = InputTargets.ScrollViewAround(part) is null ? placed.ScreenBox : placed.ScreenBox.Intersect(placed.Clip);
            Assert.True(box.IsEmpty || box == box.Intersect(Placement.Window.Clip), $"{part} leaves the window");
            Assert.False(IsUnder(AdSpaces.TopBanner()) || IsUnder(AdSpaces.BottomBanner()), $"{part} lies under a banner");
            Assert.False(withRectangle.Contains(part) && IsUnder(AdSpaces.MediumRectangle()), $"{part} lies under the rectangle");

            bool IsUnder(UiRect ad) => ad.Within(Placement.Window.Box).Transformed(Placement.Window.ToScreen).Overlaps(box);
        }
    }

    [Fact]
    public void EscapeClosesOnePanelAtATimeAndPausesOnlyWhenNoneIsOpen()
    {
        // AssertOpen filters this list and compares in order, so expected panels must be named in
        // the same sequence, settings before pause for example.
        SceneObject[] panels = [Play.storeNotEnoughCoinsPanel, Play.storePanel, Play.settingsPanel, Play.levelPausePanel];
        game.Press(Key.B);
        game.Click("WeaponsTab");
        game.Click("Weapon29");
        AssertOpen(Play.storeNotEnoughCoinsPanel, Play.storePanel);

        game.Press(Key.Escape);
        AssertOpen(Play.storePanel);
        game.Press(Key.Escape);
        AssertOpen();
        game.Press(Key.Escape);
        game.Click("PausePanel/Window/Settings");
        // With settings open the store key must do nothing, which is why the store is missing from
        // the next expectation.
        game.Press(Key.B);
        AssertOpen(Play.settingsPanel, Play.levelPausePanel);
        game.Press(Key.Escape);
        AssertOpen(Play.levelPausePanel);
        game.Press(Key.Escape);
        AssertOpen();

        void AssertOpen(params SceneObject[] expected) => Assert.Equal(expected, panels.Where(panel => panel.Active));
    }

    [Fact]
    public void TheHintsStayWithANewcomerAndSoonLeaveAPlayerWhoOwnsAZonkle()
    {
        game.Run(20);
        Assert.Contains("Move", game.VisibleTexts());

        // One owned spot is enough to end the newcomer's treatment, but the hints still show at
        // first after the reload and go within 20 seconds.
        Prefs.SetInt(Play.envInfo.playerBaseInfo.SpotKey(0), 1);
        game.LoadScene(StaticVariables.GamePlayScene);
        Assert.Contains("Move", game.VisibleTexts());
        game.Run(20);
        Assert.DoesNotContain("Move", game.VisibleTexts());
    }

    [Fact]
    public void TheFirstKnockDownOfAVisitSaysHowToKeepRivalsOffEvenOnceTheHintsHaveGone()
    {
        const string warning = "A rival swings after its \"!\". Hit it first with F, and it leaves you alone!";
        Prefs.SetInt(Play.envInfo.playerBaseInfo.SpotKey(0), 1);
        game.LoadScene(StaticVariables.GamePlayScene);
        // Sleeping bots can't knock the avatar down while the hints run out, so the one woken
        // below causes the first fall.
        Play.envInfo.PutBotsToSleep();
        game.Run(20);
        Assert.DoesNotContain(warning, game.VisibleTexts());

        var avatar = Play.playerInfo;
        var bot = Play.envInfo.Wake(0, at: avatar.Owner.Position + avatar.Owner.Forward);
        game.RunUntil(() => avatar.Ragdoll.IsLimp, 10);
        Assert.Contains(warning, game.VisibleTexts());
        game.Run(10);
        Assert.DoesNotContain(warning, game.VisibleTexts());

        // The avatar must be up again first; otherwise the next wait would end at once on the old
        // fall.
        game.RunUntil(() => !avatar.Ragdoll.IsLimp);
        bot.agent.Warp(avatar.Owner.Position + avatar.Owner.Forward);
        game.RunUntil(() => avatar.Ragdoll.IsLimp, 20);
        Assert.DoesNotContain(warning, game.VisibleTexts());
    }
}
