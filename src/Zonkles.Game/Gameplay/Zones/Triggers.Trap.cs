using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.Zones;

// The minute that a placed trap lasts.
public sealed partial class Triggers
{
    private const float TrapSeconds = 60;

    /// <summary>Whether a spent trap is removed. A base's trap is only switched off, to be used again.</summary>
    public bool trapCanBeDestroyed { get; init; }

    public IReadOnlyList<SceneObject> trapTimerTexts { get; init; } = [];

    public float trapTime { get; private set; } = TrapSeconds;

    private void ArmTrap()
    {
        trapTime = TrapSeconds;
        ShowTrapTime();
    }

    private void StepTrap()
    {
        trapTime = MathF.Max(0, trapTime - Clock.Step);
        ShowTrapTime();
        if (trapTime > 0)
        {
            return;
        }

        if (trapCanBeDestroyed)
        {
            Owner.Destroy();
        }
        else
        {
            Owner.Active = false;
        }
    }

    private void ShowTrapTime()
    {
        for (int i = 0; i < trapTimerTexts.Count; i++)
        {
            trapTimerTexts[i].Active = trapTime > 0;
            StaticVariables.DisplayTime(trapTime, trapTimerTexts[i]);
        }
    }
}
