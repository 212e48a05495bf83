using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>
/// How far each visual that stands, or stood lately, in the line of sight is faded into its cut. A cut eases in quickly, so that it
/// has opened by the time what moves into the line reaches it, and closes again slowly, so that nothing pops back.
/// </summary>
internal sealed class SightCuts
{
    /// <summary>Spare room round a visual's box, so that its cut begins before it is in the way.</summary>
    public const float Foresight = 2.5f;

    private const float OpeningSeconds = 0.1f;

    // A newcomer among what is cut takes over the cut of its kin: a rival's weapon that swings into the line after its body, say. One
    // that has only just appeared in the line of sight, a character out of the portal, is cut at once, as it has never been seen whole.
    private const int KinLevels = 3;
    private const int NewFrames = 1;
    private const float ClosingSeconds = 0.4f;

    // An eye that moves this far between two frames has stepped somewhere else, as through a wall, and from there what stands in
    // the line of sight has never been seen whole, so it is cut at once.
    private const float Step = 1;

    private readonly Dictionary<Visual, float> shares = [];
    private readonly HashSet<Visual> wanted = [];
    private readonly List<Visual> done = [];
    private double lastTime = double.NaN;
    private float seconds;
    private Vector3? lastEye;
    private bool hasStepped;

    public float Of(Visual visual) => shares.GetValueOrDefault(visual);

    /// <summary>The cut of an object's kin: the most cut visual on the object, a parent, or a child of either.</summary>
    public float OfKin(SceneObject owner)
    {
        float most = 0;
        var kin = owner;
        for (int level = 0; level < KinLevels && kin is not null; level++, kin = kin.Parent)
        {
            most = MathF.Max(most, ShareOn(kin));
            for (int i = 0; i < kin.Children.Count; i++)
            {
                most = MathF.Max(most, ShareOn(kin.Children[i]));
            }
        }

        return most;
    }

    /// <summary>Time moves on by the app's clock, however often or seldom its frames are drawn.</summary>
    public void BeginFrame(Vector3 eye)
    {
        seconds = double.IsNaN(lastTime) ? 0 : (float)Math.Clamp(Clock.RealNow - lastTime, 0, 1);
        lastTime = Clock.RealNow;
        hasStepped = lastEye is { } before && Vector3.DistanceSquared(before, eye) > Step * Step;
        lastEye = eye;
        wanted.Clear();
    }

    public void Want(Visual visual)
    {
        if (wanted.Add(visual))
        {
            float share = hasStepped ? 1
                : shares.TryGetValue(visual, out float before) ? before
                : Clock.Frame - visual.ShownSince <= NewFrames ? 1
                : OfKin(visual.Owner);
            shares[visual] = MathF.Min(1, share + (seconds / OpeningSeconds));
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

    private float ShareOn(SceneObject kin) => kin.Find<Visual>() is { } other ? shares.GetValueOrDefault(other) : 0;
}
