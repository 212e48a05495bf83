using Zonkles.Core;
using Zonkles.Desktop.Windowing;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Storage;
using Zonkles.Playtest.Headless;
using Zonkles.Playtest.Pictures;

namespace Zonkles.Playtest.Tour;

/// <summary>One chapter's pictures, numbered as they are taken, and the conditions that its games are played under.</summary>
/// <param name="stem">The path that every file's name begins with.</param>
internal sealed class Album(Studio studio, string stem)
{
    private const float LongestWaitForOpeningAd = 6;
    private const string LongestAmount = "888880000000";

    private int count;

    public bool IsLowQuality { get; init; }

    public bool IsCrowded { get; init; }

    /// <summary>Starts the whole game anew. From its first scene, it asks for consent; a later one finds the answer stored.</summary>
    public Driver Start(string? scene, PreferenceSet? save = null, bool withBanners = false)
    {
        var host = new HeadlessHost { Saved = save ?? new PreferenceSet() };
        host.MemoryMegabytes = IsLowQuality ? HeadlessHost.LowQualityMegabytes : host.MemoryMegabytes;
        if (IsCrowded && save is not null)
        {
            (save.Strings[StaticVariables.PlayerName], save.Strings[StaticVariables.TotalCoins]) = (new string('W', 64), LongestAmount);
        }

        bool hasConsented = scene is not null && (withBanners || IsCrowded);
        var game = Driver.StartGame(scene, host, consent: scene is null ? null : hasConsented);
        game.App.ScreenSize = GameWindow.Size;
        if (hasConsented && game.TryRunUntil(() => game.IsAdOnScreen, LongestWaitForOpeningAd))
        {
            game.WatchAd();
        }

        return game;
    }

    public void Take(string title) => studio.Snapshot(NextPath(title));

    /// <summary>Lets the game run on a little, by default long enough for a panel to come in, and takes a picture.</summary>
    public void Take(string title, Driver game, float after = 0.8f)
    {
        game.Run(after);
        Take(title);
    }

    public void Sheet(string title, IEnumerable<(string Caption, ModelPicture Picture)> entries, int columns) =>
        studio.ContactSheet(NextPath(title), [.. entries], columns);

    private string NextPath(string title)
    {
        string path = $"{stem}-{++count:00}-{title}.png";
        Console.WriteLine(path);
        return path;
    }
}
