/*
 * Takes the game's web links from the settings and opens them on the device. SetURLs has to run
 * before the rating, more-games and privacy links hold anything, while the terms link is given
 * when the object is created.
 */
namespace Zonkles.Ads.Facade;

// The links that open in the browser.
public sealed partial class MyAdsFunctions
{
    /// <summary>The store accounts that the game can be published under.</summary>
    public enum Android_Account
    {
        First,
        Second,
        Third,
        Fourth,
        Fifth,
        Sixth,
        Seventh,
    }

    public Android_Account android_Account { get; set; }

    public string rateUsLink { get; private set; } = "";

    public string moreGamesLink { get; private set; } = "";

    public string privacyPolicyLink { get; private set; } = "";

    public string termsOfUseLink { get; init; } = "";

    public void Open_RateUs_URL() => Open(rateUsLink);

    public void Open_More_Games_URL() => Open(moreGamesLink);

    public void Open_Terms_Of_Use_URL() => Open(termsOfUseLink);

    public void Open_Privacy_Policy_URL() => Open(privacyPolicyLink);

    private static void Open(string link) => App.Current.Host.Device.OpenLink(link);

    private void SetURLs()
    {
        var links = AdServices.Current.Settings.Links;
        rateUsLink = links.GamePage;
        // The enum value doubles as the position in Accounts, so Third reads entry 2 and the two
        // orders must agree. An undefined value leaves both links unchanged.
        if (Enum.IsDefined(android_Account) && links.Accounts.ElementAtOrDefault((int)android_Account) is { } account)
        {
            (moreGamesLink, privacyPolicyLink) = account;
        }
    }
}
