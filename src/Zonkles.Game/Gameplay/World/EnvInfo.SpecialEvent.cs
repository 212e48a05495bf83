/*
 * Repeats one cycle: a 150-second countdown on the board, a warning, the release of a special
 * character and a new countdown. StartCharacterTime sets it going, StepCountdown counts down while
 * startCharacterTime is set, and SpecialCharacter plays the arrival and calls StartCharacterTime
 * again. characterCount carries over between rounds and picks the kind.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Controller;

namespace Zonkles.Game.Gameplay.World;

// Counts down to a secret and a god character in turn.
public sealed partial class EnvInfo
{
    public const int CaptionChild = 0;
    public const int TimeChild = 1;

    private const float CountdownSeconds = 150;

    private static readonly SpecialKind[] SpecialKinds =
    [
        new(
            "SECRET CHARACTER IN",
            "SECRET Character Is Comming,\nGet Ready!",
            "HERE COMES THE SECRET CHARACTER",
            StaticVariables.Rarity.SECRET,
            StaticVariables.Rarity.SECRETLUCKY),
        new(
            "GOD ZONKLE CHARACTER IN",
            "GOD ZONKLE Character Is Comming,\nGet Ready!",
            "HERE COMES THE GOD ZONKLE",
            StaticVariables.Rarity.ZONKLEGOD,
            StaticVariables.Rarity.ZONKLEGODLUCKY),
    ];

    /// <summary>The countdown's board: a text on its <see cref="CaptionChild"/> and one on its <see cref="TimeChild"/>.</summary>
    public required SceneObject characterTimerText { get; init; }

    public int characterCount { get; private set; }

    public bool startCharacterTime { get; private set; }

    public float characterTime { get; set; }

    /// <summary>
    /// The count keeps rising and its remainder alternates the kinds: 0 is the secret one, 1 the
    /// god, 2 the secret one again.
    /// </summary>
    private int NextSpecialKind => characterCount % SpecialKinds.Length;

    public void StartCharacterTime()
    {
        (characterTime, startCharacterTime) = (CountdownSeconds, true);
        characterTimerText.Active = true;
        characterTimerText[TimeChild].Active = true;
        characterTimerText[CaptionChild].Get<TextView>().Text = SpecialKinds[NextSpecialKind].Countdown;
    }

    private void StepCountdown()
    {
        if (!startCharacterTime)
        {
            return;
        }

        characterTime -= Clock.Step;
        if (characterTime > 0)
        {
            StaticVariables.DisplayTime(characterTime, characterTimerText[TimeChild]);
            return;
        }

        (characterTime, startCharacterTime) = (0, false);
        // The flag is cleared before the routine starts, so later steps return early and cannot
        // start a second arrival during this one.
        Run(SpecialCharacter(NextSpecialKind));
    }

    private IEnumerable<Wait> SpecialCharacter(int CC)
    {
        var kind = SpecialKinds[CC];
        characterTimerText[TimeChild].Active = false;
        GamePlayManager.instance?.ShowWarningMessage(kind.Warning);
        characterTimerText[CaptionChild].Get<TextView>().Text = kind.Arrival;
        characterTimerText[TimeChild].Get<TextView>().Text = "(GET READY)";
        PlayEvents.Raise(Happening.SpecialAnnounced, Owner);
        yield return Wait.Seconds(1);

        Instantiate_AI(CharacterTypes.Draw(Dice.Gameplay.Int(0, 2) == 1 ? kind.Lucky : kind.Plain));
        // Raised before StartCharacterTime, which reads it for the caption; otherwise the board
        // would announce the same kind again. This round is not affected, as its kind was fixed
        // when the routine began.
        characterCount++;
        yield return Wait.Seconds(1);

        characterTimerText.Active = false;
        yield return Wait.NextFrame;

        StartCharacterTime();
    }

    private sealed record SpecialKind(
        string Countdown, string Warning, string Arrival, StaticVariables.Rarity Plain, StaticVariables.Rarity Lucky);
}
