using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.FrontEnd;

/// <summary>The controller of the splash scene: it asks for the first app-open ad and goes on to the menu.</summary>
public sealed class SplashScene : Component
{
    public const float Seconds = 10;

    private const float AdAt = 8;

    protected override void OnEnable() => Run(LoadNextScene());

    private static IEnumerable<Wait> LoadNextScene()
    {
        yield return Wait.Seconds(AdAt);
        MyAdsFunctions.instance?.ShowFirstAppOpenAd_Admob(0);
        yield return Wait.Seconds(Seconds - AdAt);
        Stage.LoadScene(StaticVariables.MainMenuScene);
    }
}
