using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Makes a folder's list of names reach the disk, as a file's flush does its bytes: without it, a rename that replaced
/// a file can be lost to a power cut although both files were flushed. Windows writes the names itself.
/// </summary>
static class FolderSync
{
    const int ReadOnly = 0;

    static readonly ThreadLocal<string?> lastFlushed = new();

    /// <summary>The folder that this thread last took to the disk, for a look at what a save did.</summary>
    internal static string? LastFlushed => lastFlushed.Value;

    /// <returns>Whether the system took the folder to the disk; false where it cannot, or there is no need.</returns>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;
        var handle = Open(System.Text.Encoding.UTF8.GetBytes(folder + '\0'), ReadOnly);
        if (handle < 0)
            return false;
        try
        {
            if (Sync(handle) != 0)
                return false;
            lastFlushed.Value = folder;
            return true;
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    static extern int Close(int handle);
}
