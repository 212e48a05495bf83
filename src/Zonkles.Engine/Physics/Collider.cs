using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Physics;

/// <summary>A shape that takes part in contacts.</summary>
public abstract class Collider : ListedComponent<Collider>;

/// <summary>A component that hears of the contacts of the colliders on its own object.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other)
    {
    }

    void OnContactStay(Collider other)
    {
    }

    void OnContactExit(Collider other)
    {
    }
}
