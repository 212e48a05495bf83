namespace Zonkles.Engine.Hosting;

/// <summary>The facts and small services of the machine that the app runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    bool IsNetworkReachable { get; }

    string ClipboardText { get; }

    void OpenLink(string address);

    void Vibrate(long milliseconds);

    void CancelVibration();
}
