/*
 * Turns a wheel by a random angle with a single tween, using isSpinning to ignore further calls to
 * StartSpin until the tween's end callback clears it.
 */
using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.World;

/// <summary>A wheel that only spins. The prize wheel of the world is run by <see cref="Triggers"/>.</summary>
public sealed class SpinningWheel : Component
{
    public required SceneObject Wheel { get; init; }

    public required SceneObject arrow { get; init; }

    public float spinDuration { get; init; } = 4;

    public int minTurns { get; init; } = 3;

    public int maxTurns { get; init; } = 6;

    public bool isSpinning { get; private set; }

    public void StartSpin()
    {
        if (isSpinning)
        {
            return;
        }

        isSpinning = true;
        // Adds whole turns to a random remainder: a draw of 90 with 4 turns gives 90 + 1440 = 1530
        // degrees, which the tween receives negated.
        int angle = Dice.Gameplay.Int(0, 360) + (360 * Dice.Gameplay.Int(minTurns, maxTurns));
        Tween.Spin(Wheel, new Vector3(0, 180, -angle), spinDuration).Eased(Ease.OutCubic).Then(() =>
        {
            Log.Info("Spin finished.");
            isSpinning = false;
        });
    }

    protected override void OnEnable() => arrow.Get<Collider>().Enabled = false;
}
