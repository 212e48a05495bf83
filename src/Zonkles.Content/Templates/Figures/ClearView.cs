using Zonkles.Content.Models.Figures;
using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;

namespace Zonkles.Content.Templates.Figures;

/// <summary>
/// Keeps the avatar out of its own camera's way. In the first-person view its looks are hidden, its load rides further back and its
/// weapon swings in a corner of the view. When walls draw the third-person camera in close, its looks fade to a ghost that thins
/// the nearer the camera comes, or go altogether when the camera is nearer still, and its weapon is hidden, so that neither fills
/// the view.
/// </summary>
internal sealed class ClearView(PlayerInfo avatar, Rig rig, SceneObject looks) : Component, ILateUpdate
{
    // Nearer than this to the head, the avatar would fill most of the view; it shows again a little further out.
    private const float CloseUp = 1.8f;
    private const float OutOfCloseUp = 2.1f;
    private const float Touching = 0.9f;
    private const float OutOfTouching = 1.1f;
    private const float ShowAgainDelay = 0.06f;
    private const float GhostAlpha = 0.3f;

    // The ghost thins out as the camera comes nearer, to this share of its alpha by the time the looks are hidden, so that a
    // figure just before the lens shows where it is without filling the view.
    private const float FaintestGhost = 0.3f;
    private const float WeaponScale = 0.42f;
    private const float FollowRate = 28;

    private static readonly Vector3 LoadAside = new(0, 0.45f, -0.9f);

    private readonly Visual body = avatar.playerBase.Get<Visual>();
    private readonly List<(Visual Visual, Material Faded, Material Solid)> ghosts = [];
    private Sight sight;
    private double backSince = double.NaN;
    private float blow;
    private float swinging;

    private enum Sight
    {
        Whole,
        Ghost,
        Hidden,
        FirstPerson,
    }

    public void OnLateFrame()
    {
        var camera = avatar.thirdPersonCamera.Owner;
        float fromHead = camera.DistanceTo(rig[Joint.Skull]);
        bool isNear = fromHead < CloseUp || (sight is Sight.Ghost or Sight.Hidden && fromHead < OutOfCloseUp);
        bool isTouching = fromHead < Touching || (sight == Sight.Hidden && fromHead < OutOfTouching);
        var wanted = !body.Enabled ? Sight.FirstPerson : !isNear ? Sight.Whole : isTouching ? Sight.Hidden : Sight.Ghost;
        if (!IsTooSoon(wanted) && wanted != sight)
        {
            sight = wanted;
            looks.Active = sight is Sight.Whole or Sight.Ghost;
            Fade(sight is Sight.Ghost or Sight.Hidden);
            avatar.WeaponModels.Active = sight is Sight.Whole or Sight.FirstPerson;
            avatar.overHeadPos.LocalPosition = ContestantParts.Overhead + (sight == Sight.Whole ? Vector3.Zero : LoadAside);
            avatar.overHeadAI?.Owner.LocalPosition = avatar.overHeadPos.LocalPosition;
            rig.MountWeapon(sight == Sight.FirstPerson ? camera : null);
        }

        if (sight == Sight.Ghost)
        {
            Thin(GhostAlpha * float.Lerp(FaintestGhost, 1, Math.Clamp((fromHead - Touching) / (CloseUp - Touching), 0, 1)));
        }
        else if (sight == Sight.FirstPerson)
        {
            HoldWeaponInView(rig.WeaponMount);
        }
    }
    // Fading away happens at once, but the avatar shows again only once the camera has stayed far enough for a moment, so that a
    // camera hovering about one distance does not make it flicker.
    private bool IsTooSoon(Sight wanted)
    {
        bool isBack = sight != Sight.FirstPerson && wanted != Sight.FirstPerson && wanted < sight;
        if (!isBack)
        {
            backSince = double.NaN;
            return false;
        }

        backSince = double.IsNaN(backSince) ? Clock.RealNow : backSince;
        return Clock.RealNow - backSince < ShowAgainDelay;
    }

    private void Fade(bool isGhost)
    {
        if (isGhost && ghosts.Count == 0)
        {
            foreach (var visual in looks.FindInTree<Visual>())
            {
                var solid = visual.Material;
                var faded = solid with { Blend = Blend.Transparent, Tint = solid.Tint.WithAlpha(solid.Tint.A * GhostAlpha) };
                ghosts.Add((visual, faded, solid));
                visual.Material = faded;
            }
        }
        else if (!isGhost)
        {
            // A look changed meanwhile, by the store say, keeps its new material.
            foreach (var (visual, faded, solid) in ghosts)
            {
                visual.Material = visual.Material == faded ? solid : visual.Material;
            }

            ghosts.Clear();
        }
    }

    private void Thin(float alpha)
    {
        for (int i = 0; i < ghosts.Count; i++)
        {
            var (visual, faded, solid) = ghosts[i];
            if (visual.Material == faded)
            {
                visual.Material = faded with { Tint = solid.Tint.WithAlpha(solid.Tint.A * alpha) };
                ghosts[i] = (visual, visual.Material, solid);
            }
        }
    }

    private void HoldWeaponInView(SceneObject weapon)
    {
        float wanted = avatar.animator.GetNumber(Swings.Blow);
        float share = Damping.Share(FollowRate, Clock.Delta);
        (blow, swinging) = (float.Lerp(blow, wanted, share), float.Lerp(swinging, wanted == 0 ? 0 : 1, share));
        float bob = 0.002f * avatar.thirdPersonController.Speed * Curves.Wave((float)(Clock.Now * 2.4 % 1));
        float across = (blow + 1) / 2;
        var held = new Vector3(-0.36f, -0.48f + bob, 0.62f);
        var swung = Vector3.Lerp(new(-0.42f, -0.39f, 0.58f), new(-0.06f, -0.38f, 0.56f), across);
        weapon.LocalPosition = Vector3.Lerp(held, swung, swinging);
        weapon.LocalRotation = Rotations.FromEuler(Vector3.Lerp(new(14, 0, 6), new(35 * across, 0, 22 - (70 * across)), swinging))
            * Rotations.Yaw(145);
        weapon.LocalScale = new Vector3(WeaponScale);
    }
}
