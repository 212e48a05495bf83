using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content.Screens.Play;

/// <summary>
/// Shows the controls when play begins, and leads a player with an empty base to a first Zonkle and its earnings. The first time a
/// rival knocks the avatar down, it says how to keep rivals off.
/// </summary>
internal sealed class Coach : Component
{
    private const float LingerSeconds = 12;
    private const float WarningSeconds = 9;
    private const string HitBack = "A rival swings after its \"!\". Hit it first with F, and it leaves you alone!";

    // Low on the left edge, but clear of the medium rectangle, which the pause panel shows over the controls.
    private const float Edge = 16;
    private const float Bottom = AdSpaces.RectangleHeight + 12;
    private const float Width = 280;
    private const float AdviceHeight = 100;
    private const float ControlsHeight = 122;

    private static readonly (string Advice, Happening[] DoneBy)[] Lessons =
    [
        ("Walk up to a Zonkle on the ramp and press E to buy it.", [Happening.Bought, Happening.Placed]),
        ("It earns in your base (press H). Step on its pad to collect!", [Happening.Collected]),
        ("Steal from your rivals, and lock your gates!", []),
    ];

    private int lesson;
    private bool hasWarned;
    private bool isDone;

    public required SceneObject Card { get; init; }

    public required Label Advice { get; init; }

    /// <summary>The keys, which a player who has done a lesson knows, and which then make way for what lies behind them.</summary>
    public required SceneObject Controls { get; init; }

    /// <summary>The card goes among the controls that the store hides, and the coach outside them, where its clock runs on.</summary>
    public static SceneObject Build(out SceneObject card)
    {
        card = Make.Picture(
            "Hints",
            UiRect.At(Anchor.BottomLeft, Edge, -Bottom, Width, AdviceHeight + ControlsHeight),
            Theme.Sheet(Palette.Navy),
            Make.Text("Advice", UiRect.Top(12, 76, 18), "", 21, Palette.Lemon, Anchor.Left).Its(out Label advice),
            Make.Group(
                "Controls",
                UiRect.Bottom(0, ControlsHeight),
                Row(0, "Move", [.. new[] { Key.W, Key.A, Key.S, Key.D }.Select((key, i) => Make.KeyCap(key, Anchor.Left, i * 29, 0))]),
                Row(1, "Jump", Make.KeyCap(Key.Space, Anchor.Left, 0, 0)),
                Row(2, "Drag to look", Make.Picture("Mouse", UiRect.At(Anchor.Left, -4, 0, 34, 34), Icons.Mouse))).As(out var controls));
        advice.Wrap = true;
        return new SceneObject("Coach").With(new Coach { Card = card, Advice = advice, Controls = controls });

        static SceneObject Row(int row, string action, params SceneObject[] keys) => Make.Group(
            action,
            UiRect.Top(row * 37, 34, 18),
            [.. keys, Make.Text("Action", UiRect.Fill(124, 0, 0, 0), action, 20, align: Anchor.Left)]);
    }

    protected override void OnStart()
    {
        PlayEvents.Raised += Notice;
        bool isNewcomer = GamePlayManager.instance?.envInfo.playerBaseInfo.aiInfos.All(occupant => occupant is null) ?? true;
        Teach(isNewcomer ? 0 : Lessons.Length - 1);
    }

    protected override void OnDestroy() => PlayEvents.Raised -= Notice;

    private void Notice(PlayEvent happened)
    {
        var avatar = GamePlayManager.instance?.playerInfo;
        if (Array.IndexOf(Lessons[lesson].DoneBy, happened.Kind) >= 0 && happened.Actor == avatar?.trigger)
        {
            ShowAdviceAlone();
            Teach(lesson + 1);
        }
        else if (happened.Kind == Happening.KnockedDown && happened.Subject == avatar?.Owner && !hasWarned)
        {
            hasWarned = true;
            ShowAdviceAlone();
            (Card.Active, Advice.Text) = (true, HitBack);
            After(WarningSeconds, () => (Card.Active, Advice.Text) = (!isDone, Lessons[lesson].Advice));
        }
    }

    private void ShowAdviceAlone()
    {
        Controls.Active = false;
        var rect = Card.Get<UiRect>();
        rect.OffsetMin = rect.OffsetMin with { Y = rect.OffsetMax.Y - AdviceHeight };
    }

    private void Teach(int next)
    {
        (lesson, Advice.Text) = (next, Lessons[next].Advice);
        if (Lessons[next].DoneBy is [])
        {
            After(LingerSeconds, () => (isDone, Card.Active) = (true, Advice.Text == HitBack));
        }
    }
}
