using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

/// <summary>Something that moves without an agent, and that the agents which keep apart step out of all the same.</summary>
public sealed class NavObstacle(float radius) : ListedComponent<NavObstacle>
{
    public float Radius => radius;
}
