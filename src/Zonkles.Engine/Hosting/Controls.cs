namespace Zonkles.Engine.Hosting;

/// <summary>The input of this frame that the user interface left over for the world.</summary>
public sealed class Controls
{
    private static readonly PerApp<Controls> Instance = new(() => new Controls());

    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];

    public static Controls Current => Instance.Value;

    /// <summary>Pixels that the pointer was dragged across the view during this frame.</summary>
    public Vector2 ViewDrag { get; internal set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>-1, 0 or 1 from a pair of opposite keys.</summary>
    public float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    internal void BeginFrame()
    {
        pressed.Clear();
        ViewDrag = Vector2.Zero;
    }

    internal void Press(Key key)
    {
        held.Add(key);
        pressed.Add(key);
    }

    internal void Hold(Key key) => held.Add(key);

    internal void Release(Key key) => held.Remove(key);
}
