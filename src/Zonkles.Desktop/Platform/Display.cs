using System.Runtime.InteropServices;

namespace Zonkles.Desktop.Platform;

/// <summary>The window library crashes where it cannot open a window, so this looks first.</summary>
public static partial class Display
{
    private const string X11 = "libX11.so.6";

    /// <summary>Why no window can be opened, in one line, or null if one can.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // The connection stays open: a server whose last client leaves restarts, and turns the next one away meanwhile.
        nint connection = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (connection == 0)
        {
            return "There is no display to open a window on. Start Zonkles on a desktop, or under xvfb-run.";
        }

        return XQueryExtension(connection, "GLX", out _, out _, out _) != 0 && NativeLibrary.TryLoad("libGL.so.1", out _)
            ? null
            : "This display offers no OpenGL. Install a graphics driver, such as Mesa.";
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint connection, string name, out int opcode, out int firstEvent, out int firstError);
}
