namespace Zonkles.Engine.Ui;

/// <summary>A value from 0 to 1, chosen along the width of its rectangle.</summary>
public sealed class Slider : Widget
{
    // How far right of the knob's middle the pointer took it, in units.
    private float grip;

    /// <summary>Setting it raises no event.</summary>
    public float Value
    {
        get => Math.Clamp(field, 0, 1);
        set
        {
            field = value;
            ShowValue();
        }
    }

    public Action<float>? Changed { get; set; }

    /// <summary>A child whose right edge follows the value.</summary>
    public UiRect? Bar { get; set; }

    /// <summary>A child that is anchored at the value. It can be taken anywhere, also where it overhangs an end.</summary>
    public UiRect? Handle { get; set; }

    internal override void Point(Vector2 position, Vector2 moved)
    {
        var placement = Placement.Of(Owner);
        var (track, x) = (placement.Box, placement.ToUnits(position).X);
        if (moved == Vector2.Zero)
        {
            // Taken by its knob, the knob stays under the pointer where it was taken, and does not jump to it.
            bool isOnKnob = Handle is { } knob && Placement.Of(knob.Owner).Covers(position);
            grip = isOnKnob ? x - float.Lerp(track.Min.X, track.Max.X, Value) : 0;
        }

        float before = Value;
        Value = (x - grip - track.Min.X) / track.Size.X;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        Bar?.AnchorMax = Bar.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
