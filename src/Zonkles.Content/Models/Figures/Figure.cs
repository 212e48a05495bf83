using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

/// <summary>The colours of the body that all figures share, from the top down.</summary>
public sealed record Outfit(Rgba Shirt, Rgba Sleeves, Rgba Forearms, Rgba Hands, Rgba Trousers, Rgba Shins, Rgba Shoes)
{
    /// <summary>Cuffs, sock tops and soles.</summary>
    public Rgba Trim { get; init; } = Snow;
}

/// <summary>One look for the shared skeleton: a model for each joint that shows something.</summary>
public sealed class Figure
{
    private static readonly Dictionary<Joint, Vector3> Greeting = new()
    {
        [Joint.Neck] = new(0, 0, -5),
        [Joint.LeftArm] = new(-10, 0, 80),
        [Joint.LeftForearm] = new(0, 0, 55),
        [Joint.RightArm] = new(0, 0, -42),
        [Joint.RightForearm] = new(-15, 0, 70),
        [Joint.LeftThigh] = new(0, 0, 5),
        [Joint.RightThigh] = new(0, 0, -5),
        [Joint.Tail] = new(0, -40, 0),
    };

    private readonly Dictionary<Joint, Model> parts = [];

    /// <param name="features">What is added to the dressed body, joint by joint.</param>
    public Figure(Outfit outfit, params (Joint Joint, Action<Sculptor> Sculpt)[] features)
    {
        foreach (var recipes in Anatomy.Dressed(outfit).Concat(features).GroupBy(part => part.Joint, part => part.Sculpt))
        {
            parts[recipes.Key] = new Model(recipes.Aggregate((first, next) => first + next));
        }

        Whole = new Model(s => SculptFrom(s, Skeleton.Bones[0]));
    }

    public IReadOnlyDictionary<Joint, Model> Parts => parts;

    /// <summary>The figure in one piece, waving, for pictures and statues.</summary>
    public Model Whole { get; }

    private void SculptFrom(Sculptor s, Skeleton.Bone bone)
    {
        using var placed = s.At(bone.Offset, bone.Turn + Greeting.GetValueOrDefault(bone.Joint));
        parts.GetValueOrDefault(bone.Joint)?.SculptInto(s);
        foreach (var child in Skeleton.Bones.Where(other => other.Parent == bone.Joint))
        {
            SculptFrom(s, child);
        }
    }
}
