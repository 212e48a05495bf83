using Zonkles.Ads.Services;
using Zonkles.Content;
using Zonkles.Desktop;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Playtest.Headless;

// The whole game with its local services, and what a player does about their ads.
public partial class Driver
{
    /// <summary>Whether a full-screen ad holds the game.</summary>
    public bool IsAdOnScreen => App.IsHeld;

    /// <summary>
    /// Starts the game as the program does, and runs until its first scene, or the given one, is up. Rewarded ads and the
    /// mediation's interstitials play whatever the consent; banners, app-open ads and the journal need it granted.
    /// </summary>
    /// <param name="consent">The answer to find stored; null leaves the host's files as they are.</param>
    /// <param name="adapt">Replaces some of the local services before the game sees them.</param>
    public static Driver StartGame(
        string? scene = null, HeadlessHost? host = null, bool? consent = null, Func<AdServices, AdServices>? adapt = null)
    {
        var game = new Driver(GameContent.All, host);
        if (consent is { } granted)
        {
            game.Host.Files.Write("consent.json", $$"""{"granted":{{(granted ? "true" : "false")}}}""");
        }

        GameStart.Begin(game.Host.Files, scene, adapt);
        game.RunUntil(() => Stage.SceneName.Length > 0);
        return game;
    }

    /// <summary>Waits for a full-screen ad, watches it to its end and closes it. The next may be asked for at once.</summary>
    public void WatchAd(float withinSeconds = 10)
    {
        RunUntil(() => IsAdOnScreen, withinSeconds);
        RunUntil(() => InputTargets.For(Key.Enter) is not null);
        Press(Key.Enter);
    }

    /// <summary>Waits for a full-screen ad and closes it as early as it allows, which forfeits a reward.</summary>
    public void SkipAd(float withinSeconds = 10)
    {
        RunUntil(() => IsAdOnScreen, withinSeconds);
        RunUntil(() => InputTargets.For(Key.Escape) is not null);
        Press(Key.Escape);
    }

    /// <summary>From now on, watches every full-screen ad to its end and closes it, whatever else is being run.</summary>
    public Driver WatchingAds()
    {
        FramePassed += () =>
        {
            if (IsAdOnScreen && InputTargets.For(Key.Enter) is not null)
            {
                Hold(Key.Enter);
                Release(Key.Enter);
            }
        };
        return this;
    }
}
