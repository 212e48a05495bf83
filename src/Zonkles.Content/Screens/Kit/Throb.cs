using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Screens.Kit;

/// <summary>Makes its object breathe, to draw the eye.</summary>
public sealed class Throb : Component, IAlwaysUpdate
{
    private const double Rate = 5;

    public float Amount { get; init; } = 0.04f;

    public void OnTick() => Owner.LocalScale = new Vector3(1 + (Amount * (float)Math.Sin(Clock.RealNow * Rate)));
}
