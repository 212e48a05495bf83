namespace Zonkles.Ads.Services;

public enum ConsentStatus
{
    Unanswered,
    Granted,
    Refused,
}

/// <summary>Where a test device pretends to be.</summary>
public enum PretendedRegion
{
    None,
    WithConsentLaw,
    WithoutConsentLaw,
}

public sealed record ConsentQuery(bool IsUnderAge, PretendedRegion Region, IReadOnlyList<string> TestDevices);

/// <summary>Keeps the player's answer and asks for it. Each request is answered once: with null, or with the error.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool IsGranted => Status == ConsentStatus.Granted;

    bool CanRequestAds { get; }

    void Refresh(ConsentQuery query, Action<string?> answer);

    void AskIfNeeded(Action<string?> answer);
}
