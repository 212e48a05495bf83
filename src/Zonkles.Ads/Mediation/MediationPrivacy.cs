/*
 * Sends the player's consent answer and a fixed set of child-protection flags to a mediation
 * service. Apply sends everything, while Confirm resends only the two values that depend on
 * consent, so a changed answer gets through without repeating the fixed flags. No answer is stored
 * here: both methods read the consent service at the moment of the call.
 */
namespace Zonkles.Ads.Mediation;

/// <summary>What the mediation service is told about the player's consent and about protecting children.</summary>
internal static class MediationPrivacy
{
    private const string DoNotSell = "do_not_sell";
    private const string ChildDirected = "is_child_directed";

    private static readonly (string Key, string Value)[] AfterConsent =
    [
        ("is_deviceid_optout", "false"),
        (ChildDirected, "false"),
        ("BidMachine_COPPA", "true"),
        ("Yandex_COPPA", "true"),
        ("Meta_Mixed_Audience", "true"),
        ("Engine_COPPA", "true"),
        ("Pangle_COPPA", "0"),
        ("Mintegral_COPPA", "true"),
        ("Vungle_coppa", "true"),
        ("InMobi_AgeRestricted", "false"),
        ("AdMob_TFCD", "false"),
        ("DT_IsChild", "false"),
        ("DT_COPPA", "true"),
    ];

    private static bool IsGranted => AdServices.Current.Consent.IsGranted;

    /// <summary>
    /// The inverse of consent, as text: granted consent gives "false", and anything else gives
    /// "true".
    /// </summary>
    private static string RefusesSale => IsGranted ? "false" : "true";

    public static void Apply(IMediation service)
    {
        service.SetPausesGameDuringAds(true);
        service.SetMetaData(DoNotSell, RefusesSale);
        service.SetMetaData(ChildDirected, "false");
        service.SetPausesGameDuringAds(true);
        service.SetConsent(IsGranted);
        foreach (var (key, value) in AfterConsent)
        {
            service.SetMetaData(key, value);
        }
    }

    /// <summary>Passes the answer on again, once the player has had the chance to give one.</summary>
    public static void Confirm(IMediation service)
    {
        service.SetConsent(IsGranted);
        service.SetMetaData(DoNotSell, RefusesSale);
    }
}
