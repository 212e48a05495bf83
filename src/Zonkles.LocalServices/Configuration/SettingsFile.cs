/*
 * Turns the JSON settings into an AdSettings, with a fallback for whatever is left out. Read lets
 * JsonFile parse the text and run Convert inside its error handling, and Convert walks the
 * sections with the small extension helpers at the end. Those treat an absent or null element as
 * not given, but throw on a wrong type, which JsonFile reports as a problem with the whole file.
 */
using System.Text.Json;

namespace Zonkles.LocalServices.Configuration;

/// <summary>The advertising identifiers and links that ship beside the program.</summary>
public static class SettingsFile
{
    public const string Name = "appsettings.json";

    /// <summary>The environment variable that takes the place of the file's application key.</summary>
    public const string KeyVariable = "ZONKLES_APP_KEY";

    /// <summary>Without a usable file, logs one line and gives settings in which all is empty.</summary>
    public static AdSettings Read(Func<string?> readText, string? keyOverride)
    {
        var (settings, problem) = JsonFile.Read(readText, root => Convert(root, keyOverride));
        if (settings is null)
        {
            Log.Warning($"{Name} {problem ?? "is missing"}: playing without links and network ads.");
        }

        // A default element has the kind Undefined, so each lookup falls back and Convert still
        // gives complete settings; the key override applies here too.
        return settings ?? Convert(default, keyOverride);
    }

    private static AdSettings Convert(JsonElement root, string? keyOverride)
    {
        var (mediation, network, links) = (root.Child("mediation"), root.Child("network"), root.Child("links"));
        return new AdSettings
        {
            Mediation = new()
            {
                ApplicationKey = string.IsNullOrEmpty(keyOverride) ? mediation.Text("applicationKey") : keyOverride,
                Banner = mediation.Text("banner"),
                Interstitial = mediation.Text("interstitial"),
                Rewarded = mediation.Text("rewarded"),
            },
            Network = new()
            {
                Banner = network.Text("banner"),
                SecondBanner = network.Text("secondBanner"),
                Rectangle = network.Text("rectangle"),
                Interstitial = network.Text("interstitial"),
                SecondInterstitial = network.Text("secondInterstitial"),
                AppOpen = network.Child("appOpen").Items(set => set.Items(tier => tier.GetString() ?? "")),
            },
            Links = new()
            {
                StorePage = links.Text("storePage"),
                ApplicationId = links.Text("applicationId"),
                TermsOfUse = links.Text("termsOfUse"),
                Account = links.Child("account") is var account && account.IsGiven() ? account.GetInt32() : 0,
                Accounts = links.Child("accounts").Items(each => new AccountLinks(each.Text("moreGames"), each.Text("privacyPolicy"))),
            },
        };
    }

    private static bool IsGiven(this JsonElement element) => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>
    /// The check comes first because TryGetProperty throws on an element that is not an object. A
    /// missing parent gives a missing child, so lookups can be chained without tests in between.
    /// </summary>
    private static JsonElement Child(this JsonElement parent, string name) =>
        parent.IsGiven() && parent.TryGetProperty(name, out var child) ? child : default;

    /// <summary>
    /// A number here makes GetString throw InvalidOperationException, which costs the whole file
    /// and not just this value.
    /// </summary>
    private static string Text(this JsonElement parent, string name) =>
        parent.Child(name) is var child && child.IsGiven() ? child.GetString()! : "";

    /// <summary>
    /// Builds the list at once: the elements belong to a JsonDocument that JsonFile disposes before
    /// it returns, so a lazy query would fail when read later.
    /// </summary>
    private static List<T> Items<T>(this JsonElement list, Func<JsonElement, T> convert) =>
        list.IsGiven() ? [.. list.EnumerateArray().Select(convert)] : [];
}
