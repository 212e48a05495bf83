using System.Runtime.CompilerServices;
using System.Text;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Ui;

namespace Zonkles.Desktop.Rendering.Flat;

/// <summary>The lines of a text, measured in ems and kept until the text or its room changes.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.16f;

    // Thickening the letters a little also rounds their corners, which suits the toy look.
    private const float Weight = 0.012f;
    private const float OutlineWidth = 0.115f;
    private const float OutlineDrop = 0.03f;
    private const float Spacing = 0.012f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.2f;

    private static readonly ConditionalWeakTable<TextView, TextLayout> Kept = [];

    private readonly List<(Glyph Glyph, int Index, float X)> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string Text, Vector2 Room, bool Wraps) asked = ("", default, false);

    public Vector2 Size { get; private set; }

    /// <summary>The factor, 1 at most, at which the text fits its room.</summary>
    public float Fit { get; private set; } = 1;

    /// <param name="room">In ems. Without a limit to the height, a text that wraps never has to shrink.</param>
    public static TextLayout Of(TextView view, Vector2 room, bool wraps)
    {
        var layout = Kept.GetValue(view, static _ => new TextLayout());
        if (layout.asked != (view.Text, room, wraps))
        {
            layout.asked = (view.Text, room, wraps);
            layout.Arrange(view.Text, room, wraps);
        }

        return layout;
    }

    /// <summary>Adds the text to a batch whose plane is measured in ems, with the point that it is aligned on at the origin.</summary>
    public void Draw(FlatBatch batch, Vector2 alignment, float pixelsPerEm, Rgba color, Rgba outline, float grey = 0)
    {
        // All outlines go first, or each would cut into the letter before it.
        if (outline.A > 0)
        {
            DrawLetters(batch, alignment, OutlineDrop, OutlineWidth, pixelsPerEm, Ink.Of(outline, grey));
        }

        DrawLetters(batch, alignment, 0, outline.A > 0 ? Weight : 0, pixelsPerEm, Ink.Of(color, grey));
    }

    /// <summary>Where a caret before a character of the first line stands.</summary>
    public float CaretX(int index, Vector2 alignment)
    {
        float left = -Size.X * alignment.X;
        foreach (var letter in letters)
        {
            if (letter.Index >= index)
            {
                return left + letter.X;
            }
        }

        return left + Size.X;
    }

    private void DrawLetters(FlatBatch batch, Vector2 alignment, float drop, float thickening, float pixelsPerEm, in Ink ink)
    {
        float baseline = (-Size.Y * alignment.Y) + ((LineHeight + Typeface.CapHeight) / 2) + drop;
        foreach (var (start, end, width) in lines)
        {
            for (int i = start; i < end; i++)
            {
                if (letters[i] is { Glyph.Width: > 0 } letter)
                {
                    float x = letter.X - letters[start].X - (width * alignment.X);
                    batch.AddGlyph(letter.Glyph, new Vector2(x, baseline), thickening, pixelsPerEm, ink);
                }
            }

            baseline += LineHeight;
        }
    }

    private void Arrange(string text, Vector2 room, bool wraps)
    {
        Measure(text);
        for (float trial = 1; ; trial *= ShrinkStep)
        {
            Break(text, wraps ? room.X / trial : float.PositiveInfinity);
            Fit = MathF.Min(trial, MathF.Min(room.X / MathF.Max(Size.X, 0.01f), room.Y / Size.Y));
            if (!wraps || Fit >= trial * ShrinkStep || trial < SmallestShrink)
            {
                return;
            }
        }
    }

    // A last, empty letter marks the end, so that every line ends at one.
    private void Measure(string text)
    {
        letters.Clear();
        var (index, x) = (0, 0f);
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = Typeface.Get(Rune.IsControl(rune) ? new Rune(' ') : rune);
            letters.Add((glyph, index, x));
            (index, x) = (index + rune.Utf16SequenceLength, x + glyph.Advance + Spacing);
        }

        letters.Add((Typeface.Get(new Rune(' ')), index, x));
    }

    private void Break(string text, float widest)
    {
        lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (int i = 0; i < letters.Count; i++)
        {
            char character = i == letters.Count - 1 ? '\n' : text[letters[i].Index];
            if (character is not (' ' or '\n'))
            {
                continue;
            }

            if (letters[i].X - letters[start].X > widest && lastSpace > start)
            {
                EndLineAt(lastSpace);
            }

            lastSpace = i;
            if (character == '\n')
            {
                EndLineAt(i);
            }
        }

        Size = new Vector2(width, lines.Count * LineHeight);

        void EndLineAt(int end)
        {
            lines.Add((start, end, letters[end].X - letters[start].X));
            (start, width) = (end + 1, MathF.Max(width, lines[^1].Width));
        }
    }
}
