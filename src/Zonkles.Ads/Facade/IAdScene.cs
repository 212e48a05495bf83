namespace Zonkles.Ads.Facade;

/// <summary>A scene's controller as the ads facade sees it. It calls <see cref="AdScene.Register"/> when it is created.</summary>
public interface IAdScene : IDestructible
{
    /// <summary>Grants the pending reward on true, and clears the request either way.</summary>
    void GiveRewardAfterRewardedAd(bool give);

    /// <summary>A timed ad break has sent its interstitial. Only play has such breaks.</summary>
    void Set_Timer_Ad_Reward()
    {
    }
}

/// <summary>The controller that the facade answers. It is absent once its scene has been left.</summary>
public static class AdScene
{
    private static readonly PerApp<IAdScene?> Registered = new(() => null);

    internal static IAdScene? Active => Registered.Value.Alive();

    public static void Register(IAdScene controller) => Registered.Value = controller;
}
