using Zonkles.Ads.Facade;

namespace Zonkles.Game.Common;

/// <summary>The one rewarded ad that a scene may be waiting for, and what it pays for.</summary>
public sealed class RewardRequest<TKind>
    where TKind : struct, Enum
{
    private (TKind Kind, int Number)? reward;

    public bool IsPending { get; private set; }

    public bool IsFor(TKind kind) => kind.Equals(reward?.Kind);

    /// <summary>
    /// Asks for an ad, unless one is pending. The number is kept with the request, so that a later one that is ignored cannot change
    /// the grant. A name that no kind has still shows an ad, for nothing.
    /// </summary>
    public void Ask(string kindName, int number)
    {
        if (IsPending)
        {
            return;
        }

        IsPending = true;
        reward = Enum.GetNames<TKind>().Contains(kindName) ? (Enum.Parse<TKind>(kindName), number) : null;
        MyAdsFunctions.instance?.ShowRewardedAd();
    }

    /// <summary>Grants what is pending if it was earned. The request ends either way, even if the grant throws.</summary>
    public void Answer(bool earned, Action<TKind, int> grant)
    {
        try
        {
            if (earned && reward is var (kind, number))
            {
                grant(kind, number);
            }
        }
        finally
        {
            (IsPending, reward) = (false, null);
        }
    }
}
