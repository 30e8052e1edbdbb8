using System.Globalization;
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

    /// <summary>
    /// Lets go of the pages of the program's files that it holds only to read: the code of its libraries and the tables
    /// of its assemblies. Much of what starting the program and opening a screen read is not read again, and the
    /// system keeps the files' pages anyway, so those that are read again come back at once, from memory. A page that
    /// the program has changed, or that holds compiled code, is never let go.
    /// </summary>
    public static void LetGoOfFilePages()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var address)
        )
            return;
        foreach (var (start, length) in ReadOnlyFileMappings("/proc/self/smaps"))
            unsafe
            {
                _ = ((delegate* unmanaged<nint, nuint, int, int>)address)(start, length, DontNeed);
            }
    }

    const int DontNeed = 4;

    /// <summary>
    /// The mappings of files, in a listing such as /proc/self/smaps, that can only be read or run, and hold no page of
    /// their own: letting go of them loses nothing, as each page is read from the file again when next touched.
    /// </summary>
    internal static List<(nint Start, nuint Length)> ReadOnlyFileMappings(string listing)
    {
        List<(nint, nuint)> found = [];
        (nint Start, nuint Length)? mapping = null;
        var isOwnFree = false;
        try
        {
            foreach (var line in File.ReadLines(listing))
            {
                if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-', StringComparison.Ordinal))
                {
                    if (mapping is { } last && isOwnFree)
                        found.Add(last);
                    (mapping, isOwnFree) = (ReadOnlyFile(line), true);
                }
                else if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
                    isOwnFree &= line.AsSpan("Anonymous:".Length).Trim() is "0 kB";
            }
        }
        catch (IOException)
        {
            return [];
        }
        if (mapping is { } final && isOwnFree)
            found.Add(final);
        return found;
    }

    // A header such as "7f1c2a400000-7f1c2a5b1000 r-xp 00000000 08:01 1234 /usr/lib/libSkiaSharp.so".
    static (nint, nuint)? ReadOnlyFile(string header)
    {
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[1] is not ("r-xp" or "r--s" or "r-xs" or "r--p") || !fields[5].StartsWith('/'))
            return null;
        // A deleted file is the runtime's own, such as the double mapping of the code that it compiles.
        if (fields[5].EndsWith("(deleted)", StringComparison.Ordinal))
            return null;
        var bounds = fields[0].Split('-');
        var start = long.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var end = long.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((nint)start, (nuint)(end - start));
    }
}
