using Zonkles.Engine.Hosting;

namespace Zonkles.Core;

/// <summary>The device's vibrator. A host that has none does nothing.</summary>
public static class VibratePhone
{
    public static void Vibrate(long milliseconds) => App.Current.Host.Device.Vibrate(milliseconds);

    public static void Cancel() => App.Current.Host.Device.CancelVibration();

    public static bool IsAndroid() => true;
}
