namespace Zonkles.Engine.Ui;

/// <summary>A value from 0 to 1, chosen along the width of its rectangle.</summary>
public sealed class Slider : Widget
{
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

    /// <summary>A child that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    internal override void Point(Vector2 position, Vector2 moved)
    {
        var placement = Placement.Of(Owner);
        float before = Value;
        Value = (placement.ToUnits(position).X - placement.Box.Min.X) / placement.Box.Size.X;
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
