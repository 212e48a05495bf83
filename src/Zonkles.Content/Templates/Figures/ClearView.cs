using Zonkles.Content.Models.Figures;
using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;

namespace Zonkles.Content.Templates.Figures;

/// <summary>
/// Keeps the avatar out of its own camera's way. In the first-person view its looks are hidden, its load rides further back and its
/// weapon swings in a corner of the view. When walls draw the third-person camera in close, its looks and its weapon are hidden
/// alike, so that neither fills the view.
/// </summary>
internal sealed class ClearView(PlayerInfo avatar, Rig rig, SceneObject looks) : Component, ILateUpdate
{
    // Nearer than this to the head, the avatar would fill most of the view; it shows again a little further out.
    private const float CloseUp = 1.8f;
    private const float OutOfCloseUp = 2.1f;
    private const float WeaponScale = 0.42f;
    private const float FollowRate = 28;

    private static readonly Vector3 LoadAside = new(0, 0.45f, -0.9f);

    private readonly Visual body = avatar.playerBase.Get<Visual>();
    private Sight sight;
    private float blow;
    private float swinging;

    private enum Sight
    {
        Whole,
        CloseUp,
        FirstPerson,
    }

    public void OnLateFrame()
    {
        var camera = avatar.thirdPersonCamera.Owner;
        float fromHead = camera.DistanceTo(rig[Joint.Skull]);
        var wanted = !body.Enabled ? Sight.FirstPerson
            : fromHead < CloseUp || (sight == Sight.CloseUp && fromHead < OutOfCloseUp) ? Sight.CloseUp
            : Sight.Whole;
        if (wanted != sight)
        {
            sight = wanted;
            looks.Active = sight == Sight.Whole;
            avatar.WeaponModels.Active = sight != Sight.CloseUp;
            avatar.overHeadPos.LocalPosition = ContestantParts.Overhead + (sight == Sight.Whole ? Vector3.Zero : LoadAside);
            avatar.overHeadAI?.Owner.LocalPosition = avatar.overHeadPos.LocalPosition;
            rig.MountWeapon(sight == Sight.FirstPerson ? camera : null);
        }

        if (sight == Sight.FirstPerson)
        {
            HoldWeaponInView(rig.WeaponMount);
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
