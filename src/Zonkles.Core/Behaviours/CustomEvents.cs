/*
 * Lets a scene attach actions to an object without a component of its own. Each life-cycle
 * override invokes its matching action, and the three contact methods go through Relay, which
 * filters by tag. Unbound actions are skipped. OnStart also sets up the two delays, which run
 * independently of each other.
 */
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Core.Behaviours;

/// <summary>Relays the moments of an object's life, its tagged contacts and a delay to whatever the scene binds to them.</summary>
public sealed class CustomEvents : Component, IContactStayListener
{
    /// <summary>Whether the object deactivates <see cref="TimeToDisable"/> seconds after it first starts.</summary>
    public bool DisableOrNot { get; init; }

    /// <summary>
    /// Has no effect unless DisableOrNot is set.
    /// </summary>
    public float TimeToDisable { get; init; } = 5;

    public float DelayEventTime { get; init; } = 5;

    /// <summary>
    /// Compared exactly, including case, with the tag of the other collider's owner.
    /// </summary>
    public string TriggerTagToDetect { get; init; } = "Player";

    public Action? AwakeEvent { get; init; }

    public Action? OnStartEvent { get; init; }

    public Action? OnEnableEvent { get; init; }

    public Action? OnDisableEvent { get; init; }

    public Action? OnDestroyEvent { get; init; }

    public Action? EventAfterTime { get; init; }

    public Action? ContactEnterEvent { get; init; }

    public Action? ContactStayEvent { get; init; }

    public Action? ContactExitEvent { get; init; }

    public void OnContactEnter(Collider other) => Relay(other, ContactEnterEvent);

    public void OnContactStay(Collider other) => Relay(other, ContactStayEvent);

    public void OnContactExit(Collider other) => Relay(other, ContactExitEvent);

    protected override void OnCreate() => AwakeEvent?.Invoke();

    protected override void OnEnable() => OnEnableEvent?.Invoke();

    protected override void OnStart()
    {
        OnStartEvent?.Invoke();
        // Counted from the start, not from each enabling, and scheduled even when nothing is
        // bound; the null check happens when the time is up.
        After(DelayEventTime, () => EventAfterTime?.Invoke());
        if (DisableOrNot)
        {
            After(TimeToDisable, () => Owner.Active = false);
        }
    }

    protected override void OnDisable() => OnDisableEvent?.Invoke();

    protected override void OnDestroy() => OnDestroyEvent?.Invoke();

    /// <summary>
    /// One filter serves enter, stay and exit, so a contact whose tag does not match raises none of
    /// the three.
    /// </summary>
    private void Relay(Collider other, Action? bound)
    {
        if (other.Owner.Tag == TriggerTagToDetect)
        {
            bound?.Invoke();
        }
    }
}
