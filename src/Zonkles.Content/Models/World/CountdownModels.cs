/*
 * Builds one shared model of a framed board with three balloons on each side. The frame and the
 * knots of the strings are measured from FaceSize, so they follow when it changes.
 */
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.World;

/// <summary>The board that counts down to the next special character, carried by balloons. Its face lies at z = 0.</summary>
public static class CountdownModels
{
    public static readonly Vector2 FaceSize = new(7.6f, 2.5f);

    public static readonly Model Board = new(s =>
    {
        s.Box(new(0, 0, -0.3f), new(FaceSize + new Vector2(0.5f), 0.45f), Paint.Shaded(Palette.Gold, 1), 0.22f);
        // The panel's front comes to -0.15 + 0.12 = -0.03, ahead of the frame's at -0.075 and just
        // behind the plane z = 0.
        s.Box(new(0, 0, -0.15f), new(FaceSize, 0.24f), new Paint(Palette.Ink, Palette.Navy, Glow: 1), 0.12f);
        s.Mirrored(() =>
        {
            var knot = new Vector3((FaceSize.X / 2) + 0.1f, 0.6f, -0.3f);
            foreach (var (offset, color) in ((Vector3, Rgba)[])
                [(new(1.3f, 1.3f, 0.2f), Palette.Coral), (new(0.2f, 2.2f, 0.3f), Palette.Lemon), (new(1.1f, 2.5f, -0.7f), Palette.Sky)])
            {
                s.Rod(knot, knot + offset, 0.02f, Palette.Snow);
                s.Ball(knot + offset, new Vector3(0.68f, 0.8f, 0.68f), Paint.Shaded(color, 0.8f));
            }
        });
    })
    { FinestLevel = 2 };
}
