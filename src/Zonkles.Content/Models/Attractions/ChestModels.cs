/*
 * Sculpts the chest in two models, so that Lid can turn on its own about Hinge while Trunk stays
 * still.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Attractions;

/// <summary>A treasure chest with eyes and feet.</summary>
public static class ChestModels
{
    /// <summary>
    /// The top back edge of the trunk's main box: 0.47 + 0.62 / 2 = 0.78 up and 0.84 / 2 = 0.42
    /// back.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, 0.78f, -0.42f);

    public static readonly Model Trunk = new(s =>
    {
        s.Box(new(0, 0.47f, 0), new(1.2f, 0.62f, 0.84f), Paint.Shaded(Wood, 0.25f), 0.08f);
        s.Box(new(0, 0.73f, 0), new(1.27f, 0.11f, 0.91f), Paint.Glowing(Gold, 0.5f), 0.04f);
        s.Dome(new(0, 0.77f, 0), new(0.52f, 0.22f, 0.36f), Paint.Glowing(Lemon));
        s.Box(new(0, 0.6f, 0.44f), new(0.26f, 0.3f, 0.08f), Paint.Glowing(Gold, 0.5f), 0.04f);
        s.Ball(new(0, 0.58f, 0.47f), 0.05f, Ink);
        s.Mirrored(() =>
        {
            s.Box(new(0.46f, 0.45f, 0), new(0.14f, 0.62f, 0.89f), Paint.Glowing(Gold, 0.5f), 0.03f);
            s.Ball(new(0.3f, 0.1f, 0.14f), new Vector3(0.19f, 0.12f, 0.32f), Paint.Shaded(Cherry, 0.25f));
        });
    });

    /// <summary>Its origin is the hinge.</summary>
    public static readonly Model Lid = new(s =>
    {
        // Moves the work 0.42 forward from the hinge, so a lid placed at Hinge lies centred over
        // the trunk.
        using var middle = s.At(new(0, 0, -Hinge.Z));
        s.Box(new(0, 0.2f, 0), new(1.2f, 0.42f, 0.86f), Paint.Shaded(Cherry, 0.25f), 0.18f);
        s.Mirrored(() =>
        {
            s.Box(new(0.46f, 0.21f, 0), new(0.14f, 0.47f, 0.91f), Paint.Glowing(Gold, 0.5f), 0.07f);
            s.Ball(new(0.18f, 0.27f, 0.38f), 0.15f, Paint.Glowing(Snow, 0.6f));
            // The pupil reaches 0.49 + 0.07 = 0.56 forward, just beyond the eye's 0.53, so it
            // stays visible.
            s.Ball(new(0.17f, 0.27f, 0.49f), 0.07f, Ink);
        });
    });
}
