namespace Zonkles.Ads.Services;

public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>A full-screen ad that is playing, as its screen sees it.</summary>
public interface IAdPlayback
{
    FullScreenFormat Format { get; }

    /// <summary>How long it plays.</summary>
    float Seconds { get; }

    float SecondsLeft { get; }

    /// <summary>A rewarded ad may be closed while it plays, at the cost of its reward; the others only afterwards.</summary>
    bool CanClose { get; }

    void Close();
}

/// <summary>The looks of whatever a service shows in the game's own window. Each is built off the stage; the service puts it up.</summary>
public interface IServiceScreens
{
    SceneObject Banner(BannerSize size, BannerPosition position);

    /// <summary>It has to work while the app is held.</summary>
    SceneObject FullScreenAd(IAdPlayback playback);

    SceneObject ConsentForm(Action<bool> answer);

    SceneObject ReviewPrompt(Action<bool> wantsToRate);
}
