/*
 * Puts the character cards, the onward button and the coin warning into one step of the menu, and
 * passes their clicks to the menu's controller.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using static Zonkles.Content.Screens.Menu.MenuKit;

namespace Zonkles.Content.Screens.Menu;

/// <summary>The first step: who to be.</summary>
internal sealed class CharacterStep
{
    /// <summary>
    /// Property initialisers run before this body, so the cards, the button and the warning already
    /// exist when the step takes them in.
    /// </summary>
    public CharacterStep() => Panel = Step(
        "CharacterStep",
        0,
        "PICK A HERO",
        Make.Grid("Cards", 2, new Vector2(332, 143), 5, Buttons),
        () => Controller.PlayerSelectionPlay(false),
        Next,
        NotEnough);

    public SceneObject Panel { get; }

    public IReadOnlyList<SceneObject> Buttons { get; } = NewCards(good => good.Portrait, CardLayout.Wide);

    public SceneObject Next { get; } = Onward("NEXT", Icons.ArrowRight, () => Controller.PlayerSelectionPlay(true));

    public SceneObject NotEnough { get; } = Make.NotEnoughCoins(Click);

    /// <summary>
    /// A card's position in Goods.Characters is the number the controller gets for selecting,
    /// reading and buying, so reordering that list changes which character a number means.
    /// </summary>
    public static IReadOnlyList<SceneObject> NewCards(Func<CharacterGood, Picture> picture, CardLayout layout) =>
    [
        .. Goods.Characters.Select((good, i) => Cards.Good(
            $"Character{i}",
            good.Name,
            picture(good),
            () => Controller.SelectPlayer(i),
            () => Controller.GetPlayer(i),
            () => Controller.BuyPlayer(i),
            layout: layout)),
    ];
}
