namespace Zonkles.Ads.Services;

/// <summary>The publisher's identifiers and links. Whatever is not configured is empty.</summary>
public sealed record AdSettings
{
    public MediationSettings Mediation { get; init; } = new();

    public NetworkSettings Network { get; init; } = new();

    public LinkSettings Links { get; init; } = new();
}

/// <summary>Not a record, so that printing the settings can never print the key.</summary>
public sealed class MediationSettings
{
    public string ApplicationKey { get; init; } = "";

    public string Banner { get; init; } = "";

    public string Interstitial { get; init; } = "";

    public string Rewarded { get; init; } = "";
}

public sealed record NetworkSettings
{
    public string Banner { get; init; } = "";

    public string SecondBanner { get; init; } = "";

    public string Rectangle { get; init; } = "";

    public string Interstitial { get; init; } = "";

    public string SecondInterstitial { get; init; } = "";

    /// <summary>For each of the three app-open sets, the units of its three tiers.</summary>
    public IReadOnlyList<IReadOnlyList<string>> AppOpen { get; init; } = [];
}

public sealed record LinkSettings
{
    /// <summary>The store's page for an app, up to where the app's identifier follows.</summary>
    public string StorePage { get; init; } = "";

    public string ApplicationId { get; init; } = "";

    /// <summary>The game's own page in the store.</summary>
    public string GamePage => StorePage + ApplicationId;

    public string TermsOfUse { get; init; } = "";

    /// <summary>Which of <see cref="Accounts"/> the game is published under.</summary>
    public int Account { get; init; }

    public IReadOnlyList<AccountLinks> Accounts { get; init; } = [];
}

public sealed record AccountLinks(string MoreGames = "", string PrivacyPolicy = "");
