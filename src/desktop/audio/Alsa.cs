using System.Runtime.InteropServices;

namespace Emberwing.Desktop.Audio;

/// <summary>Linux's sound library, which prints a screenful of its own when there is no sound card.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
