/*
 * Assembles the player's avatar as one scene tree and hands back its root. ContestantParts first
 * makes the root with skeleton, animator, ragdoll and weapon zone; the looks, the camera and the
 * values of PlayerInfo are then built around it, and Finish puts PlayerInfo on the root together
 * with the Footwork and Armament that drive the figure. The order matters, since later steps fetch
 * from the root what earlier ones put there.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Figures;
using Zonkles.Content.Sounds;
using Zonkles.Content.Templates.Attractions;
using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.Figures;

/// <summary>Builds the player's avatar.</summary>
public static class AvatarTemplate
{
    /// <summary>Well beyond a bot's, so that a bot which has stopped to attack can always be hit first.</summary>
    private const float Reach = 1.35f;

    public static SceneObject Build()
    {
        var parts = new ContestantParts("Player", TriggerType.Player_Trigger, TriggerType.PlayerWeapon_Trigger, Reach, Swings.OfAvatar);
        var (root, rig) = (parts.Root, parts.Rig);
        var (characters, trim) = (rig.NewCharacters(), rig.NewTrim(Goods.Characters[0].Figure));
        // The animator is already on the root, because the constructor of ContestantParts adds it.
        var items = rig.NewItems(root.Get<Animator>());
        // One parent for what the figure wears lets ClearView hide or fade it as a whole, while
        // the skeleton and the weapon hang elsewhere and stay.
        var looks = new SceneObject("Looks").WithChildren(characters, trim, items);
        var camera = FollowCamera.Build();
        root.Tag = PlayerInfo.Tag;
        root.With(new NavObstacle(Skeleton.Radius)).WithChildren(looks, camera.Owner);

        // The trim doubles as playerBase, and ClearView takes its Visual being disabled as the
        // sign of the first-person view.
        var avatar = new PlayerInfo
        {
            thirdPersonController = root.Add(
                new ThirdPersonController { Camera = camera, Radius = Skeleton.Radius, Height = Skeleton.Height }),
            thirdPersonCamera = camera,
            weaponTrigger = parts.Weapon,
            overHeadPos = parts.CarryAnchor,
            playerBase = trim,
            playerModels = characters.Children,
            playerMaterials = Goods.CharacterMaterials,
            playerPcItemModels = [.. items.FindInTree<PCItemInfo>()],
            playerHip = rig.Hips,
            traps = root.Attach(TrapTemplates.BuildPreviews()),
            sprintPowerup = root.AddHiddenEffect("Sprint", FigureEffects.Sprint, height: 0.55f),
            jumpPowerup = root.AddHiddenEffect("Spring", FigureEffects.Spring, height: 0.1f),
        };
        // Footwork plays these as the avatar jumps, lands and steps.
        var footSounds = root.Attach(new SceneObject("Foot Sounds"))
            .Add(new Play_Audio { audioClip_1 = Effects.Jump, audioClip_2 = Effects.Land, audioClip_AnimationEvent = Effects.Footstep });

        // It judges the camera where the camera stands in this frame, so it runs after the camera has been placed.
        camera.Owner.Add(new ClearView(avatar, rig, looks));
        return parts.Finish(avatar, footSounds).With(new Respite(root.Get<Ragdoll>()));
    }
}
