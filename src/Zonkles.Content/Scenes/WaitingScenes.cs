/*
 * Builds the splash and loading scenes from one plan, which differs in the controller, the
 * duration, the time of day and the marchers. The scene holds the sound, the island with its cast,
 * a waiting screen and the controller.
 */
using Zonkles.Content.Models.Menu;
using Zonkles.Content.Scenes.Menu;
using Zonkles.Content.Screens.Kit;
using Zonkles.Content.Screens.Menu;
using Zonkles.Content.Templates;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.FrontEnd;

namespace Zonkles.Content.Scenes;

/// <summary>The splash and loading scenes: a parade round the island, under the dancing letters of the title.</summary>
public static class WaitingScenes
{
    private const float TitleScale = 0.86f;

    public static SceneObject Splash() =>
        Build("Splash", new SplashScene(), SplashScene.Seconds, isNight: false, marchers: [1, 101, 4, 201, 7, 105, 204, 12]);

    /// <summary>
    /// Day or night is read once, as the scene is built, and stays fixed for its whole length.
    /// </summary>
    public static SceneObject Loading() =>
        Build("Loading", new LoadingScene(), LoadingScene.Seconds, Data.DayNight != 0, marchers: [2, 102, 206, 6, 108, 209, 13, 104]);

    /// <summary>
    /// The waiting screen gets its seconds from the controller's own constant, so the two keep the
    /// same time.
    /// </summary>
    private static SceneObject Build(string name, Component controller, float seconds, bool isNight, int[] marchers) =>
        new SceneObject(name).WithChildren(
            SoundService.Build(),
            ShowIsland.Build(
                () => isNight,
                Title(),
                Visual.Of("Podium", Podium.Stand),
                Onlookers.Cheering(Onlookers.Mascot, 0, 0, 0).At(0, Podium.Height, 0),
                Onlookers.Parade(radius: 2.9f, marchers),
                ShowIsland.Camera("Camera", new(0, 2.7f, 11), new(0, 1.3f, 0))),
            Make.Screen("Screen", sortOrder: 0, WaitingScreen.Build(seconds)),
            new SceneObject("Controller").With(controller));

    /// <summary>
    /// Each letter lags 0.1 behind the one before, so the hop runs along the title as a wave; the
    /// letter at place 5 lags 0.5.
    /// </summary>
    private static SceneObject Title() => new SceneObject("Title").Scaled(TitleScale)
        .At(0, 3.15f, 2.5f)
        .WithChildren(Logo.Letters.Select((letter, place) =>
            new SceneObject("Letter") { LocalPosition = letter.Position, LocalRotation = Rotations.FromEuler(0, 0, letter.Tilt) }
                .With(new Visual(letter.Model), new Hop(0.16f, period: 2.2f, lag: place * 0.1f))));
}
