/*
 * Checks which memory mappings NativeHeap picks to let go of, and that the process still works
 * after letting go. The first test feeds ReadOnlyFileMappings a made-up listing in the form of
 * Linux's smaps, with rows that should be kept among rows that should not. The second calls
 * LetGoOfFilePages on the test process itself.
 */
namespace Velmora.Desktop.Tests;

public sealed class NativeHeapTests
{
    /// <summary>
    /// Only what can be read again from its file is let go: a library's code and constants, an assembly mapped to be
    /// shared; never a page that the program changed, nor the runtime's compiled code, nor a heap.
    /// </summary>
    [Fact]
    public void Only_mappings_that_can_be_read_again_from_their_files_are_let_go()
    {
        var listing = Path.GetTempFileName();
        try
        {
            // Three of the eight mappings qualify: the library's code at 1000, the shared assembly
            // at 5000 and the libc constants at d000. The others fail for one reason or another: 4
            // kB of anonymous, thus changed, pages at 3000, write permission at 4000, a memfd
            // instead of a file on disk at 9000, and no file behind a000 or [vvar].
            File.WriteAllLines(
                listing,
                [
                    .. Mapping(
                        "7f0000001000-7f0000003000 r-xp 00000000 08:01 11 /usr/lib/libSkiaSharp.so",
                        anonymous: 0
                    ),
                    .. Mapping(
                        "7f0000003000-7f0000004000 r--p 00002000 08:01 11 /usr/lib/libSkiaSharp.so",
                        anonymous: 4
                    ),
                    .. Mapping(
                        "7f0000004000-7f0000005000 rw-p 00003000 08:01 11 /usr/lib/libSkiaSharp.so",
                        anonymous: 4
                    ),
                    .. Mapping(
                        "7f0000005000-7f0000009000 r--s 00000000 08:01 12 /app/Velmora.Engine.dll",
                        anonymous: 0
                    ),
                    .. Mapping("7f0000009000-7f000000a000 r-xs 00000000 00:01 13 /memfd:doublemapper (deleted)", 0),
                    .. Mapping("7f000000a000-7f000000c000 rw-p 00000000 00:00 0 ", anonymous: 8),
                    .. Mapping("7f000000c000-7f000000d000 r--p 00000000 00:00 0 [vvar]", anonymous: 0),
                    .. Mapping("7f000000d000-7f000000e000 r--p 00001000 08:01 14 /usr/lib/libc.so.6", anonymous: 0),
                ]
            );

            // Lengths are the end address minus the start: 7f0000009000 less 7f0000005000 is
            // 0x4000. The casts bring both sides to the same tuple type.
            Assert.Equal(
                [(0x7f0000001000, 0x2000u), (0x7f0000005000, 0x4000u), (0x7f000000d000, 0x1000u)],
                NativeHeap.ReadOnlyFileMappings(listing).Select(each => ((long)each.Start, (uint)each.Length))
            );
        }
        finally
        {
            File.Delete(listing);
        }

        // Size and Rss say 8 kB whatever range the header gives, so the 0x4000 and 0x1000 expected
        // above can come from the addresses alone.
        static string[] Mapping(string header, int anonymous) =>
            [
                header,
                "Size:                  8 kB",
                "Rss:                   8 kB",
                $"Anonymous:           {anonymous} kB",
                "VmFlags: rd ex mr mw me",
            ];
    }

    [Fact]
    public void Letting_go_of_the_program_s_own_file_pages_leaves_it_running_as_before()
    {
        // The same formatting runs before and after, so the code and constants it uses must be
        // readable again from their files once their pages are gone.
        var before = string.Join(",", Enumerable.Range(0, 1000).Select(i => $"{i * 1.5:0.0}"));
        NativeHeap.LetGoOfFilePages();
        var after = string.Join(",", Enumerable.Range(0, 1000).Select(i => $"{i * 1.5:0.0}"));
        Assert.Equal(before, after);
        // /proc/self/smaps exists on Linux alone; elsewhere the test ends with the comparison.
        if (OperatingSystem.IsLinux())
            Assert.NotEmpty(NativeHeap.ReadOnlyFileMappings("/proc/self/smaps"));
    }
}
