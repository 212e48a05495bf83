/*
 * Runs one game and gives back its exit code. Play checks for a display, claims the data folder
 * and opens the log before Run builds what depends on them. Run then starts the app and its first
 * scene, and stays in the window's loop until the game ends. A refused start or an exception goes
 * through Fail.
 */
using Zonkles.Content;
using Zonkles.Content.Models.Menu;
using Zonkles.Content.Screens;
using Zonkles.Content.Sounds;
using Zonkles.Desktop.Audio;
using Zonkles.Desktop.Platform;
using Zonkles.Desktop.Storage;
using Zonkles.Desktop.Windowing;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Desktop;

/// <summary>Puts the game together with this computer's window, files and sound, and runs it to its end.</summary>
internal static class Launcher
{
    private const int Success = 0;
    private const int Failure = 1;

    public static int Play(LaunchOptions options)
    {
        if (Display.FindProblem() is { } problem)
        {
            return Fail(problem);
        }

        using var folder = new DataFolder(options.DataPath);
        if (!folder.TryClaim())
        {
            return Fail($"Another copy of Zonkles is already using {folder.FullPath}. Close it, or choose another folder with --data-dir.");
        }

        // Opened outside the try, so that the catch can still write to it after Run has disposed
        // of its own objects.
        using var log = new LogFile(folder);
        try
        {
            Run(options, folder, log);
            return Success;
        }
        catch (Exception exception)
        {
            log.Write(new LogEntry(LogLevel.Error, $"Unhandled exception: {exception}", exception));
            return Fail($"Zonkles had to stop: {exception.Message} There is more in {folder.PathOf(DataFolder.LogName)}.");
        }
    }

    private static void Run(LaunchOptions options, DataFolder folder, LogFile log)
    {
        // Nothing awaits this task, so an exception in it does not reach the catch in Play.
        _ = Task.Run(Preparation.Run);
        using var signals = new QuitSignals();
        // Disposal runs in reverse order: the window goes first, then the speakers, and the
        // storage only after both.
        using var storage = new PreferenceStorage(folder, log, Console.Error);
        using var files = new ServiceFiles(folder, log);
        using var speakers = new Speakers(log, [Music.Menu, .. Music.Gameplay]);
        using var window = new GameWindow();
        window.SetIcon(Logo.Emblem);
        var host = new Host
        {
            Calendar = TimeProvider.System,
            Seed = options.Seed,
            Storage = storage,
            Log = log,
            Audio = speakers.Mixer,
            Device = new DesktopDevice(),
        };
        var app = App.Start(host, GameContent.All);
        Log.Info($"Started with seed {options.Seed}");
        Stage.Spawn(SaveWarning.Build(() => storage.IsFailing));
        GameStart.Begin(files, options.Scene);
        // A quit signal cancels this token instead of ending the process, so the disposals still
        // run.
        window.Run(app, signals.Received);
        Log.Info("Quit");
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return Failure;
    }
}
