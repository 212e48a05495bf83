/*
 * Builds the tour command, which plays the chosen chapters one after another and gives each its
 * own subfolder of the output folder. Create only declares the options and the action; the studio
 * opens and the chapters play when the command is invoked. The chapter table supplies the accepted
 * option values, the default selection and the method to call.
 */
using System.CommandLine;
using Zonkles.Desktop.Windowing;
using Zonkles.Playtest.Pictures;

namespace Zonkles.Playtest.Tour;

/// <summary>Plays through the game in the real window and saves a picture of every screen and of the main moments of play.</summary>
internal static class TourCommand
{
    /// <summary>
    /// A key is also the name of the chapter's subfolder, so it must be valid in a path.
    /// </summary>
    private static readonly Dictionary<string, Action<Album>> Chapters = new()
    {
        ["menu"] = MenuChapter.Play,
        ["first"] = FirstStepsChapter.Play,
        ["day"] = album => IslandChapter.Play(album, byNight: false),
        ["night"] = album => IslandChapter.Play(album, byNight: true),
        ["rivals"] = RivalsChapter.Play,
        ["fair"] = FairChapter.Play,
        ["panels"] = PanelsChapter.Play,
        ["ads"] = AdsChapter.Play,
        ["sheets"] = SheetsChapter.Play,
    };

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => GameWindow.DefaultWidth };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => GameWindow.DefaultHeight };
        var low = new Option<bool>("--low") { Description = "Draw at low quality." };
        var crowded = new Option<bool>("--crowded") { Description = "With banners up, the longest name and the longest amount." };
        // Unknown names are rejected while parsing, so the table lookup in the action cannot miss.
        var chapters = new Option<string[]>("--chapter") { Description = "Only these chapters.", AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong([.. Chapters.Keys]);
        var command = new Command("tour", "Save a picture of every screen and of the main moments of play. Needs a display.")
        {
            folder, width, height, low, crowded, chapters,
        };
        command.SetAction(given =>
        {
            // One studio serves all the chapters and is disposed after the last, or when one
            // throws.
            using var studio = new Studio(given.GetValue(width), given.GetValue(height));
            // With no names given, the whole table is played; otherwise the names run as typed, so
            // "night day" plays night first.
            foreach (string chapter in given.GetValue(chapters) is [_, ..] chosen ? chosen : [.. Chapters.Keys])
            {
                Chapters[chapter](new Album(studio, Path.Combine(given.GetRequiredValue(folder), chapter))
                {
                    IsLowQuality = given.GetValue(low),
                    IsCrowded = given.GetValue(crowded),
                });
            }
        });
        return command;
    }
}
