namespace Zonkles.LocalServices;

/// <summary>Puts a service's screens in front of whatever scene is active, and takes them away again.</summary>
internal static class Overlay
{
    public static SceneObject Open(SceneObject screen)
    {
        Stage.Spawn(screen).KeepAcrossScenes();
        return screen;
    }

    public static void Close(SceneObject? screen)
    {
        // Destruction waits for the end of a frame, and a held app has none.
        screen?.Active = false;
        screen?.Destroy();
    }

    /// <summary>Opens a screen that asks a yes-or-no question, and closes it at the answer.</summary>
    public static void Ask(Func<Action<bool>, SceneObject> build, Action<bool> answered)
    {
        SceneObject? screen = null;
        screen = Open(build(answer =>
        {
            Close(screen);
            answered(answer);
        }));
    }
}
