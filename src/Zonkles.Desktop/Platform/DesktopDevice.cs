using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;
using Zonkles.Engine.Hosting;

namespace Zonkles.Desktop.Platform;

/// <summary>This computer, which has a clipboard and a browser but nothing that vibrates.</summary>
public sealed class DesktopDevice : IDevice
{
    public int MemoryMegabytes { get; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>Always: every service that the game asks for runs on this computer.</summary>
    public bool IsNetworkReachable => true;

    public string ClipboardText => Raylib.GetClipboardText_() ?? "";

    /// <summary>The command that shows a web address in the browser, without a shell; null for any other address.</summary>
    public static ProcessStartInfo? BrowserCommand(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            return null;
        }

        return OperatingSystem.IsWindows()
            ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
    }

    public void OpenLink(string address)
    {
        if (BrowserCommand(address) is not { } command)
        {
            Log.Warning($"Did not open '{address}': it is not a web address.");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
            Log.Info($"Opened {address}");
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Found no browser for {address}: {failure.Message}");
        }
    }

    public void Vibrate(long milliseconds)
    {
    }

    public void CancelVibration()
    {
    }
}
