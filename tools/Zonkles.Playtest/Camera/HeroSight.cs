using Zonkles.Content.Models.Figures;
using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;

namespace Zonkles.Playtest.Camera;

/// <summary>What the player sees of the avatar in a frame, judged from what the renderer draws rather than from the colliders.</summary>
internal sealed class HeroSight(PlayerInfo avatar)
{
    // Above their joints, which sit low in the body, so that standing they lie at the middle of the chest and of the belly.
    private static readonly Vector3 ChestAboveJoint = new(0, 0.26f, 0);
    private static readonly Vector3 HipsAboveJoint = new(0, 0.19f, 0);

    private readonly DrawnSight drawn = new();
    private readonly SceneObject chest = avatar.playerHip.Children.First(child => child.Name == nameof(Joint.Chest));

    // The trim's parent holds all that the avatar looks like: each character, the trim and the items worn.
    private readonly SceneObject looks = avatar.playerBase.Parent!;

    /// <summary>All that the avatar looks like.</summary>
    public SceneObject Looks => looks;

    /// <summary>The middle of the avatar's chest.</summary>
    public Vector3 Chest => chest.ToWorld(ChestAboveJoint);

    /// <summary>How the avatar's looks show, and what drawn in front of them hides its head, chest or hips from the eye.</summary>
    public (DrawnAs Looks, List<(string Point, DrawnHit Hit)> Hiders) Judge(Engine.Graphics.Camera lens, Vector2 screenSize)
    {
        drawn.Collect(lens, screenSize);
        List<(string, DrawnHit)> hiders = [];
        foreach (var (name, point) in (ReadOnlySpan<(string, Vector3)>)[
            ("head", avatar.thirdPersonCamera.Focus), ("chest", Chest), ("hips", avatar.playerHip.ToWorld(HipsAboveJoint))])
        {
            if (PastNearPlane(lens, point) is { } from && drawn.FirstOpaqueHit(from, point, avatar.Owner) is { } hit)
            {
                hiders.Add((name, hit));
            }
        }

        return (drawn.HowDrawn(looks), hiders);
    }

    /// <summary>How far a visual was faded into the cut in the frame last judged.</summary>
    public float CutOf(Engine.Graphics.Visual visual) => drawn.CutOf(visual);

    // What lies nearer than the near plane is clipped, so it hides nothing; a point behind it cannot be seen at all.
    private static Vector3? PastNearPlane(Engine.Graphics.Camera lens, Vector3 point)
    {
        var (eye, forward) = (lens.Owner.Position, lens.Owner.Forward);
        var way = point - eye;
        float ahead = Vector3.Dot(way, forward);
        return ahead > lens.Near ? eye + (way * (lens.Near / ahead)) : null;
    }
}
