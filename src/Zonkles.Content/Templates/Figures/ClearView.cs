using Zonkles.Content.Models.Figures;
using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;

namespace Zonkles.Content.Templates.Figures;

/// <summary>
/// Keeps the avatar out of its own camera's way, in the first-person view and when a wall pushes the camera up against it:
/// its looks are hidden, its load rides further back, and its weapon swings in a corner of the view.
/// </summary>
internal sealed class ClearView(PlayerInfo avatar, Rig rig, SceneObject looks) : Component, ILateUpdate
{
    private const float LeastCameraDistance = 1.1f;
    private const float WeaponScale = 0.42f;
    private const float FollowRate = 28;

    private static readonly Vector3 LoadAside = new(0, 0.45f, -0.9f);

    private readonly Visual body = avatar.playerBase.Get<Visual>();
    private bool isClear;
    private float blow;
    private float swinging;

    public void OnLateFrame()
    {
        var camera = avatar.thirdPersonCamera.Owner;
        bool mustClear = !body.Enabled || camera.DistanceTo(rig[Joint.Skull]) < LeastCameraDistance;
        if (mustClear != isClear)
        {
            isClear = mustClear;
            looks.Active = !isClear;
            avatar.overHeadPos.LocalPosition = ContestantParts.Overhead + (isClear ? LoadAside : Vector3.Zero);
            avatar.overHeadAI?.Owner.LocalPosition = avatar.overHeadPos.LocalPosition;
            rig.MountWeapon(isClear ? camera : null);
        }

        if (isClear)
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
