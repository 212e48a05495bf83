namespace Zonkles.Engine.Scenes;

// A component takes part in a phase of the frame by implementing its interface. They stand here in the order of the phases.

/// <summary>Runs on real time even while the app is held, for what stands in front of the game.</summary>
public interface IAlwaysUpdate
{
    void OnTick();
}

public interface IStepUpdate
{
    void OnStep();
}

public interface IFrameUpdate
{
    void OnFrame();
}

public interface IAnimationUpdate
{
    void OnAnimate();
}

/// <summary>Runs when everything else has moved, which is when a camera should follow.</summary>
public interface ILateUpdate
{
    void OnLateFrame();
}

public interface IAppListener
{
    void OnAppPause(bool paused)
    {
    }

    void OnAppFocus(bool focused)
    {
    }

    void OnAppQuit()
    {
    }
}
