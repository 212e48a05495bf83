using System.Runtime.InteropServices;

namespace Zonkles.Desktop.Rendering;

/// <summary>The one call to the graphics driver that the window library does not offer.</summary>
internal static unsafe class GraphicsDriver
{
    private static readonly string[] LibraryNames = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private static readonly nint FlushAddress = Find("glFlush");

    /// <summary>
    /// Lets the driver begin on what has been drawn so far. A software renderer then fills those pixels on its own
    /// threads while this one goes on with the next triangles.
    /// </summary>
    public static void Flush()
    {
        if (FlushAddress != 0)
        {
            ((delegate* unmanaged<void>)FlushAddress)();
        }
    }

    private static nint Find(string function) => LibraryNames
        .Select(name => NativeLibrary.TryLoad(name, out nint library) ? library : 0)
        .Select(library => library != 0 && NativeLibrary.TryGetExport(library, function, out nint address) ? address : 0)
        .FirstOrDefault(address => address != 0);
}
