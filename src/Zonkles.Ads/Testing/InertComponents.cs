namespace Zonkles.Ads.Testing;

// Components that a scene may carry, and that do nothing.

public sealed class IAPManager : Component;

public sealed class FindAdsPluginFolder : Component;

public sealed class ResourcesTextureOptimization : Component;
