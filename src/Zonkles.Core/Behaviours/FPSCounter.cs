using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Core.Behaviours;

/// <summary>Shows the frame rate, measured over each second of game time.</summary>
public sealed class FPSCounter : Component, IFrameUpdate
{
    // Sixty frames of a float sixtieth must make a second.
    private const float MeasuringSeconds = 1 - 1e-5f;

    private int frameCount;
    private float timer;

    public required TextView fpsText { get; init; }

    public void OnFrame()
    {
        frameCount++;
        timer += Clock.Delta;
        if (timer >= MeasuringSeconds)
        {
            fpsText.Text = $"{MathF.Round(frameCount / timer)} FPS";
            (frameCount, timer) = (0, 0);
        }
    }
}
