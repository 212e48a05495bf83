/*
 * Hands out the screens that the ad services ask for. Banners and full-screen ads draw from one
 * shared turn, so an ad comes back only after all the others. The two questions get a click sound
 * added before their callback.
 */
using Zonkles.Ads.Services;
using Zonkles.Content.Catalog;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Screens.Ads;

/// <summary>Dresses the local services in the game's theme, and takes the house ads in turn so that none repeats soon.</summary>
public sealed class ServiceScreens : IServiceScreens
{
    private int turn = Dice.Looks.Int(0, HouseAds.All.Count);

    public SceneObject Banner(BannerSize size, BannerPosition position) =>
        size == BannerSize.Rectangle ? BannerScreens.Rectangle(NextAd(), position) : BannerScreens.Strip(NextAd(), position);

    public SceneObject FullScreenAd(IAdPlayback playback) => FullScreenAdScreen.Build(NextAd(), playback);

    public SceneObject ConsentForm(Action<bool> answer) => ConsentScreen.Form(Click + answer);

    public SceneObject ReviewPrompt(Action<bool> wantsToRate) => ReviewScreens.Prompt(Click + wantsToRate);

    private static void Click(bool answer) => SoundController.instance?.PlayBtnSound(0);

    /// <summary>
    /// Steps first and then reads: from turn 3 of 5 come ads 4, 0, 1. The list must not be empty,
    /// or the remainder throws.
    /// </summary>
    private HouseAd NextAd() => HouseAds.All[turn = (turn + 1) % HouseAds.All.Count];
}
