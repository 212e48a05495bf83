/*
 * Knocks the avatar down when a weapon strikes it. TakeBlow runs on the avatar's contact
 * component: it throws the ragdoll away from the attacker, books the recovery, then has the
 * weapon's own component play the hit through ShowHit.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Zones;

// A weapon's hit, and the avatar's knock-down.
public sealed partial class Triggers
{
    private const int AvatarsFirstHitClip = 0;
    private const int BotsFirstHitClip = 2;
    private const int HitClipsPerSide = 2;
    private const int ForcePerImpulse = 4;
    private const float BlowLift = 0.5f;
    private const float AvatarDownSeconds = 3;

    public void TempResetTheRagdoll() => playerInfo?.Ragdoll.Restore();

    private void TakeBlow(Triggers weapon, PlayerInfo avatar)
    {
        // Measured from the bot that holds the weapon if there is one, otherwise from the weapon
        // itself.
        var away = (Owner.Position - (weapon.enemyInfo?.Owner ?? weapon.Owner).Position).Direction();
        // Integer division: a force of 10 gives 2, and one from 0 to 3 gives 0, which leaves only
        // BlowLift.
        int push = weapon.force / ForcePerImpulse;
        avatar.thirdPersonController.Jump();
        avatar.Ragdoll.Activate(getUpAfter: AvatarDownSeconds);
        avatar.playerHip.Get<Body>().AddImpulse((away * push) + (Vector3.UnitY * BlowLift));
        After(AvatarDownSeconds, TempResetTheRagdoll);
        avatar.overHeadAI?.PlaceStollenAI(false);
        weapon.ShowHit(BotsFirstHitClip);
        PlayEvents.Raise(Happening.KnockedDown, Owner, weapon.enemyInfo?.trigger);
    }

    private void ShowHit(int firstClip)
    {
        Dice.Looks.Pick(Owner[Contestant.WeaponEffectsChild].Children).Get<ParticleEffect>().Play();
        // Int leaves out its upper bound, so the bots' clips are picked from 2 and 3.
        Play(sounds => sounds.hitAudioClips[firstClip + Dice.Looks.Int(0, HitClipsPerSide)]);
    }
}
