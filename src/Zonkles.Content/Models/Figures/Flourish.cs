using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Models.Figures;

/// <summary>How an item moves while it is worn.</summary>
/// <param name="Pivot">The point of the item that it turns and scales about.</param>
/// <param name="Pose">Its pose after so many cycles, given how hard its wearer runs, from 0 to 1. Running speeds the cycles up.</param>
public sealed record Flourish(Vector3 Pivot, Func<float, float, (Quaternion Rotation, Vector3 Scale)> Pose)
{
    /// <summary>Narrowing and deepening a swept pair of wings together looks just like each of them turning on its root.</summary>
    public static readonly Flourish Flap = new(new(0, 0.18f, -0.25f), (cycles, _) =>
        (Quaternion.Identity, Vector3.Lerp(new(1.05f, 1, 0.6f), new(0.82f, 1, 1.5f), (1 + float.SinPi(cycles * 2)) / 2)));

    public static readonly Flourish Billow = new(new(0, 0.39f, -0.05f), (cycles, effort) =>
        (Rotations.FromEuler((20 * effort) + ((2 + (4 * effort)) * float.SinPi(cycles * 4)), 0, 0), Vector3.One));

    public static readonly Flourish Unwind = new(new(0, 0.17f, 0), (cycles, _) => (Rotations.FromEuler(0, 0, cycles * 360), Vector3.One));

    private static readonly Vector3 HatAxis = Vector3.Transform(Vector3.UnitY, Rotations.FromEuler(Wearables.HatTilt, 0, 0));

    public static readonly Flourish Whirl = new(Vector3.Zero, (cycles, _) =>
        (Quaternion.CreateFromAxisAngle(HatAxis, cycles * 2 * MathF.Tau), Vector3.One))
    {
        Pieces = (Wearables.Cap, Wearables.Propeller),
    };

    /// <summary>Given if only a piece of the item moves.</summary>
    public (Model Still, Model Moving)? Pieces { get; init; }
}
