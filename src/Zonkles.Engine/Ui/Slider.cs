namespace Zonkles.Engine.Ui;

/// <summary>A value chosen along the width of its rectangle.</summary>
public sealed class Slider : Widget
{
    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>Setting it raises no event.</summary>
    public float Value
    {
        get => Math.Clamp(field, Min, Max);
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
        Value = float.Lerp(Min, Max, (placement.ToUnits(position).X - placement.Box.Min.X) / placement.Box.Size.X);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        float fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Bar?.AnchorMax = Bar.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }
}
