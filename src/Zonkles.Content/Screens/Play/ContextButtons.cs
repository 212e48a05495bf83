using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Content.Screens.Play.PlayKit;

namespace Zonkles.Content.Screens.Play;

/// <summary>The buttons for what can be done where the avatar stands. They share one place and one key.</summary>
internal sealed class ContextButtons
{
    private const float Height = 88;
    private const float AboveBanner = AdSpaces.BannerHeight + 16;

    public ContextButtons()
    {
        // A pickup shows its button without hiding the others, so that one has a place of its own.
        SelectWeapon = Add("SelectWeapon", Palette.Orange, Icons.Sword, "Take\nWeapon", () => Controller.SelectWeapon(), row: 1);
        Purchase = Add("Purchase", Theme.Go, Icons.Coin, "Purchase", () => Controller.Purchase_AI());
        Steal = Add("Steal", Theme.Stop, Icons.Hand, "Steal", () => Controller.Steel_AI());
        Sell = Add("Sell", Palette.Orange, Icons.Coin, "Sell", () => Controller.Sell_AI());
        Open = Add("Open", Palette.Berry, Icons.Gift, "Open", () => Controller.Sell_AI());
        LockBase = ForAd(Add("LockBase", Theme.Ad, Icons.Lock, $"Lock Base\n{BaseInfo.LongLockSeconds} s", () => Controller.LockBase()));
        ExtendBase = ForAd(Add("ExtendBase", Theme.Ad, Icons.Home, "Build\n2nd Floor", () => Controller.ExtendBase()));
        Spin = ForAd(Add("Spin", Theme.Ad, Icons.Wheel, "Spin", SpinWheel));
    }

    public SceneObject Root { get; } = Make.Group("Context");

    public Button SelectWeapon { get; }

    public Button Purchase { get; }

    public Button Steal { get; }

    public Button Sell { get; }

    public Button Open { get; }

    public Button LockBase { get; }

    public Button ExtendBase { get; }

    public Button Spin { get; }

    private static Button ForAd(Button button)
    {
        button.Owner.Attach(Make.AdBadge());
        return button;
    }

    private static void SpinWheel()
    {
        Controller.FreeSpin();
        Controller.envInfo.Owner.FindInTree<Triggers>().First(zone => zone.Wheel is not null).StartSpin();
    }

    private Button Add(string name, Rgba color, Picture icon, string text, Action clicked, int row = 0)
    {
        var button = Make.Button(
            name,
            UiRect.At(Anchor.Bottom, 0, -AboveBanner - (row * (Height + 10)), 264, Height),
            Theme.Face(color),
            clicked,
            Key.None,
            Make.Picture("Icon", UiRect.At(Anchor.Left, 14, -3, 60, 60), icon),
            Make.Text("Label", UiRect.Fill(78, 7, 30, Theme.Lip + 6), text, 36));
        return Root.Attach(button.OnKey(Key.E, Anchor.Right, 22, -3, 44).With(new PopIn()).Hidden()).Get<Button>();
    }
}
