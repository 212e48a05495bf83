using System.Collections.Concurrent;
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Screens.Kit;

/// <summary>The colours by meaning and the stretching plates that all screens are made of.</summary>
public static class Theme
{
    /// <summary>The height of the dark lip under a button's face.</summary>
    public const float Lip = 7;

    private const float Line = 3;
    private const float PlateSize = 64;

    private static readonly ConcurrentDictionary<(string Kind, Rgba Color), Drawing> Plates = new();

    /// <summary>Play, buy, accept.</summary>
    public static Rgba Go => Rgba.Hex(0x4CCB2F);

    /// <summary>Close, decline, leave.</summary>
    public static Rgba Stop => Palette.Cherry;

    public static Rgba Plain => Palette.Sky.Mix(Palette.Ocean, 0.4f);

    /// <summary>Whatever is paid for by watching an ad.</summary>
    public static Rgba Ad => Palette.Grape;

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static Rgba Dim => Rgba.Hex(0x14186A).WithAlpha(0.68f);

    /// <summary>The see-through plate behind a text that stands over the world.</summary>
    public static Rgba Glass => Palette.Ink.WithAlpha(0.88f);

    /// <summary>A tab that is not chosen, then one that is.</summary>
    public static IReadOnlyList<Picture> TabFaces { get; } = [Face(Palette.Slate.Mix(Palette.Sky, 0.25f)), Face(Palette.Orange)];

    public static Drawing LeftTail { get; } = Tail(0);

    public static Drawing RightTail { get; } = Tail(180);

    /// <summary>A glossy button on a darker lip.</summary>
    public static Drawing Face(Rgba color) => Plate(nameof(Face), color, 28, static color => Glossy(color, round: 18));

    /// <summary>A glossy round button, which keeps its proportions.</summary>
    public static Drawing RoundFace(Rgba color) => Plate(nameof(RoundFace), color, 0, static color =>
    [
        new(FlatShape.Circle(0, 0, 31.5f), Palette.Ink),
        new(FlatShape.Circle(0, 0, 29.8f), color.Darker(0.4f)),
        new(FlatShape.Circle(0, -3, 29.8f) & FlatShape.Circle(0, 0, 29.8f), color.Lighter(0.25f), color.Darker(0.08f)),
        new(FlatShape.Circle(0, -1, 26.5f) - FlatShape.Circle(0, 42, 46), Rgba.White.WithAlpha(0.4f), Rgba.White.WithAlpha(-0.3f)),
    ]);

    /// <summary>An outlined sheet for a window or a card.</summary>
    public static Drawing Sheet(Rgba color) => Plate(nameof(Sheet), color, 28, static color =>
    [
        new(Square(22), Palette.Ink),
        new(Square(22).Grown(-Line), color.Lighter(0.55f), color.Darker(0.25f)),
        new(FlatShape.Box(0, -1.5f, 54, 49, 17), color),
    ]);

    /// <summary>A plain rounded patch, as for a hollow in a sheet or a plate behind a text.</summary>
    public static Drawing Patch(Rgba color) => Plate(nameof(Patch), color, 20, static color => [new(Square(18), color)]);

    /// <summary>An outlined strip with round ends.</summary>
    public static Drawing Pill(Rgba color) => Plate(nameof(Pill), color, 31.5f, static color =>
        [new(Square(31).Grown(-2).Rim(4), Palette.Ink), new(Square(31).Grown(-3.5f), color.Lighter(0.1f), color)]);

    /// <summary>A rounded frame with nothing in it.</summary>
    public static Drawing Frame(Rgba color) => Plate(nameof(Frame), color, 28, static color =>
        [new(Square(26).Grown(-5).Rim(9), Palette.Ink), new(Square(26).Grown(-5).Rim(5), color)]);

    /// <summary>A soft round light to put behind a picture.</summary>
    public static Drawing Glow(Rgba color) => Plate(nameof(Glow), color, 0, static color => [new(FlatShape.Circle(0, 0, 22), color, 20)]);

    private static FlatShape Square(float round) => FlatShape.Box(0, 0, PlateSize - 1, PlateSize - 1, round);

    private static Drawing Tail(float turn)
    {
        var tail = FlatShape.Polygon(-26, -21, 28, -21, 28, 21, -26, 21, -12, 0).Turned(turn).Grown(1.5f);
        Layer[] layers = [new(tail.Grown(Line), Palette.Ink), new(tail, Palette.Orange.Darker(0.25f))];
        return new Drawing(layers) { NativeSize = new Vector2(PlateSize) };
    }

    private static Layer[] Glossy(Rgba color, float round)
    {
        var inner = Square(round).Grown(-Line);
        var face = inner & inner.Moved(0, -Lip + 1);
        return
        [
            new(Square(round), Palette.Ink),
            new(inner, color.Darker(0.42f)),
            new(face, color.Lighter(0.06f), color.Darker(0.06f)),
            new(face.Grown(-3) & FlatShape.Box(0, -32, 80, 56), Rgba.White.WithAlpha(0.34f), Rgba.White.WithAlpha(-0.16f)),
        ];
    }

    private static Drawing Plate(string kind, Rgba color, float border, Func<Rgba, Layer[]> layers) =>
        Plates.GetOrAdd((kind, color), _ => new Drawing(layers(color)) { NativeSize = new Vector2(PlateSize), Border = border });
}
