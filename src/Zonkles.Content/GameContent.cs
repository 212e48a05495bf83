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
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content;

/// <summary>The scenes of the game and the templates that its rules ask for by path.</summary>
public static class GameContent
{
    public static AppContent All { get; } = new(Scenes(), Templates());

    /// <summary>In build order.</summary>
    private static List<SceneDefinition> Scenes()
    {
        List<SceneDefinition> scenes = [];
        scenes.Add(new(FirstScene.Name, FirstScene.Build));
        scenes.Add(new(StaticVariables.SplashScene, WaitingScenes.Splash));
        scenes.Add(new(StaticVariables.MainMenuScene, MainMenuScene.Build));
        scenes.Add(new(StaticVariables.LoadingScene, WaitingScenes.Loading));
        scenes.Add(new(StaticVariables.GamePlayScene, GamePlayScene.Build));
        scenes.Add(new(AdsTestScene.Name, AdsTestScene.Build));
        return scenes;
    }

    private static Dictionary<string, Template> Templates()
    {
        Dictionary<string, Template> templates = [];
        templates[EnvInfo.TemplatePath] = EnvTemplate.Build;
        templates[PlayerInfo.TemplatePath] = AvatarTemplate.Build;
        foreach (var (index, rival) in Rival.All.Index())
        {
            templates[EnemyInfo.TemplatePath(index + 1)] = () => BotTemplate.Build(rival);
        }

        ZonkleTemplates.AddTo(templates);
        templates[PluginCallbacksTest.RateDialog] = ReviewScreens.RateDialog;
        templates[PluginCallbacksTest.PortraitRateDialog] = ReviewScreens.PortraitRateDialog;
        return templates;
    }
}
