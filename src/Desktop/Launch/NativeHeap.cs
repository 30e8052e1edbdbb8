using System.Runtime.InteropServices;

namespace Velmora.Desktop;

static class NativeHeap
{
    const int OwnPagesFrom = -3;
    const int MostArenas = -8;

    /// <summary>
    /// Left alone, the C library on Linux keeps the memory of dropped bitmaps, in a separate pool for each thread. This
    /// has it give large blocks back to the system, and open no more pools.
    /// </summary>
    public static void KeepSmall()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            return;
        unsafe
        {
            var tune = (delegate* unmanaged<int, int, int>)address;
            tune(OwnPagesFrom, 128 * 1024);
            tune(MostArenas, 1);
        }
    }

    /// <summary>Hands the pages that the C library holds free back to the system.</summary>
    public static void GiveBack()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
        )
            return;
        unsafe
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }
}
