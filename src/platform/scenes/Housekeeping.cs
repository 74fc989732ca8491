using System.Runtime.InteropServices;

namespace Emberwing.Platform.Scenes;

/// <summary>
/// Each step of a load leaves much garbage. Giving it back at once, behind the fade, keeps the steps from piling up,
/// and leaves play nothing to collect.
/// </summary>
internal static class Housekeeping
{
    /// <summary>Where the C library has this function, it holds on to what compilers and graphics drivers have freed.</summary>
    private static readonly Trim? TrimHeap = NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint found)
        ? Marshal.GetDelegateForFunctionPointer<Trim>(found)
        : null;

    private delegate int Trim(nuint bytesToKeep);

    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimHeap?.Invoke(0);
    }
}
