namespace Zonkles.Ads.Facade;

/// <summary>The controller that the facade answers. It is absent once its scene has been left.</summary>
public static class AdScene
{
    private static readonly PerApp<IAdScene?> Registered = new(() => null);

    internal static IAdScene? Active => Registered.Value.Alive();

    public static void Register(IAdScene controller) => Registered.Value = controller;
}
