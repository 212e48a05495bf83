using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object.</summary>
public abstract class Component : IDestructible
{
    private bool isCreated;
    private bool isStarted;

    /// <summary>The object that carries this component; it is set when the component is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is switched on and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Owner is { IsDestroyed: true };

    /// <summary>Runs a routine at once up to its first wait. It ends early when this object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls back after scaled seconds. The call is a routine like any other.</summary>
    public Routine After(float seconds, Action call)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Ends the routines that this component started, and no others.</summary>
    public void StopRoutines() => Routine.StopAllOf(this);

    internal bool HasStartedRoutines { get; set; }

    internal void Create()
    {
        if (!isCreated && Owner.ActiveInScene)
        {
            isCreated = true;
            Guard.Run(this, static self => self.OnCreate());
        }
    }

    internal void Refresh()
    {
        bool shouldRun = isCreated && Enabled && Owner.ActiveInScene;
        if (shouldRun == IsRunning || (shouldRun && Owner.IsDoomed))
        {
            return;
        }

        IsRunning = shouldRun;
        Enrol<IAlwaysUpdate>();
        Enrol<IStepUpdate>();
        Enrol<IFrameUpdate>();
        Enrol<IAnimationUpdate>();
        Enrol<ILateUpdate>();
        Enrol<IAppListener>();
        if (shouldRun && !isStarted)
        {
            Stage.QueueStart(this);
        }

        Guard.Run(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        if (IsRunning && !isStarted)
        {
            isStarted = true;
            Guard.Run(this, static self => self.OnStart());
        }
    }

    internal void Destroy()
    {
        if (isCreated)
        {
            Guard.Run(this, static self => self.OnDestroy());
        }
    }

    /// <summary>Once, when the object is first active in the scene, and before any component that came with it is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first enabling and before the component's first step or frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Enrol<T>()
        where T : class
    {
        if (this is not T member)
        {
            return;
        }

        if (IsRunning)
        {
            Roster<T>.Current.Add(member);
        }
        else
        {
            Roster<T>.Current.Remove(member);
        }
    }
}
