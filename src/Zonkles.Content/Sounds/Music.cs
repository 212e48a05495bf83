/*
 * Pairs each tune's name with a lambda that composes the score and renders it to sound, keeping
 * the menu's tune apart from the list for play.
 */
using Zonkles.Content.Sounds.Scores;
using Zonkles.Engine.Audio;

namespace Zonkles.Content.Sounds;

/// <summary>The tunes, each a seamless loop of about a minute.</summary>
public static class Music
{
    public static readonly SoundClip Menu = new("Harbour Morning", () => HarbourMorning.Compose().Render());

    public static readonly IReadOnlyList<SoundClip> Gameplay =
    [
        new("Market Day", () => MarketDay.Compose().Render()),
        new("Slipper Heist", () => SlipperHeist.Compose().Render()),
        new("Pockets Full", () => PocketsFull.Compose().Render()),
    ];
}
