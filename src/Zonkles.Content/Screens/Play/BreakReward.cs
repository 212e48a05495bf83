using Zonkles.Content.Screens.Kit;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Play.PlayKit;

namespace Zonkles.Content.Screens.Play;

/// <summary>The coins on offer after a timed ad break.</summary>
internal sealed class BreakReward
{
    public BreakReward() => Root = Make.Dialog(
        "BreakReward",
        "BREAK BONUS",
        820,
        420,
        () => Controller.Claim_Timer_Ad_Reward(false),
        Make.Prose("Thanks", UiRect.Top(52, 34, 40), "Thanks for waiting! Here are some coins."),
        Make.Group("Offers", UiRect.Top(96, 200), Make.Grid("Tiles", Amounts.Count, new Vector2(140, 176), 12, Tiles)),
        Make.TextButton(
            "Claim",
            UiRect.At(Anchor.Bottom, 0, -28, 280, 78),
            Theme.Go,
            "CLAIM",
            () => Controller.Claim_Timer_Ad_Reward(true),
            Key.Enter,
            Icons.Coin));

    public static IReadOnlyList<int> Amounts { get; } = [500, 1_000, 2_000, 3_500, 5_000];

    public SceneObject Root { get; }

    public IReadOnlyList<SceneObject> Tiles { get; } = [.. Amounts.Select((amount, i) => Make.Group(
        $"Offer{i}",
        Face("Waiting", amount, i, Palette.Steel),
        Face("Highlight", amount, i, Palette.Gold).WithChildren(Make.Picture("Frame", UiRect.Fill(-7), Theme.Frame(Palette.Lemon)))
            .With(new Throb { Amount = 0.04f }).Hidden()))];

    private static SceneObject Face(string name, int amount, int rank, Rgba color) => Make.Panel(
        name,
        UiRect.Fill(),
        color,
        Make.Picture(
            "Hollow", UiRect.Top(10, 112, 10), Theme.Patch(Palette.Cream), Cards.CoinHeap(UiRect.Fill(), 1 + ((rank + 1) / 2), 0.76f)),
        Make.Text("Amount", UiRect.Bottom(14, 38, 10), StaticVariables.ChangeIntToCurrencyFormat(amount), 30));
}
