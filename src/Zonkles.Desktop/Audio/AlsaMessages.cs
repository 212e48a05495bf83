using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zonkles.Desktop.Audio;

/// <summary>Linux's sound library complains on standard error about every device that it tries in vain, for dozens of lines.</summary>
internal static class AlsaMessages
{
    public static unsafe void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
