using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.Avatar;

/// <summary>
/// Spares a downed avatar further blows: a bot's weapon does not floor it while it lies and for a moment after it stands, so that rivals
/// crowding round cannot floor it again the instant it is up, and it has time to run or hit back. Only the blows are ignored; its zone
/// stays on, for switching it off would end every other contact too, and the knock-down would close the store, take the lock again and
/// offer all that it stands in anew.
/// </summary>
public sealed class Respite(Ragdoll ragdoll) : Component, IFrameUpdate
{
    public const float AfterRising = 1.5f;

    private double upAt = double.NegativeInfinity;

    /// <summary>Whether a blow now would find the avatar down, getting up, or only just up.</summary>
    public bool Spares => IsDown || Clock.Now - upAt < AfterRising;

    // Limp at once when a blow lands, so that a second weapon in the same step is turned away too.
    private bool IsDown => ragdoll.IsLimp || ragdoll.Recovery < 1;

    public void OnFrame()
    {
        if (IsDown)
        {
            upAt = Clock.Now;
        }
    }
}
