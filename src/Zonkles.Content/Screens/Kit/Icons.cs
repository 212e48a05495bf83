/*
 * Draws the icons from simple shapes joined with |, cut with - and limited with &. Sticker gives
 * them their common look: a dark outline, a shaded body and any details on top. The drawings are
 * static and made once, then shared by the screens that use them. Static fields and properties are
 * set in the order they are written, so the shapes used by several icons must stay above them.
 * Positive y points down.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Engine.Graphics.FlatShape;

namespace Zonkles.Content.Screens.Kit;

/// <summary>The icons, drawn like outlined stickers on a square that runs from -32 to 32.</summary>
public static class Icons
{
    /// <summary>
    /// Added outside the shape on all sides, and 1.5 more at the bottom, so a shape has to stop at
    /// about 27 below the centre to stay within the square.
    /// </summary>
    private const float Outline = 3.2f;

    private static readonly FlatShape Triangle = Polygon(-10, -16, 17, 0, -10, 16).Grown(4);
    /// <summary>
    /// A thickness of 11, then three points with the tip at the right. The arrows turn it, and with
    /// y pointing down a turn of 90 makes it point downwards.
    /// </summary>
    private static readonly FlatShape Chevron = Line(11, -7, -17, 10, 0, -7, 17);
    /// <summary>
    /// Star is written with its namespace to tell that class from the Polygon method of FlatShape.
    /// The half turn flips the star upside down.
    /// </summary>
    private static readonly FlatShape FivePoints = Polygon(Engine.Graphics.Polygon.Star(5, 23, 11)).Turned(180).Moved(0, 1).Grown(3);
    /// <summary>
    /// The overlap of two circles whose centres lie 13 above and below the middle: 29 - 13 = 16
    /// high to each side and about 26 wide to each side, before it grows by 1.
    /// </summary>
    private static readonly FlatShape Lens = (Circle(0, 13, 29) & Circle(0, -13, 29)).Grown(1);
    private static readonly FlatShape Shackle = Box(0, -6, 24, 34, 12).Rim(7);

    public static Drawing Coin { get; } = Sticker(
        Circle(0, 0, 26),
        Palette.Gold,
        new Layer(Circle(0, 0, 19.5f), Palette.Orange, Palette.Gold),
        new Layer(FivePoints.Scaled(0.58f), Palette.Cream, Palette.Lemon));

    /// <summary>
    /// The outline of Sticker runs only around the whole. The larger dark box, 2.5 wider on each
    /// side than the yellow one, draws the edge between body and shackle and hides the shackle's
    /// lower end.
    /// </summary>
    public static Drawing Lock { get; } = Sticker(
        Shackle | Box(0, 10, 42, 31, 7),
        Palette.Steel,
        new Layer(Box(0, 10, 47, 36, 9), Palette.Ink),
        new Layer(Box(0, 10, 42, 31, 7), Palette.Lemon, Palette.Gold),
        new Layer(Circle(0, 7, 4.5f) | Line(4.5f, 0, 8, 0, 16), Palette.Ink));

    /// <summary>
    /// Eight teeth are set around the disc, and the hole is cut last so that it goes through
    /// everything.
    /// </summary>
    public static Drawing Gear { get; } = Sticker((Circle(0, 0, 18) | Box(0, -19, 11, 13, 3).Around(8)) - Circle(0, 0, 8.5f));

    public static Drawing Home { get; } = Sticker(
        (Polygon(0, -21, 23, -1, -23, -1).Grown(3) | Box(0, 10, 36, 27, 4)) - Box(0, 19, 13, 26, 5));

    public static Drawing Play { get; } = Sticker(Triangle);

    public static Drawing Pause { get; } = Sticker(Box(-11, 0, 13, 42, 4) | Box(11, 0, 13, 42, 4));

    public static Drawing Next { get; } = Sticker(Triangle.Moved(-7, 0) | Box(18, 0, 9, 40, 3));

    /// <summary>
    /// The wedge opens the ring at the upper right. The arrowhead joins after the cut, or the wedge
    /// would take part of it away.
    /// </summary>
    public static Drawing Restart { get; } = Sticker(
        (Circle(0, 2, 18).Rim(9) - Polygon(0, 2, 6, -40, 40, -6)) | Polygon(1, -25, 14, -15, 1, -5).Grown(2));

    public static Drawing Cart { get; } = Sticker(
        Polygon(-13, -12, 23, -12, 18, 6, -9, 6).Grown(3) | Line(6, -24, -20, -16, -20, -9, 7) | Circle(-7, 20, 5) | Circle(15, 20, 5));

    public static Drawing Eye { get; } = Sticker(
        Lens,
        Palette.Snow,
        new Layer(Circle(0, 0, 12), Palette.Ocean),
        new Layer(Circle(0, 0, 7), Palette.Ink),
        new Layer(Circle(4, -4, 3.2f), Palette.Snow));

    public static Drawing Note { get; } = Sticker(
        Circle(-14, 15, 9) | Circle(13, 11, 9) | Line(6, -8, 14, -8, -17, 19, -22, 19, 10) | Line(9, -6, -15, 17, -19));

    /// <summary>
    /// The sound waves are two rings limited to a wedge on the right. The limit applies to the
    /// rings alone, so the speaker keeps its left side.
    /// </summary>
    public static Drawing Speaker { get; } = Sticker(
        Polygon(-23, -6, -14, -6, -2, -18, -2, 18, -14, 6, -23, 6).Grown(2.5f)
        | ((Circle(0, 0, 12).Rim(5) | Circle(0, 0, 23).Rim(5)) & Polygon(0, 0, 40, -38, 40, 38)));

    public static Drawing Vibration { get; } = Sticker(
        Box(0, 0, 26, 48, 6) | Line(4.5f, -23, -10, -23, 10) | Line(4.5f, 23, -10, 23, 10),
        Palette.Snow,
        new Layer(Box(0, -2, 17, 32, 2), Palette.Ocean));

    public static Drawing VideoAd { get; } = Sticker(Box(0, 0, 54, 42, 10), Palette.Snow, new Layer(Triangle.Scaled(0.6f), Palette.Berry));

    public static Drawing Tick { get; } = Sticker(Line(12, -18, 2, -6, 15, 19, -14));

    public static Drawing Cross { get; } = Sticker(Line(12, -15, -15, 15, 15) | Line(12, -15, 15, 15, -15));

    public static Drawing ArrowRight { get; } = Sticker(Chevron);

    public static Drawing ArrowLeft { get; } = Sticker(Chevron.Turned(180));

    public static Drawing ArrowDown { get; } = Sticker(Chevron.Turned(90));

    public static Drawing Star { get; } = Sticker(FivePoints, Palette.Gold);

    public static Drawing DimStar { get; } = Sticker(FivePoints, Palette.Steel);

    public static Drawing Sun { get; } = Sticker(Circle(0, 0, 14) | Line(6, 0, -22, 0, -24.5f).Around(8), Palette.Gold);

    public static Drawing Hand { get; } = Sticker(
        Box(3, 12, 33, 28, 12) | Line(8, -9, 6, -11, -17) | Line(8, -1, 6, -1, -22) | Line(8, 7, 6, 9, -19) | Line(8, 15, 8, 19, -10)
        | Line(9, -9, 18, -21, 3));

    public static Drawing Bolt { get; } = Sticker(Polygon(7, -25, -15, 4, -2, 4, -7, 25, 15, -5, 2, -5).Grown(2.5f), Palette.Lemon);

    public static Drawing Spring { get; } = Sticker(
        Line(5.5f, -12, 23, 12, 23, -12, 15, 12, 8, -12, 1, 0, -3, 0, -10) | Polygon(0, -25, 13, -12, -13, -12).Grown(2), Palette.Mint);

    /// <summary>
    /// Drawn upright and turned at the end, which keeps the numbers symmetric about x = 0.
    /// </summary>
    public static Drawing Sword { get; } = Sticker(
        (Polygon(0, -31, 5, -24, 5, 10, -5, 10, -5, -24).Grown(1.5f) | Line(7, -11, 13, 11, 13) | Line(7, 0, 13, 0, 28)).Turned(45));

    /// <summary>
    /// The shoulders are a rounded box that would reach down to 41; the second box cuts it off flat
    /// at 25.
    /// </summary>
    public static Drawing Person { get; } = Sticker(Circle(0, -13, 12) | (Box(0, 22, 42, 38, 17) & Box(0, 4, 60, 42, 3)));

    /// <summary>
    /// The bow's circles occur in the shape, for the outline, and again in the red layer. Change
    /// both together.
    /// </summary>
    public static Drawing Gift { get; } = Sticker(
        Box(0, 11, 40, 28, 4) | Box(0, -6, 48, 12, 3) | Circle(-8, -18, 7) | Circle(8, -18, 7),
        Palette.Snow,
        new Layer(Box(0, 6, 9, 38) | Circle(-8, -18, 7) | Circle(8, -18, 7), Palette.Cherry),
        new Layer(Box(0, 1, 42, 2.5f), Palette.Ink));

    public static Drawing Spikes { get; } = Sticker(
        Polygon(-23, 14, -16, -12, -8, 12, 0, -22, 8, 12, 16, -12, 23, 14).Grown(1.5f) | Box(0, 18, 54, 10, 4));

    /// <summary>
    /// A wedge 12 to each side at 29 from the centre is about 45 degrees wide, so four of them
    /// leave four equal pale fields between. The circle of 23 trims their outer ends and leaves a
    /// pale rim.
    /// </summary>
    public static Drawing Wheel { get; } = Sticker(
        Circle(0, 0, 26),
        Palette.Snow,
        new Layer(Polygon(0, 0, -12, -29, 12, -29).Around(4) & Circle(0, 0, 23), Palette.Cherry),
        new Layer(Circle(0, 0, 8), Palette.Ink),
        new Layer(Circle(0, 0, 5), Palette.Gold));

    public static Drawing Shirt { get; } = Sticker(
        Polygon(-10, -20, 10, -20, 25, -9, 19, 0, 12, -4, 12, 21, -12, 21, -12, -4, -19, 0, -25, -9).Grown(2) - Circle(0, -23, 8));

    public static Drawing Pencil { get; } = Sticker(Polygon(-5, -26, 5, -26, 5, 15, 0, 27, -5, 15).Grown(2).Turned(45));

    public static Drawing Shield { get; } = Sticker(Polygon(0, -22, 18, -15, 16, 8, 0, 22, -16, 8, -18, -15).Grown(4));

    /// <summary>
    /// The gap is cut out of the ring before the bar is added, or the cut would remove the bar as
    /// well. A gap of 20 around a bar of 8 leaves 6 on each side.
    /// </summary>
    public static Drawing Power { get; } = Sticker((Circle(0, 3, 19).Rim(8) - Box(0, -18, 20, 24)) | Line(8, 0, -22, 0, 0));

    public static Drawing Mouse { get; } = Sticker(
        Box(0, 0, 34, 50, 16), Palette.Snow, new Layer(Line(3, 0, -25, 0, -4) | Line(3, -17, -4, 17, -4), Palette.Ink));

    private static Drawing Sticker(FlatShape shape) => Sticker(shape, Palette.Snow);

    /// <summary>
    /// Layers are painted in the order given. The outline is the grown shape joined with a copy
    /// moved down, which makes it 3.2 thick at the top and 4.7 at the bottom. Details are not
    /// trimmed to the shape, so they have to fit inside it by their own numbers. The native size of
    /// 64 matches the square from -32 to 32.
    /// </summary>
    private static Drawing Sticker(FlatShape shape, Rgba color, params Layer[] details)
    {
        var outline = new Layer(shape.Grown(Outline) | shape.Grown(Outline).Moved(0, 1.5f), Palette.Ink);
        return new Drawing([outline, new(shape, color.Lighter(0.3f), color.Darker(0.1f)), .. details]) { NativeSize = new Vector2(64) };
    }
}
