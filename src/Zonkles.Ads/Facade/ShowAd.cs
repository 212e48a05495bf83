using Zonkles.Engine.Ui;

namespace Zonkles.Ads.Facade;

/// <summary>The ad-break overlay: it may count down, then asks for its one interstitial. It runs on real time.</summary>
public sealed class ShowAd : Component
{
    /// <summary>The child that holds whatever covers the game until the request is made.</summary>
    public const int CurtainChild = 0;

    private const int CountFrom = 3;
    private const float SecondsPerCount = 0.5f;
    private const float LingerSeconds = 5;

    public required TextView showAdText { get; init; }

    public bool timerAd { get; set; }

    public bool admobAd { get; set; }

    public bool admobAd_2nd { get; set; }

    public bool adCalled { get; private set; }

    public void SHOWAD()
    {
        Owner[CurtainChild].Active = false;
        if (adCalled)
        {
            return;
        }

        adCalled = true;
        if (MyAdsFunctions.instance is not { } facade)
        {
            return;
        }

        if (timerAd)
        {
            facade.BeginNextInterval();
        }

        facade.interstitialAdCalled = true;
        switch (admobAd, admobAd_2nd)
        {
            case (false, false):
                facade.ShowInterstitial();
                break;
            case (true, false):
                facade.ShowInterstitial_Admob();
                break;
            case (false, true):
                facade.ShowInterstitial_Admob_2nd();
                break;
        }
    }

    protected override void OnEnable()
    {
        showAdText.Owner.Active = false;
        Run(SHOWAD_Corotine());
    }

    private IEnumerable<Wait> SHOWAD_Corotine()
    {
        // The creator sets the flags after the overlay has come to life.
        yield return Wait.NextFrame;
        if (MyAdsFunctions.instance is { } facade && (timerAd || facade.showInterstitialAdBreakPanel))
        {
            showAdText.Owner.Active = true;
            for (int count = CountFrom; count > 0; count--)
            {
                showAdText.Text = $"AD BREAK\nIN {count}";
                yield return Wait.RealSeconds(SecondsPerCount);
            }
        }

        SHOWAD();
        yield return Wait.RealSeconds(LingerSeconds);
        Owner.Destroy();
    }
}
