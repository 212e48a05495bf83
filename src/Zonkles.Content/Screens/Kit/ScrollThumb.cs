using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Kit;

/// <summary>Keeps its rectangle on the edge of a scroll view, where it shows which stretch of the content is in sight.</summary>
public sealed class ScrollThumb(ScrollView view) : Component, IAlwaysUpdate
{
    private const float Thickness = 7;
    private const float Margin = 3;

    public void OnTick()
    {
        var rect = Owner.Get<UiRect>();
        var (along, across) = (view.Axis, Vector2.One - view.Axis);
        float length = Vector2.Dot(Placement.Of(view.Owner).Box.Size, along);
        float share = length / (length + view.Range);
        rect.AnchorMin = across + (along * view.Position * (1 - share));
        rect.AnchorMax = rect.AnchorMin + (along * share);
        (rect.OffsetMin, rect.OffsetMax) = ((along * Margin) - (across * (Thickness + Margin)), new Vector2(-Margin));
        Owner.Get<Image>().Enabled = share < 1;
    }

    protected override void OnEnable() => OnTick();
}
