using System.Runtime.InteropServices;

namespace Silkmere.Desktop.Devices;

/// <summary>Linux's sound library, which SDL uses for us.</summary>
internal static unsafe class Alsa
{
    /// <summary>Without a sound card it prints a screenful of complaints, where the game needs one line.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
