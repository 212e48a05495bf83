/*
 * Builds the trigger pads of one base and remembers the Triggers made through Contact, so that
 * BindTo can hand them their BaseInfo later. The pads are needed while the BaseInfo is still being
 * put together, which is why they start without one. BindTo must come after the last pad is built,
 * since a contact made later stays without a base. One instance serves one base, as BindTo gives
 * the whole list the same owner.
 */
using Zonkles.Content.Models.World;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.World;

/// <summary>Makes the zones of one base, and ties them to it once it exists.</summary>
internal sealed class BasePads
{
    private static readonly ParticleStyle CoinShower = new()
    {
        Shape = ParticleShape.Coin,
        Colors = [Palette.Gold, Palette.Lemon],
        Burst = 14,
        Size = 0.4f,
        EndScale = 0.8f,
        Volume = new(0.4f, 0, 0.4f),
        Velocity = new(0, 6.5f, 0),
        Scatter = 2.4f,
        Gravity = 14,
        Spin = 6,
    };

    private readonly List<Triggers> contacts = [];

    public Triggers Contact(TriggerType role, int number = 0)
    {
        contacts.Add(new Triggers { triggerType = role, triggerNum = number });
        return contacts[^1];
    }

    public void BindTo(BaseInfo home) => contacts.ForEach(contact => contact.baseInfo = home);

    /// <summary>Hidden until a character of the player's earns on its spot.</summary>
    public SceneObject Collector(int spot)
    {
        var plate = Visual.Of("Plate", PadModels.Collector);
        var coins = new ParticleEffect(CoinShower);
        return new SceneObject("Collector") { Active = false }
            .With(Zone(BasePlan.PadRadius), Contact(TriggerType.CoinsCollector_Trigger, spot))
            .With(coins, new Reaction(Happening.Collected, Pay))
            .WithChildren(plate, new SceneObject("Amount").At(0, 0.55f, 0).With(Caption("", Palette.Lemon, 0.44f)));

        // The plate jumps to 1.35 times its width and settles back to 1 in 0.35 seconds; y stays
        // at 1, so it spreads without thickening.
        void Pay()
        {
            coins.Play();
            plate.LocalScale = new Vector3(1.35f, 1, 1.35f);
            Tween.Scale(plate, Vector3.One, 0.35f).Eased(Ease.OutBack);
        }
    }

    public SceneObject ShortLock() =>
        Pad(TriggerType.LockBase_Trigger, PadModels.ShortLock, PadModels.SilverPadlock, $"LOCK {BaseInfo.ShortLockSeconds}s");

    public SceneObject LongLock() =>
        Pad(TriggerType.LockBaseByAD_Trigger, PadModels.LongLock, PadModels.GoldenPadlock, $"LOCK {BaseInfo.LongLockSeconds}s");

    public SceneObject Growth() => Pad(TriggerType.ExtendFloor_Trigger, PadModels.Growth, PadModels.UpArrow, "ADD A FLOOR");

    /// <summary>Without a floating symbol, since it does nothing for the player.</summary>
    public SceneObject BotLock() =>
        Visual.Of("Lock pad", PadModels.BotLock).With(Zone(BasePlan.PadRadius), Contact(TriggerType.LockBase_Trigger));

    /// <summary>
    /// A square that roughly covers a round plate, standing on the ground and 1 high: a radius of 2
    /// gives sides of 3, so the edges lie 1.5 from the middle and the corners 2.12.
    /// </summary>
    private static BoxCollider Zone(float radius) => new(radius * 1.5f, 1, radius * 1.5f) { Center = new(0, 0.5f, 0) };

    private static WorldText Caption(string text, Rgba color, float height) =>
        new() { Text = text, Color = color, Height = height, FadeStart = 17, FadeEnd = 21 };

    /// <summary>
    /// The caption is both the object's name and the text shown. At 70 degrees per second the
    /// symbol turns once in about 5 seconds.
    /// </summary>
    private SceneObject Pad(TriggerType role, Model plate, Model symbol, string caption) =>
        Visual.Of(caption, plate).With(Zone(PadModels.LargeRadius), Contact(role)).WithChildren(
            Visual.Of("Symbol", symbol).At(0, 1, 0).With(new Floating { Spin = 70 }),
            new SceneObject("Caption").At(0, 2.05f, 0).With(Caption(caption, Palette.Snow, 0.4f)));
}
