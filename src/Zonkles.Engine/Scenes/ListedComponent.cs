namespace Zonkles.Engine.Scenes;

/// <summary>A component that stands on the <see cref="Roster{T}"/> of its kind for as long as it runs.</summary>
public abstract class ListedComponent<TSelf> : Component
    where TSelf : ListedComponent<TSelf>
{
    public static Roster<TSelf> All => Roster<TSelf>.Current;

    protected override void OnEnable() => All.Add((TSelf)this);

    protected override void OnDisable() => All.Remove((TSelf)this);
}
