using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates.Figures;

/// <summary>A skeleton of scene objects, and whatever can be put on it. Looks, weapons and items follow the joints from anywhere.</summary>
public sealed class Rig
{
    private const float Reach = 2.4f;

    private readonly SceneObject[] joints = new SceneObject[Skeleton.Bones.Count];

    public Rig()
    {
        foreach (var (joint, parent, offset, turn) in Skeleton.Bones)
        {
            joints[(int)joint] = new SceneObject(joint.ToString()) { LocalPosition = offset, LocalRotation = Rotations.FromEuler(turn) };
            if (parent is { } above)
            {
                this[above].Attach(this[joint]);
            }
        }

        MountWeapon(null);
    }

    public SceneObject Hips => this[Joint.Hips];

    /// <summary>What the weapon models follow.</summary>
    public SceneObject WeaponMount { get; } = new("Weapon Mount");

    public SceneObject this[Joint joint] => joints[(int)joint];

    /// <summary>Hands the weapon to another object, or back to the fist.</summary>
    public void MountWeapon(SceneObject? holder)
    {
        // A weapon strikes along its x axis, and the arm swings along z.
        (holder ?? this[Joint.Grip]).Attach(WeaponMount).At(Vector3.Zero, yawDegrees: 90).LocalScale = Vector3.One;
    }

    public Animator NewAnimator(IReadOnlyList<Motion> states, params Transitions[] layers) =>
        new(joints[..((int)Joint.Tail + 1)], layers) { States = states };

    public Ragdoll NewRagdoll() => new(new HumanoidRig(
        Hips,
        this[Joint.Chest],
        this[Joint.Neck],
        [new(this[Joint.LeftArm], this[Joint.LeftForearm]), new(this[Joint.RightArm], this[Joint.RightForearm])],
        [new(this[Joint.LeftThigh], this[Joint.LeftShin]), new(this[Joint.RightThigh], this[Joint.RightShin])])
    {
        HeadRadius = Skeleton.SkullRadii.Y,
    });

    /// <summary>Undoes the squashing and stretching of whatever motion was cut short, and lays the weapon along the arm.</summary>
    public void Relax()
    {
        foreach (var joint in joints.AsSpan(0, (int)Joint.Tail))
        {
            joint.LocalScale = Vector3.One;
        }

        this[Joint.Grip].LocalRotation = Rotations.FromEuler(180, 0, 0);
    }

    public SceneObject NewLook(string name, IReadOnlyDictionary<Joint, Model> parts) =>
        new SceneObject(name).With(new Visual(parts.Select(part => new VisualPart(this[part.Key], part.Value))) { Reach = Reach });

    /// <summary>The cuffs and soles, which stay when the character changes and take its material.</summary>
    public SceneObject NewTrim(Figure figure)
    {
        var trim = NewLook("Trim", Figure.Trim);
        trim.Get<Visual>().Material = figure.TrimMaterial;
        return trim;
    }

    /// <summary>One child for each character, of which the first shows.</summary>
    public SceneObject NewCharacters() =>
        FirstShown("Characters", Goods.Characters.Select(character => NewLook(character.Name, character.Figure.Parts)));

    /// <summary>One child for each weapon, of which the first shows.</summary>
    public SceneObject NewWeapons() => FirstShown("Weapons", Goods.Weapons.Select(weapon =>
        new SceneObject(weapon.Name).With(new Visual([new VisualPart(WeaponMount, weapon.Model)]))));

    private static SceneObject FirstShown(string name, IEnumerable<SceneObject> choices)
    {
        var holder = new SceneObject(name).WithChildren(choices);
        holder.ShowOnlyChild(0);
        return holder;
    }
}
