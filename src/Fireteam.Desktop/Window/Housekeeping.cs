using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>Hands unused memory back to the system.</summary>
internal static unsafe class Housekeeping
{
    /// <summary>Takes some tens of milliseconds.</summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Linux's C library sits on whatever the graphics driver has freed until it is asked for it.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
