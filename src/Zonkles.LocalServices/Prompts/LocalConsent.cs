/*
 * Keeps the player's consent answer in memory, read from its file when the object is built and
 * replaced when the consent form is answered. AskIfNeeded opens the form only while the status is
 * Unanswered; otherwise its callback is queued through the courier, as Refresh does.
 */
using Zonkles.LocalServices.Configuration;

namespace Zonkles.LocalServices.Prompts;

/// <summary>Asks the player once and keeps the answer in a file. A file that cannot be understood counts as no answer.</summary>
internal sealed class LocalConsent(Courier courier, IDataFiles files, IServiceScreens screens) : IConsentService
{
    private const string FileName = "consent.json";

    public ConsentStatus Status { get; private set; } = ReadAnswer(files);

    public bool CanRequestAds => Status == ConsentStatus.Granted;

    public void Refresh(ConsentQuery query, Action<string?> answer) => courier.Later(() => answer(null));

    public void AskIfNeeded(Action<string?> answer)
    {
        if (Status != ConsentStatus.Unanswered)
        {
            courier.Later(() => answer(null));
            return;
        }

        Overlay.Ask(screens.ConsentForm, granted =>
        {
            // Set before the callback runs, so a caller that reads Status there already sees the
            // new answer.
            Status = StatusOf(granted);
            files.Write(FileName, granted ? """{"granted":true}""" : """{"granted":false}""");
            answer(null);
        });
    }

    private static ConsentStatus StatusOf(bool granted) => granted ? ConsentStatus.Granted : ConsentStatus.Refused;

    private static ConsentStatus ReadAnswer(IDataFiles files)
    {
        var (stored, problem) = JsonFile.Read(() => files.Read(FileName), root => new Answer(root.GetProperty("granted").GetBoolean()));
        if (problem is not null)
        {
            Log.Warning($"{FileName} {problem}: the player counts as not yet asked.");
        }

        // Only a missing record means Unanswered. A stored false becomes Refused, so a player who
        // said no is not asked again.
        return stored is null ? ConsentStatus.Unanswered : StatusOf(stored.Granted);
    }

    private sealed record Answer(bool Granted);
}
