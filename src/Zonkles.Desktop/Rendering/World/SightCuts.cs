using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>
/// How far each visual that stands, or stood lately, in the line of sight is faded into its cut. A cut eases in quickly, so that it
/// has opened by the time what moves into the line reaches it, and closes again slowly, so that nothing pops back.
/// </summary>
internal sealed class SightCuts
{
    /// <summary>Spare room round a visual's box, so that its cut begins before it is in the way.</summary>
    public const float Foresight = 0.8f;

    private const float OpeningSeconds = 0.12f;
    private const float ClosingSeconds = 0.4f;

    private readonly Dictionary<Visual, float> shares = [];
    private readonly HashSet<Visual> wanted = [];
    private readonly List<Visual> done = [];
    private double lastTime = double.NaN;
    private float seconds;

    public float Of(Visual visual) => shares.GetValueOrDefault(visual);

    /// <summary>Time moves on by the app's clock, however often or seldom its frames are drawn.</summary>
    public void BeginFrame()
    {
        seconds = double.IsNaN(lastTime) ? 0 : (float)Math.Clamp(Clock.RealNow - lastTime, 0, 1);
        lastTime = Clock.RealNow;
        wanted.Clear();
    }

    public void Want(Visual visual)
    {
        if (wanted.Add(visual))
        {
            shares[visual] = MathF.Min(1, shares.GetValueOrDefault(visual) + (seconds / OpeningSeconds));
        }
    }

    public void EndFrame()
    {
        foreach (var (visual, share) in shares)
        {
            if (!wanted.Contains(visual))
            {
                float left = share - (seconds / ClosingSeconds);
                if (left <= 0 || !visual.Enabled)
                {
                    done.Add(visual);
                }
                else
                {
                    shares[visual] = left;
                }
            }
        }

        foreach (var visual in done)
        {
            shares.Remove(visual);
        }

        done.Clear();
    }
}
