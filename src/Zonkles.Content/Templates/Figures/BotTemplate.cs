/*
 * Assembles a bot from a rival's name, figure and speed. ContestantParts supplies the body and
 * weapon that it shares with the avatar; the look, a NavAgent to move it and a warning sign are
 * added here, and Finish puts EnemyInfo and the components that drive the figure on the root.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Figures;
using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.Figures;

/// <summary>Builds a bot.</summary>
public static class BotTemplate
{
    /// <summary>
    /// The zone is centred 1.05 ahead of the root, so a blow reaches 1.05 + 0.9 = 1.95 ahead,
    /// against 2.4 for the avatar.
    /// </summary>
    private const float Reach = 0.9f;
    private const float WanderRadius = 18;
    private const float WanderSeconds = 6;

    public static SceneObject Build(Rival rival)
    {
        var parts = new ContestantParts(rival.Name, TriggerType.Enemy_Trigger, TriggerType.EnemyWeapon_Trigger, Reach, Swings.OfBot);
        var (root, rig) = (parts.Root, parts.Rig);
        root.WithChildren(rig.NewLook("Look", rival.Figure.Parts), rig.NewTrim(rival.Figure));
        root.With(new NavAgent { Speed = rival.Speed, Radius = Skeleton.Radius + 0.1f, KeepsApart = true }, new Body());

        // Having a warning also changes how the bot fights: Armament then keeps the weapon's zone
        // out of reach except during a strike.
        var warning = root.Attach(new SceneObject("Warning").With(new Visual(FigureEffects.Warning) { NeverCut = true }, new StepsAside())
            .At(0, Skeleton.Height + 0.5f, 0).Hidden());
        var bot = new EnemyInfo
        {
            weaponTrigger = parts.Weapon,
            weaponCollider = parts.WeaponZone,
            overHeadPos = parts.CarryAnchor,
            enemyHip = rig.Hips,
            afterHitParticles = rig[Joint.Skull].AddHiddenEffect("Dizziness", FigureEffects.Dizziness),
            lookAtPlayerScrpt = root.Add(new LookAtPlayer()),
            wanderRadius = WanderRadius,
            wanderInterval = WanderSeconds,
        };
        // This link has to wait until here, because the bot itself is built with the weapon.
        parts.Weapon.enemyInfo = bot;
        return parts.Finish(bot, warning: warning);
    }
}
