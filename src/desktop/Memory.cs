using System.Runtime.InteropServices;

namespace Orchard.Desktop;

/// <summary>
/// Keeps the process small. Pictures and tunes are large and short-lived, and allocators tend to hoard what they leave.
/// </summary>
static class Memory
{
    const int MapThreshold = -3, MostArenas = -8;

    /// <summary>Has Linux's C library hand large blocks straight back to the system, and keep no heap for each thread.</summary>
    public static void TuneNativeHeap()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint export))
            return;
        unsafe
        {
            var set = (delegate* unmanaged<int, int, int>)export;
            set(MapThreshold, 256 << 10);
            set(MostArenas, 2);
        }
    }

    /// <summary>Frees what the last scene left. It takes some milliseconds, which nobody notices between scenes.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
