using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Soak;

/// <summary>Plays the game from wherever it stands. It may look at anything, but it acts through keys and clicks alone.</summary>
public sealed partial class ScriptedPlayer
{
    private const float LongestWalk = 30;
    private const float FightingDistance = 3.2f;

    // Its swing comes a moment too late now and then, as a person's does.
    private const int GuardLapsesOneIn = 4;

    private readonly Driver driver;
    private readonly Tally tally;
    private readonly Dice whim;
    private readonly Action[] errands;
    private readonly FightingBack fightingBack;
    private bool isOnGuard;
    private bool isSwinging;

    /// <summary>The bot that last knocked the avatar down, until the avatar goes after it.</summary>
    private EnemyInfo? floorer;

    public ScriptedPlayer(Driver driver, Tally tally, int seed, FightingBack fightingBack = FightingBack.Sometimes)
    {
        (this.driver, this.tally, whim, this.fightingBack) = (driver, tally, new Dice(seed), fightingBack);
        (Action Errand, int Weight)[] weighted =
        [
            (Buy, 12), (Collect, 6), (Sell, 3), (Steal, 6), (Fight, fightingBack == FightingBack.Never ? 0 : 3), (OpenChest, 3),
            (LockUp, 1), (Build, 1), (SetTrap, 3), (VisitAttraction, 3), (Shop, 1), (Frolic, 2), (Pause, 1),
        ];
        errands = [.. weighted.SelectMany(each => Enumerable.Repeat(each.Errand, each.Weight))];
        if (fightingBack == FightingBack.AtOnce)
        {
            PlayEvents.Raised += NoteBlow;
        }
    }

    /// <summary>How the player answers the bots.</summary>
    public enum FightingBack
    {
        /// <summary>It swings at bots that come near while it is on its guard, as it mostly is, and goes after thieves.</summary>
        Sometimes,

        /// <summary>It never swings: it only goes about its errands.</summary>
        Never,

        /// <summary>As <see cref="Sometimes"/>, and as soon as a bot knocks it down it goes for that bot.</summary>
        AtOnce,
    }

    private static GamePlayManager Game => GamePlayManager.instance!;

    private static PlayerInfo Avatar => Game.playerInfo;

    private static BaseInfo Home => Game.envInfo.playerBaseInfo;

    private static IEnumerable<EnemyInfo> Bots => Game.envInfo.enemyBaseInfos.Select(home => home.triggerCharacter!.enemyInfo!);

    /// <summary>Gets into the world and plays there for some real seconds.</summary>
    public void Play(double seconds)
    {
        GetBackToPlay();
        for (double end = Clock.RealNow + seconds; Clock.RealNow < end; GetBackToPlay())
        {
            isOnGuard = whim.Int(0, GuardLapsesOneIn) > 0 && fightingBack != FightingBack.Never;
            (floorer is not null ? HitBack
                : Avatar.overHeadAI is not null ? CarryHome
                : FindThief() is not null && isOnGuard ? WinBack
                : whim.Pick(errands))();
            driver.Run(whim.Float(0.1f, 1));
        }
    }

    private static EnemyInfo? FindThief() => Bots.FirstOrDefault(bot => bot.overHeadAI?.baseInfoOld == Home);

    private T? Any<T>(IEnumerable<T> choices)
        where T : class => choices.ToList() is { Count: > 0 } list ? whim.Pick(list) : null;

    /// <summary>Walks after an object, hitting bots that come close. Tells whether it got there or the condition came to hold.</summary>
    private bool GoTo(SceneObject? target, Func<bool>? until = null, float within = 0.5f)
    {
        if (target is null || !CanPlay)
        {
            return false;
        }

        bool isThere = driver.TryWalkTo(() => target.Position, within, LongestWalk, () =>
        {
            Swing(isOnGuard && IsBotNear());
            return !CanPlay || !target.ActiveInScene || floorer is not null || until?.Invoke() == true;
        });
        Swing(false);
        if (!isThere)
        {
            tally.Count(Tally.ByPlayer, "GaveUpWalk");
        }

        return isThere && CanPlay && target.ActiveInScene;
    }

    private void NoteBlow(PlayEvent happened)
    {
        if (happened is { Kind: Happening.KnockedDown, Actor.enemyInfo: { } bot })
        {
            floorer = bot;
        }
    }

    private static bool IsBotNear()
    {
        var bases = Game.envInfo.enemyBaseInfos;
        for (int i = 0; i < bases.Count; i++)
        {
            if (bases[i].triggerCharacter!.enemyInfo is { fell: false } bot && bot.Owner.DistanceTo(Avatar.Owner) < FightingDistance)
            {
                return true;
            }
        }

        return false;
    }

    private void Swing(bool swinging)
    {
        if (swinging != isSwinging)
        {
            isSwinging = swinging;
            (swinging ? (Action<Key>)driver.Hold : driver.Release)(Key.F);
        }
    }
}
