using Zonkles.Ads.Mediation;
using Zonkles.Ads.Testing;
using Zonkles.Content.Screens.Ads;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Scenes;

/// <summary>The ads framework's own test bench. The game never leads here; the command line does.</summary>
public static class AdsTestScene
{
    public const string Name = "AdsTest";

    public static SceneObject Build()
    {
        // Without this the first press of the banner's button would only load it.
        AdController.instance?.showBannerOnLoadSuccess = true;
        return new SceneObject(Name).WithChildren(
            new SceneObject("Callbacks").With(new PluginCallbacksTest { dummyRemoteKey = "ad_timer_1" }),
            new SceneObject("Placeholders").With(
                new OdeeManager(), new GeoLocation(), new IAPManager(), new FindAdsPluginFolder(), new ResourcesTextureOptimization()),
            AdsTestScreen.Build());
    }
}
