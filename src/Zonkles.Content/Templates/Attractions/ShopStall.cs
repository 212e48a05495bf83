using Zonkles.Content.Models.Attractions;
using Zonkles.Content.Models.World;
using Zonkles.Content.Sounds;
using Zonkles.Content.Templates.World;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Content.Templates.Attractions;

/// <summary>The stall whose mat opens the store.</summary>
public static class ShopStall
{
    /// <summary>How far in front of the stall the middle of its mat lies.</summary>
    public const float MatAhead = 3;

    private const float MatRadius = 1.6f;

    public static readonly Bounds Footprint =
        new(new(-ShopModels.HalfWidth, 0, -ShopModels.HalfDepth), new(ShopModels.HalfWidth, 3.6f, ShopModels.HalfDepth));

    /// <summary>
    /// What of the stall keeps the camera out, within its footprint: the back wall, the counter, the low sides and the awning.
    /// Nothing walks into the booth behind the counter, but a camera behind an avatar that stands at the stall's back or side may
    /// stand in it, as the keeper does, rather than come in to the avatar's head.
    /// </summary>
    private static readonly Bounds[] CameraWalls =
    [
        new(new(-2.6f, 0, -ShopModels.HalfDepth), new(2.6f, Footprint.Max.Y, -1.03f)),
        new(new(-ShopModels.HalfWidth, 0, 0.25f), new(ShopModels.HalfWidth, ShopModels.CounterHeight, ShopModels.HalfDepth)),
        .. BasePlan.Pair(new(2.4f, 0, -1.1f), new(2.6f, 0.96f, 0.5f)),
        new(new(-ShopModels.HalfWidth, 3.1f, -ShopModels.HalfDepth), Footprint.Max),
    ];

    public static SceneObject Build()
    {
        var keeper = Visual.Of("Keeper", ShopModels.Keeper).With(new Clockwork(static (self, seconds) =>
        {
            self.LocalPosition = new Vector3(0, 0.05f * MathF.Sin(seconds * 4), -0.3f);
            self.LocalRotation = Rotations.FromEuler(0, 14 * MathF.Sin(seconds * 0.9f), 4 * MathF.Sin(seconds * 2));
        }));
        var sign = Trimmings.Caption("SHOP", 0.95f, Palette.Snow, readableFrom: 90).At(ShopModels.SignCenter);
        sign.Get<WorldText>().Billboard = false;
        return Fixtures.Scenery("Shop", ShopModels.Stall).WithSolids([Footprint], blocksCamera: false).WithSolids(CameraWalls).WithChildren(
            keeper,
            sign,
            Visual.Of("Coin", ShopModels.Coin).Hovering(6),
            new SceneObject("Shop zone")
                .At(0, 0, MatAhead)
                .With(Trimmings.ZoneOver(MatRadius), new Triggers { triggerType = StaticVariables.TriggerType.Shop_Trigger })
                .Greeting(keeper, Effects.Placed)
                .WithChildren(Trimmings.Mat(MatRadius, Palette.Gold), Trimmings.Twinkles(Palette.Gold, 1.2f)));
    }
}
