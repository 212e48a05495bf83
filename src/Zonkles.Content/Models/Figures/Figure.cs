using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

/// <summary>The colours of the body that all figures share, from the top down.</summary>
public sealed record Outfit(Rgba Shirt, Rgba Sleeves, Rgba Forearms, Rgba Hands, Rgba Trousers, Rgba Shins, Rgba Shoes)
{
    /// <summary>Cuffs and soles.</summary>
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

    private static readonly Dictionary<Joint, Vector3> AtEase = new()
    {
        [Joint.Neck] = new(0, 0, -4),
        [Joint.LeftArm] = new(0, 0, 20),
        [Joint.RightArm] = new(0, 0, -20),
    };

    /// <param name="features">What is added to the dressed body, joint by joint.</param>
    public Figure(Outfit outfit, params (Joint Joint, Action<Sculptor> Sculpt)[] features)
    {
        Parts = ByJoint([.. Anatomy.Dressed(outfit), .. features]);
        TrimMaterial = new Material { Tint = outfit.Trim };
        var trimmed = ByJoint([.. Anatomy.Dressed(outfit), .. Anatomy.Trim(outfit.Trim), .. features]);
        Whole = new Model(s => Sculpt(s, Skeleton.Bones[0], trimmed, Greeting));
        Standing = new Model(s => Sculpt(s, Skeleton.Bones[0], trimmed, AtEase));
    }

    /// <summary>The cuffs and soles that all figures share. They are white, to be coloured by <see cref="TrimMaterial"/>.</summary>
    public static IReadOnlyDictionary<Joint, Model> Trim { get; } = ByJoint(Anatomy.Trim(Snow));

    public IReadOnlyDictionary<Joint, Model> Parts { get; }

    public Material TrimMaterial { get; }

    /// <summary>The figure in one piece, waving, for pictures and statues.</summary>
    public Model Whole { get; }

    /// <summary>The figure in one piece with its arms down, which keeps them out of a portrait.</summary>
    public Model Standing { get; }

    private static Dictionary<Joint, Model> ByJoint(IEnumerable<(Joint Joint, Action<Sculptor> Sculpt)> recipes) => recipes
        .GroupBy(recipe => recipe.Joint, recipe => recipe.Sculpt)
        .ToDictionary(group => group.Key, group => new Model(group.Aggregate((first, next) => first + next)));

    private static void Sculpt(Sculptor s, Skeleton.Bone bone, Dictionary<Joint, Model> parts, Dictionary<Joint, Vector3> pose)
    {
        using var placed = s.At(bone.Offset, bone.Turn + pose.GetValueOrDefault(bone.Joint));
        parts.GetValueOrDefault(bone.Joint)?.SculptInto(s);
        foreach (var child in Skeleton.Bones.Where(other => other.Parent == bone.Joint))
        {
            Sculpt(s, child, parts, pose);
        }
    }
}
