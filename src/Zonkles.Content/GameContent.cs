/*
 * Gathers the scenes and the path-to-template table into a single AppContent, built once when the
 * class is first used. Templates are stored as delegates, so filling the table builds no bot or
 * character; that happens when a template is invoked.
 */
using Zonkles.Ads.Testing;
using Zonkles.Content.Catalog;
using Zonkles.Content.Scenes;
using Zonkles.Content.Screens.Ads;
using Zonkles.Content.Templates.Creatures;
using Zonkles.Content.Templates.Figures;
using Zonkles.Content.Templates.World;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content;

/// <summary>The scenes of the game and the templates that its rules ask for by path.</summary>
public static class GameContent
{
    /// <summary>
    /// ToDictionary throws on a repeated path, so two rows that yield the same path would stop the
    /// content from loading.
    /// </summary>
    public static AppContent All { get; } = new(Scenes(), Templates().ToDictionary());

    /// <summary>In build order.</summary>
    private static SceneDefinition[] Scenes() =>
    [
        new(FirstScene.Name, FirstScene.Build),
        new(StaticVariables.SplashScene, WaitingScenes.Splash),
        new(StaticVariables.MainMenuScene, MainMenuScene.Build),
        new(StaticVariables.LoadingScene, WaitingScenes.Loading),
        new(StaticVariables.GamePlayScene, GamePlayScene.Build),
        new(AdsTestScene.Name, AdsTestScene.Build),
    ];

    /// <summary>
    /// Bots are numbered from 1: Rival.All[0] goes under EnemyInfo.TemplatePath(1).
    /// </summary>
    private static KeyValuePair<string, Template>[] Templates() =>
    [
        Row(EnvInfo.TemplatePath, EnvTemplate.Build),
        Row(PlayerInfo.TemplatePath, AvatarTemplate.Build),
        .. Rival.All.Select((rival, index) => Row(EnemyInfo.TemplatePath(index + 1), () => BotTemplate.Build(rival))),
        .. Bestiary.All.Select(zonkle => Row(CharacterTypes.TemplatePath(zonkle.Type), () => ZonkleTemplate.Build(zonkle))),
        Row(PluginCallbacksTest.RateDialog, ReviewScreens.RateDialog),
        Row(PluginCallbacksTest.PortraitRateDialog, ReviewScreens.PortraitRateDialog),
    ];

    /// <summary>
    /// Its parameter type lets lambdas and method groups alike become a Template.
    /// </summary>
    private static KeyValuePair<string, Template> Row(string path, Template build) => new(path, build);
}
