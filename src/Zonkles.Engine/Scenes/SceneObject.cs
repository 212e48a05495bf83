using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Scenes;

/// <summary>
/// A node of the scene tree. It is built off the stage, where nothing runs, and comes to life when it is given to
/// <see cref="Stage.Spawn(SceneObject)"/> or attached to an object that is already there.
/// </summary>
public sealed partial class SceneObject(string name) : IDestructible
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private readonly int generation = App.Generation;
    private bool isStageRoot;
    private bool isGone;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    /// <summary>Hidden children keep their index.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag; see <see cref="ActiveInScene"/> for what it inherits.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Whether the object is on the stage, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>True from the end of the frame in which it was destroyed, and for whatever an earlier app left behind.</summary>
    public bool IsDestroyed => isGone || generation != App.Generation;

    /// <summary>Whether it will be gone at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    internal bool SurvivesSceneChange { get; private set; }

    public SceneObject this[int childIndex] => children[childIndex];

    /// <summary>Adds a component and gives back the component.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and gives back this object, for building a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Attaches children and gives back this object, for building a tree in one expression.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
        {
            Attach(child);
        }

        return this;
    }

    /// <summary>Deactivates this object and gives it back, for building a tree in one expression.</summary>
    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Takes a child last, with the local pose that it has, and gives back the child.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Becomes the last child of a new parent, or a root of the stage, and stays where it is in the world.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        if (parent is null)
        {
            BecomeStageRoot();
        }
        else
        {
            parent.Attach(this);
        }

        (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
    }

    /// <summary>The first component of a kind, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a kind, which has to be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>This object and everything under it, hidden or not, parents before their children.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject next)
        {
            found.Add(next);
            foreach (var child in next.children)
            {
                Collect(child);
            }
        }
    }

    /// <summary>Whether this is the other object or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject other)
    {
        for (var next = this; next is not null; next = next.Parent)
        {
            if (next == other)
            {
                return true;
            }
        }

        return false;
    }

    public IEnumerable<T> FindInTree<T>() => Tree().SelectMany(each => each.components.OfType<T>());

    /// <summary>Shows one child and hides the others; an index that no child has hides them all.</summary>
    public void ShowOnlyChild(int index) => children.ShowOnly(index);

    /// <summary>Makes the object a root of the stage that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        MoveUnder(null);
        SurvivesSceneChange = true;
    }

    /// <summary>Removes the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            Stage.QueueDestruction(this, Clock.Now);
        }
    }

    public void DestroyAfter(float seconds) => Stage.QueueDestruction(this, Clock.Now + seconds);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeStageRoot()
    {
        Detach();
        isStageRoot = true;
        Stage.AddRoot(this);
        MarkMoved();
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (isGone)
        {
            return;
        }

        IsDoomed = true;
        Active = false;
        var tree = Tree();
        foreach (var each in tree)
        {
            each.components.ForEach(static component => component.Destroy());
        }

        tree.ForEach(static each => each.isGone = true);
        Detach();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (isStageRoot)
        {
            isStageRoot = false;
            Stage.RemoveRoot(this);
        }
    }

    private bool ShouldBeActive => Active && !isGone && (Parent?.ActiveInScene ?? isStageRoot);

    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInScene)
        {
            return;
        }

        // The flags of the whole subtree settle first, since the callbacks may look at it or rearrange it.
        List<Component> affected = [];
        SettleActivity(affected);
        if (!ActiveInScene)
        {
            affected.ForEach(static component => component.StopRoutines());
        }

        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.Refresh());
    }

    private void SettleActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInScene)
        {
            return;
        }

        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SettleActivity(affected);
        }
    }
}
