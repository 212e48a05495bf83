using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Menu;
using Zonkles.Content.Screens.Kit;
using Zonkles.Content.Templates;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.FrontEnd;
using static Zonkles.Content.Screens.Kit.Make;

namespace Zonkles.Content.Screens.Menu;

/// <summary>The short wait between two steps of the menu, in which an ad may show.</summary>
internal static class LoadingOverlay
{
    private const float PortraitSize = 170;

    public static SceneObject Build(LoadingAd slot, string caption, int[] zonkles) => Backdrop(
            "LoadingOverlay",
            Palette.Ocean,
            Picture("Glow", UiRect.At(Anchor.Center, 0, -40, 1000, 1000), Theme.Glow(Palette.Sky)),
            Picture("Logo", UiRect.At(Anchor.Center, 0, -214, 440, 140), Logo.Title),
            Group("Zonkles", zonkles.Select((type, place) => Hopper(type, place - ((zonkles.Length - 1) / 2f)))),
            Text("Caption", UiRect.At(Anchor.Center, 0, 126, AdSpaces.WidestBesideRectangle, 54), caption, 38),
            WaitingScreen.Build(LoadingAd.Seconds, isRealTime: true))
        .With(slot)
        .Hidden();

    private static SceneObject Hopper(int type, float place) =>
        Picture("Zonkle", UiRect.At(Anchor.Center, place * (PortraitSize + 24), 0, PortraitSize, PortraitSize), Bestiary.Of(type).Picture)
            .With(new Hop(-44, period: 1.1f, lag: place * 0.16f));
}
