using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Kit;

/// <summary>Where a good's card has its picture, and where the column of its title and buttons.</summary>
public sealed record CardLayout(Func<UiRect> Showcase, float ColumnLeft)
{
    /// <summary>The picture stands between the title and the buttons.</summary>
    public static CardLayout Tall { get; } = new(() => UiRect.Fill(11, 38, 11, 116), 0);

    /// <summary>The picture stands to their left; give the card a height of about 140.</summary>
    public static CardLayout Wide { get; } = new(() => UiRect.At(Anchor.Left, 10, -2, 124, 118), 134);

    public UiRect InColumn(UiRect rect)
    {
        rect.OffsetMin += new Vector2(ColumnLeft, 0);
        return rect;
    }
}
