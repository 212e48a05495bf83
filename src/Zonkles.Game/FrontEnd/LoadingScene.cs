/*
 * Holds the player for about 6 seconds, then loads play or the menu as ToGamePlay says, so that
 * flag must be set before this scene starts. The way to the menu requests its interstitial at
 * once, the way to play only after 3 seconds.
 */
using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.FrontEnd;

/// <summary>The controller of the scene between the menu and play, which shows a banner and one interstitial either way.</summary>
public sealed class LoadingScene : Component
{
    public const float Seconds = 6;

    private const float AdAt = 3;

    protected override void OnEnable()
    {
        MyAdsFunctions.instance?.ShowNativeBannerAd();
        Run(LoadScene());
    }

    private static IEnumerable<Wait> LoadScene()
    {
        bool toPlay = StaticVariables.ToGamePlay;
        if (!toPlay)
        {
            MyAdsFunctions.instance?.ShowInterstitialAd(false);
        }

        yield return Wait.Seconds(AdAt);
        if (toPlay && MyAdsFunctions.instance is { } ads)
        {
            LoadingAd.ShowInterstitial(ads, ads.mainmenuThirdAd_Admob);
        }

        // Both directions wait these last 3 seconds (6 - 3), with or without an ad facade.
        yield return Wait.Seconds(Seconds - AdAt);
        MyAdsFunctions.instance?.HideNativeBannerAd();
        Stage.LoadScene(StaticVariables.ToGamePlay ? StaticVariables.GamePlayScene : StaticVariables.MainMenuScene);
    }
}
