using Zonkles.Engine.Physics;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Game.Gameplay.Zones;

// What a bot's contacts do. The falls run here, out of reach of the knock-down that ends the bot's own routines.
public sealed partial class Triggers
{
    private const float KnockDownImpulse = 2.3f;

    private void BotEnters(Triggers met, EnemyInfo bot)
    {
        switch (met.triggerType)
        {
            case TriggerType.AI_Trigger when met.aiInfo is { } character:
                bot.Meet(character);
                break;
            case TriggerType.PlayerWeapon_Trigger when met.weaponSwing:
                KnockDown(bot, met.Owner.Forward);
                met.ShowHit(AvatarsFirstHitClip);
                break;
            case TriggerType.Base_Trigger when met.baseInfo == baseInfo:
                bot.PutDown(atHome: true);
                break;
            case TriggerType.LockBase_Trigger when met.baseInfo == baseInfo:
                baseInfo?.GatesClose(true, BaseInfo.ShortLockSeconds);
                break;
            case TriggerType.Trap_Trigger:
                Run(bot.Fell_By_Trap(met.Owner));
                break;
        }
    }

    // The push has no part in the rules; without it a bot that is hit from behind would topple towards the blow.
    private void KnockDown(EnemyInfo bot, Vector3 direction)
    {
        bool wasStanding = !bot.fell;
        Run(bot.Fell());
        if (wasStanding)
        {
            bot.enemyHip.Get<Body>().AddImpulse((direction + Vector3.UnitY) * KnockDownImpulse);
        }
    }
}
