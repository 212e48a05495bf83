namespace Zonkles.Ads.Review;

/// <summary>Lets a button remove the whole panel that it is part of.</summary>
public sealed class InAppLoadingMenu : Component
{
    public void destroyMe()
    {
        var root = Owner;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        root.Destroy();
    }
}
