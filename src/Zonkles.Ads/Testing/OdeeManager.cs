/*
 * Keeps one living component as the shared instance; its service calls and callbacks have empty
 * bodies, so calling them changes nothing.
 */
namespace Zonkles.Ads.Testing;

/// <summary>The place of an audio-ad service, which is never started.</summary>
public sealed class OdeeManager : Component, IAppListener
{
    public static OdeeManager? Instance { get => field.Alive(); private set; }

    public void InitializeOdeeSDK()
    {
    }

    public void ShowIconAd()
    {
    }

    public void RemoveAd()
    {
    }

    public void SubscribePlacement(string placementId)
    {
    }

    public void OnInitializationFinished()
    {
    }

    public void OnInitializationFailed(int errorParam, string error)
    {
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        // A later component finds the slot taken, and its whole owner goes with it.
        if (Instance != this)
        {
            Owner.Destroy();
        }
    }
}
