using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>A window onto a longer child, moved by the wheel or by dragging. Whatever lies outside its rectangle is cut off.</summary>
public sealed class ScrollView : Widget, IAlwaysUpdate
{
    private const float UnitsPerNotch = 110;
    private const float GlideRate = 14;

    private float offset;
    private float glide;

    /// <summary>The child that moves. It starts at the view's top left corner.</summary>
    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>From 0 at the top or the left to 1 at the far end. Setting it raises no event.</summary>
    public float Position
    {
        get => Range > 0 ? Math.Clamp(offset / Range, 0, 1) : 0;
        set
        {
            glide = 0;
            MoveTo(value * Range);
        }
    }

    /// <summary>Tells the new <see cref="Position"/> when the player scrolls.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>How many units the content is longer than the view.</summary>
    public float Range
    {
        get
        {
            var view = Placement.Of(Owner).Box;
            return MathF.Max(0, Vector2.Dot(Content.Within(view).Max - view.Max, Axis));
        }
    }

    public Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    public void OnTick()
    {
        // A larger window may have left the content scrolled beyond its end.
        float step = MathF.Abs(glide) < 1 ? glide : glide * MathF.Min(1, Clock.RealDelta * GlideRate);
        glide -= step;
        if (step != 0 || offset > 0)
        {
            ScrollBy(step);
        }
    }

    internal void Turn(float notches) => glide = Math.Clamp(offset + glide - (notches * UnitsPerNotch), 0, Range) - offset;

    internal override void Point(Vector2 position, Vector2 moved)
    {
        glide = 0;
        ScrollBy(-Vector2.Dot(moved, Axis) / Canvas.Scale);
    }

    private void ScrollBy(float units)
    {
        float before = offset;
        MoveTo(offset + units);
        if (offset != before)
        {
            Changed?.Invoke(Position);
        }
    }

    private void MoveTo(float units)
    {
        offset = Math.Clamp(units, 0, Range);
        Content.Owner.LocalPosition = new Vector3(Axis * -offset, 0);
    }
}
