namespace Zonkles.LocalServices.Advertising;

/// <summary>What a house ad claims to have earned: about what such an ad would, so that the revenue reports have something to do.</summary>
internal static class Earnings
{
    public const string Source = "House";

    private const float Spread = 0.25f;

    public static AdOrigin Origin { get; } = new("HouseAdapter", Source);

    public static PaidValue Of(FullScreenFormat format) => About(format switch
    {
        FullScreenFormat.Rewarded => 15_000,
        FullScreenFormat.Interstitial => 8_000,
        _ => 5_000,
    });

    public static PaidValue Of(BannerSize size) => About(size == BannerSize.Rectangle ? 900 : 400);

    private static PaidValue About(int micros) =>
        new((long)(micros * Dice.Looks.Float(1 - Spread, 1 + Spread)), "USD", PaidPrecision.Estimated);
}
