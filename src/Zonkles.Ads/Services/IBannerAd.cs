namespace Zonkles.Ads.Services;

public enum BannerSize
{
    Standard,

    /// <summary>As wide as the screen allows.</summary>
    Adaptive,
    Rectangle,
}

public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

public sealed record BannerOrder(string Unit, BannerSize Size, BannerPosition Position)
{
    public bool ShowsOnLoad { get; init; } = true;

    public bool StaysInSafeArea { get; init; }
}

/// <summary>A banner or medium rectangle of either advertising service.</summary>
public interface IBannerAd
{
    AdOrigin? Origin { get; }

    void Load();

    void Show();

    void Hide();

    /// <summary>Takes it off the screen for good. Its listener hears nothing more.</summary>
    void Destroy();
}
