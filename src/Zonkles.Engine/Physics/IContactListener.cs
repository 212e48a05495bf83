namespace Zonkles.Engine.Physics;

/// <summary>A component that hears of the contacts of the zones on its own object.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other)
    {
    }

    /// <summary>The other zone may have been switched off or destroyed; that is one way for a contact to end.</summary>
    void OnContactExit(Collider other)
    {
    }
}

/// <summary>A listener that also hears of each further step that a contact lasts. Most contacts last, so this is asked for apart.</summary>
public interface IContactStayListener : IContactListener
{
    void OnContactStay(Collider other);
}
