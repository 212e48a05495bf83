using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates;

/// <summary>Makes its object hop on the spot, with a squash as it lands and a rest before the next.</summary>
/// <param name="height">Along y, which runs down on a canvas: a picture takes a negative height.</param>
/// <param name="lag">Seconds by which it follows the others, so that a row of them makes a wave.</param>
internal sealed class Hop(float height, float period, float lag = 0) : Component, IFrameUpdate
{
    private const float AirSeconds = 0.5f;
    private const float LandingSeconds = 0.22f;
    private const float Squash = 0.14f;

    private Vector3 rest;
    private Vector3 size;

    public void OnFrame()
    {
        float time = (float)((Clock.Now + period - (lag % period)) % period);
        float flight = Math.Min(1, time / AirSeconds);
        float squash = Squash * MathF.Sin(MathF.PI * Math.Clamp((time - AirSeconds) / LandingSeconds, 0, 1));
        Owner.LocalPosition = rest + (Vector3.UnitY * height * 4 * flight * (1 - flight));
        Owner.LocalScale = size * (Vector3.One + JointPose.Stretch(-squash));
    }

    protected override void OnCreate() => (rest, size) = (Owner.LocalPosition, Owner.LocalScale);
}
