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
