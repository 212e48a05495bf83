using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates.Figures;

/// <summary>
/// Spares a downed avatar further blows: its zone is off while it lies and for a moment after it stands, so that rivals crowding
/// round cannot floor it again the instant it is up, and it has time to run or hit back.
/// </summary>
public sealed class Respite(Ragdoll ragdoll, Collider zone) : Component, IFrameUpdate
{
    public const float AfterRising = 1.5f;

    private double upAt = double.NegativeInfinity;

    public void OnFrame()
    {
        if (ragdoll.Recovery < 1)
        {
            upAt = Clock.Now;
        }

        bool isSpared = Clock.Now - upAt < AfterRising;
        if (zone.Enabled == isSpared)
        {
            zone.Enabled = !isSpared;
        }
    }
}
