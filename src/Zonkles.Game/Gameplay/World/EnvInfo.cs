using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Controller;

namespace Zonkles.Game.Gameplay.World;

/// <summary>The root of the world: fills it with its players and then runs the timers that keep it alive.</summary>
public sealed partial class EnvInfo : Component, IStepUpdate
{
    public const string TemplatePath = "Envs/Env";

    /// <summary>The world height of the ground.</summary>
    public const float GroundHeight = -1.15f;

    /// <summary>Parent of the characters on the ramp and on their way to a spot; it must hold nothing else.</summary>
    public required SceneObject aiHolder { get; init; }

    public required SceneObject enemyHolder { get; init; }

    /// <summary>New characters walk along its forward direction.</summary>
    public required SceneObject aiSpawnPoint { get; init; }

    /// <summary>Its children are the bots' spawn points, in the order of <see cref="enemyBaseInfos"/>.</summary>
    public required SceneObject enemySpawnPoints { get; init; }

    public required SceneObject playerSpawnPoint { get; init; }

    /// <summary>Name colours from common (0) to secret (5). The player's sign takes entry 3 and the bots' signs entry 5.</summary>
    public required IReadOnlyList<Rgba> textColors { get; init; }

    public required BaseInfo playerBaseInfo { get; init; }

    public required IReadOnlyList<BaseInfo> enemyBaseInfos { get; init; }

    public BaseInfo BaseNumbered(int number) => number == BaseInfo.PlayerNumber ? playerBaseInfo : enemyBaseInfos[number];

    public void SetupEnv()
    {
        var avatar = SpawnAt(PlayerInfo.TemplatePath, playerSpawnPoint).Get<PlayerInfo>();
        GamePlayManager.instance!.playerInfo = avatar;
        avatar.SetupPlayer();

        for (int number = 0; number < enemySpawnPoints.Children.Count; number++)
        {
            var bot = SpawnAt(EnemyInfo.TemplatePath(number + 1), enemySpawnPoints[number], enemyHolder).Get<EnemyInfo>();
            HandOver(number, StaticVariables.BaseType.EnemyBase, bot);
            bot.SetupEnemy();
        }

        HandOver(BaseInfo.PlayerNumber, StaticVariables.BaseType.PlayerBase, avatar);
        StartCharacterTime();
        chestCount = 0;
        chestWaitTime = ChestInterval;
    }

    public void OnStep()
    {
        if (GamePlayManager.instance is { } game)
        {
            StepCountdown();
            StepChests(game.totalCoins);
            StepSpawner(game.totalCoins);
        }
    }

    internal static SceneObject SpawnAt(string templatePath, SceneObject place, SceneObject? parent = null) =>
        Stage.Spawn(Stage.GetTemplate(templatePath), place.Position, place.Rotation, parent);

    private static T ByWealth<T>(double coins, T modest, T comfortable, T rich) => coins switch
    {
        <= 10_000 => modest,
        <= 1_000_000 => comfortable,
        _ => rich,
    };

    private void HandOver(int number, StaticVariables.BaseType type, Contestant owner)
    {
        var home = BaseNumbered(number);
        (home.baseType, home.triggerCharacter) = (type, owner.trigger);
        (owner.trigger.baseInfo, owner.trigger.triggerNum) = (home, number);
        home.SetupBase();
    }
}
