/*
 * Starts a timed sequence when the overlay is enabled: the chosen interstitials are requested
 * after 3 seconds, and after 5 the banner is hidden and the object deactivates itself. For each
 * slot a flag of the ad facade picks the call that ShowInterstitial makes, a choice the loading
 * scene shares.
 */
using Zonkles.Ads.Facade;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.FrontEnd;

/// <summary>An overlay of the menu that shows a banner, fires its interstitial slots and hides itself, all in real time.</summary>
public sealed class LoadingAd : Component
{
    public const float Seconds = 5;

    private const float AdAt = 3;

    public bool FirstAd { get; init; }

    public bool SecondAd { get; init; }

    internal static void ShowInterstitial(MyAdsFunctions ads, bool fromNetwork)
    {
        if (fromNetwork)
        {
            ads.ShowInterstitialAd_Admob();
        }
        else
        {
            ads.ShowInterstitialAd(false);
        }
    }

    protected override void OnEnable()
    {
        MyAdsFunctions.instance?.ShowNativeBannerAd();
        Run(LoadAd());
    }

    private IEnumerable<Wait> LoadAd()
    {
        yield return Wait.RealSeconds(AdAt);
        if (MyAdsFunctions.instance is { } ads)
        {
            if (FirstAd)
            {
                ShowInterstitial(ads, ads.mainmenuFirstAd_Admob);
            }

            if (SecondAd)
            {
                ShowInterstitial(ads, ads.mainmenuSecondAd_Admob);
            }
        }

        // The remaining 2 seconds (5 - 3) pass even without an ad facade, so the overlay still
        // closes itself.
        yield return Wait.RealSeconds(Seconds - AdAt);
        MyAdsFunctions.instance?.HideNativeBannerAd();
        Owner.Active = false;
    }
}
