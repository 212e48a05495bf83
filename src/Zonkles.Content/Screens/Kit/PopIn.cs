using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Screens.Kit;

/// <summary>Springs its object up to size each time it is shown. Like all motion of the kit, it runs on real time.</summary>
public sealed class PopIn : Component, IAlwaysUpdate
{
    private const float Seconds = 0.22f;
    private const float StartSize = 0.75f;

    private float progress;

    public void OnTick()
    {
        if (progress < 1)
        {
            Show(MathF.Min(1, progress + (Clock.RealDelta / Seconds)));
        }
    }

    protected override void OnEnable() => Show(0);

    private void Show(float reached)
    {
        progress = reached;
        Owner.LocalScale = new Vector3(reached < 1 ? float.Lerp(StartSize, 1, Ease.OutBack(reached)) : 1);
    }
}
