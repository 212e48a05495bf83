namespace Zonkles.Engine.Ui;

/// <summary>
/// A component that hears its rectangle being pressed, by the pointer or by the key of a <see cref="Button"/> on the same object.
/// Every down is followed by one up, even if the object is hidden, covered or disabled in between.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown()
    {
    }

    void OnPointerUp()
    {
    }

    /// <summary>The pointer moved, by so many units, while it held the object.</summary>
    void OnPointerDrag(Vector2 delta)
    {
    }
}
