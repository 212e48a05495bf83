using Zonkles.Core;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Zones;

// The prize wheel, and the section zones that pay when its arrow touches them.
public sealed partial class Triggers
{
    /// <summary>The child of the wheel's arrow that carries its particle effect.</summary>
    public const int ArrowEffectChild = 0;

    private const string BlankMessage = "No Prize This Time,\nBetter Luck Next Spin!";

    // Long enough to see where the arrow stopped before the message comes up over the wheel.
    private const float BlankMessageDelay = 1;

    private static readonly int[] SectionWeights = [5, 5, 1, 5, 5, 5, 1, 5];

    /// <summary>The player character that a section pays; the others are blanks.</summary>
    public static IReadOnlyDictionary<int, int> WheelPrizes { get; } = new Dictionary<int, int> { [6] = 1, [2] = 2 };

    /// <summary>Turns about its own z axis, clockwise by a section's angle to bring that section under the arrow.</summary>
    public SceneObject? Wheel { get; init; }

    /// <summary>Carries a collider and a <see cref="Play_Audio"/>.</summary>
    public SceneObject? arrow { get; init; }

    public float spinDuration { get; init; } = 4;

    public int minTurns { get; init; } = 3;

    public int maxTurns { get; init; } = 6;

    public bool isSpinning { get; private set; }

    private Collider ArrowZone => arrow!.Get<Collider>();

    public static int GetRandomNumber()
    {
        int section = 0;
        for (int rest = Dice.Gameplay.Int(0, SectionWeights.Sum()); rest >= SectionWeights[section]; section++)
        {
            rest -= SectionWeights[section];
        }

        return section;
    }

    public void StartSpin()
    {
        Owner.Get<Play_Audio>().Play_MyAudio_1();
        ArrowZone.Enabled = false;
        if (isSpinning)
        {
            return;
        }

        isSpinning = true;
        int angle = StaticVariables.spinWheelAngles[GetRandomNumber()];
        Log.Info($"Random Section = {angle}");
        int turns = Dice.Gameplay.Int(minTurns, maxTurns);
        Tween.Spin(Wheel!, new Vector3(0, 0, -(angle + (360 * turns))), spinDuration).Eased(Ease.OutCubic).Then(FinishSpin);
    }

    private void FinishSpin()
    {
        Log.Info("Spin finished.");
        isSpinning = false;
        Owner.Get<Play_Audio>().Stop_MyAudio_1();
        ArrowZone.Enabled = true;
        arrow!.Get<Play_Audio>().Play_MyAudio_1();
        arrow[ArrowEffectChild].Get<ParticleEffect>().Play();
    }

    private void PaySection(GamePlayManager game)
    {
        Log.Info($"Spinner Reward = {triggerNum}");
        if (WheelPrizes.TryGetValue(triggerNum, out int character))
        {
            Collection.Characters.Unlock(character);
            game.Wear(character);
            PlayEvents.Raise(Happening.PrizeWon, Owner);
        }
        else
        {
            After(BlankMessageDelay, () => game.ShowMessage(BlankMessage));
        }
    }
}
