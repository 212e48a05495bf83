using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Ui;

namespace Zonkles.Desktop.Rendering.Flat;

/// <summary>
/// Draws the texts of the world. Floating ones that would run into a nearer one give way to it, together with the other lines
/// of the same tag, so a crowd shows a few readable labels rather than all of them at once. Signs do the same among themselves,
/// so that a sign far off, seen through a doorway, does not run into the timer over the door. The letters of a sign, and a label,
/// fade as far as the board they lie on, or what they float over, is cut away in front of whom the camera follows.
/// </summary>
internal sealed class WorldTextRenderer(FlatBatch batch)
{
    private const float UnreadablePixels = 5.5f;
    private const float ReadablePixels = 8;
    private const float NearestFloating = 1;
    private const float TagRadius = 2;
    private const float Elbowroom = 0.15f;
    private const float FadeSeconds = 0.15f;

    // Nearer than this a floating tag stops growing, or one that passes the camera would fill the view.
    private const float FullSizeFrom = 7;

    // Shares of the view's height between which the letters of a sign that the camera passes fade away.
    private const float LargestSign = 0.14f;
    private const float SignInTheWay = 0.2f;

    // Keeps a text clear of the sign it lies on, at any depth precision.
    private const float Lift = 0.998f;

    private readonly ConditionalWeakTable<WorldText, Presence> presences = [];
    private readonly List<Sighting> sightings = [];
    private readonly Contest floating = new();
    private readonly Contest signs = new();

    public void Draw(in ViewFrame view, DrawList drawn)
    {
        sightings.Clear();
        foreach (var text in WorldText.All)
        {
            if (text.Text.Length > 0 && Sight(text, view, drawn) is { Alpha: > 0 } sighting)
            {
                sightings.Add(sighting);
            }
        }

        var nearestFirst = CollectionsMarshal.AsSpan(sightings);
        nearestFirst.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        SettleOverlaps(nearestFirst);
        using var depthTested = view.BeginBatch();
        batch.UseAtlas();
        for (int i = nearestFirst.Length - 1; i >= 0; i--)
        {
            Draw(nearestFirst[i], view);
        }

        batch.Flush(view.ViewProjection, marksAsSharp: Quality.Level == QualityLevel.High);
    }

    /// <summary>Where a text is drawn: a floating one nearer than it is shown at full size sinks towards the foot of its tag.</summary>
    public static Vector3 PlaceOf(WorldText text, in ViewFrame view)
    {
        var position = text.Owner.Position;
        float depth = Vector3.Dot(position - view.Eye, view.Forward);
        return text.Billboard && depth is > 0 and < FullSizeFrom ? Vector3.Lerp(FootOfTag(text), position, depth / FullSizeFrom) : position;
    }

    private static float Ramp(float value, float zeroAt, float oneAt) => Math.Clamp((value - zeroAt) / (oneAt - zeroAt), 0, 1);

    private static bool ShareTag(in Sighting a, in Sighting b) =>
        a.Text.Owner.Parent == b.Text.Owner.Parent && Vector3.DistanceSquared(a.Position, b.Position) < TagRadius * TagRadius;

    private static Vector3 FootOfTag(WorldText text)
    {
        var foot = text.Owner.Position;
        for (int i = 0; i < text.Owner.Parent?.Children.Count; i++)
        {
            var line = text.Owner.Parent[i];
            if (line.Active && line.Position.Y < foot.Y && line.DistanceTo(text.Owner) < TagRadius && line.Find<WorldText>() is not null)
            {
                foot = line.Position;
            }
        }

        return foot;
    }

    private static Sighting? Sight(WorldText text, in ViewFrame view, DrawList drawn)
    {
        var position = text.Owner.Position;
        var offset = position - view.Eye;
        var (distance, depth) = (offset.Length(), Vector3.Dot(offset, view.Forward));
        if (distance >= text.FadeEnd || depth <= 0 || (!text.Billboard && Vector3.Dot(offset, text.Owner.Forward) >= 0))
        {
            return null;
        }

        float em = text.Height / TextLayout.LineHeight;
        var layout = TextLayout.Of(text, new Vector2(text.MaxWidth / em, float.PositiveInfinity), wraps: false);
        em *= layout.Fit * MathF.Abs(text.Owner.Scale.Y);
        if (text.Billboard && depth < FullSizeFrom)
        {
            position = PlaceOf(text, view);
            (offset, em) = (position - view.Eye, em * depth / FullSizeFrom);
        }

        if (!view.Sees(position, layout.Size.Length() * em / 2))
        {
            return null;
        }

        float pixelsPerEm = em / (depth * view.PixelPerDistance);
        float alpha = text.Color.A * Ramp(distance, text.FadeEnd, MathF.Min(text.FadeStart, text.FadeEnd - 0.01f))
            * Ramp(pixelsPerEm, UnreadablePixels, ReadablePixels)
            * (text.Billboard
                ? Ramp(depth, NearestFloating, NearestFloating + 1)
                : Ramp(pixelsPerEm / view.ScreenSize.Y, SignInTheWay, LargestSign))
            * (1 - drawn.CutOf(text, position));
        var onScreen = new Vector2(Vector3.Dot(offset, view.Right), Vector3.Dot(offset, view.Up)) / (depth * view.PixelPerDistance);
        var letters = Box.Around(onScreen, (layout.Size - new Vector2(0, TextLayout.LineHeight - Typeface.CapHeight)) * pixelsPerEm);
        return new Sighting(text, layout, position, depth, em, pixelsPerEm, alpha, letters.Grown(Elbowroom * pixelsPerEm));
    }

    private void SettleOverlaps(ReadOnlySpan<Sighting> nearestFirst)
    {
        floating.Clear();
        signs.Clear();
        foreach (ref readonly var sighting in nearestFirst)
        {
            ContestOf(sighting).Enter(sighting);
        }
    }

    private Contest ContestOf(in Sighting sighting) => sighting.Text.Billboard ? floating : signs;

    private void Draw(in Sighting sighting, in ViewFrame view)
    {
        var text = sighting.Text;
        float presence = presences.GetValue(text, static _ => new()).Approach(ContestOf(sighting).HasLost(sighting) ? 0 : 1);
        float alpha = sighting.Alpha * presence;
        if (alpha > 0)
        {
            var (right, up) = text.Billboard ? (view.Right, view.Up) : (-text.Owner.Right, text.Owner.Up);
            batch.Plane = (Vector3.Lerp(view.Eye, sighting.Position, Lift), right * sighting.Em, -up * sighting.Em);
            var outline = text.Outline.WithAlpha(text.Outline.A * alpha * alpha);
            sighting.Layout.Draw(batch, Anchor.Center, sighting.PixelsPerEm, text.Color.WithAlpha(alpha), outline);
        }
    }

    /// <param name="Em">Metres to the em.</param>
    /// <param name="Letters">The pixels it covers, from the middle of the view.</param>
    private readonly record struct Sighting(
        WorldText Text, TextLayout Layout, Vector3 Position, float Depth, float Em, float PixelsPerEm, float Alpha, Box Letters);

    /// <summary>Texts that may run into each other, from the nearest on. Each one that does gives way to the nearer.</summary>
    private sealed class Contest
    {
        private readonly List<Sighting> winners = [];
        private readonly List<Sighting> losers = [];

        public void Clear()
        {
            winners.Clear();
            losers.Clear();
        }

        public void Enter(in Sighting sighting) => (HasLost(sighting) || RunsIntoWinner(sighting) ? losers : winners).Add(sighting);

        public bool HasLost(in Sighting sighting)
        {
            foreach (ref readonly var loser in CollectionsMarshal.AsSpan(losers))
            {
                if (ShareTag(loser, sighting))
                {
                    return true;
                }
            }

            return false;
        }

        private bool RunsIntoWinner(in Sighting sighting)
        {
            foreach (ref readonly var winner in CollectionsMarshal.AsSpan(winners))
            {
                if (winner.Letters.Overlaps(sighting.Letters) && winner.Alpha > 0.3f && !ShareTag(winner, sighting))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>How far a text has come back after giving way.</summary>
    private sealed class Presence
    {
        private float shown;
        private double shownAt = double.NegativeInfinity;

        public float Approach(float goal)
        {
            float step = (float)Math.Min(1, (Clock.RealNow - shownAt) / FadeSeconds);
            shownAt = Clock.RealNow;
            return shown += Math.Clamp(goal - shown, -step, step);
        }
    }
}
