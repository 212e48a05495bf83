using Zonkles.Ads.Analytics;

namespace Zonkles.Ads.Facade;

// The counts and switches that the remote configuration sets.
public sealed partial class MyAdsFunctions
{
    private const int TimerIntervals = 5;
    private const int Characters = 6;
    private const int Packs = 4;

    public int firstAppOpenCount { get; set; }

    public int resumeAppOpenCount { get; set; }

    public int afterInterstitialAppOpenCount { get; set; }

    public bool mainmenuFirstAd_Admob { get; set; }

    public bool mainmenuSecondAd_Admob { get; set; }

    public bool mainmenuThirdAd_Admob { get; set; }

    /// <summary>Rewarded ads needed for each character. The scene controllers share this array, so it is only ever filled.</summary>
    public int[] characterAdsCount { get; init; } = new int[Characters];

    /// <summary>Rewarded ads needed for each store pack; shared like <see cref="characterAdsCount"/>.</summary>
    public int[] packAdsCount { get; init; } = new int[Packs];

    public int weapon_1_10_AdsCount { get; set; }

    public int weapon_11_20_AdsCount { get; set; }

    public int weapon_21_So_On_AdsCount { get; set; }

    /// <summary>Copies the analytics manager's remote items by position.</summary>
    public void Load_Remote_Data()
    {
        if (PelkAnalysisManager.instance is not { } manager)
        {
            return;
        }

        int position = 0;
        firstAppOpenCount = Number();
        resumeAppOpenCount = Number();
        afterInterstitialAppOpenCount = Number();
        adTimerMAX = new int[TimerIntervals];
        Fill(adTimerMAX);
        mainmenuFirstAd_Admob = Switch();
        mainmenuSecondAd_Admob = Switch();
        mainmenuThirdAd_Admob = Switch();
        Fill(characterAdsCount.AsSpan(..Characters));
        packAdsCount[0] = 0;
        Fill(packAdsCount.AsSpan(1..Packs));
        weapon_1_10_AdsCount = Number();
        weapon_11_20_AdsCount = Number();
        weapon_21_So_On_AdsCount = Number();

        int Number() => manager.remote_Data[position++].DefaultValue_Number;

        bool Switch() => manager.remote_Data[position++].DefaultValue_Boolean;

        void Fill(Span<int> counts)
        {
            foreach (ref int count in counts)
            {
                count = Number();
            }
        }
    }
}
