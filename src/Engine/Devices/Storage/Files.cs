namespace Velmora.Engine;

/// <summary>
/// File writes that survive a crash. Paths are full paths, and folders are not created. Where the system has modes, the
/// folders and files made here are open only to the user who runs the game, for they hold names and addresses.
/// </summary>
public static class Files
{
    const int LeastFreeBytes = 256 * 1024;
    const UnixFileMode OwnFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OwnFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OpenToOthers = ~(
        OwnFolder | UnixFileMode.SetUser | UnixFileMode.SetGroup | UnixFileMode.StickyBit
    );

    static readonly HostLocal<bool> isDataFolderClosed = new();

    /// <summary>The app's own folder, which survives restarts and updates. It exists, closed to others, once this has been read.</summary>
    public static string DataFolder
    {
        get
        {
            var folder = CreateFolder(GameLoop.Current.Options.DataFolder);
            if (!isDataFolderClosed.Value)
            {
                isDataFolderClosed.Value = true;
                CloseToOthers(folder);
            }
            return folder;
        }
    }

    /// <summary>Creates the folder, and those missing above it, open only to this user.</summary>
    public static string CreateFolder(string path)
    {
        var folder = new DirectoryInfo(path);
        if (OperatingSystem.IsWindows() || folder.Exists)
            folder.Create();
        else
        {
            // The mode would be given to the last folder only.
            if (folder.Parent is { Exists: false } parent)
                CreateFolder(parent.FullName);
            Directory.CreateDirectory(folder.FullName, OwnFolder);
        }
        return folder.FullName;
    }

    /// <summary>Opens a file to write to. One that is missing is created open only to this user.</summary>
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.None, int bufferSize = 4096)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = share,
            BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnFile;
        return new(path, options);
    }

    /// <summary>
    /// Replaces the file's content. Whatever happens, it holds either all the old bytes or all the new, and once this
    /// returns, the new ones outlast a power cut where the system can promise it.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            Write(draft, FileMode.CreateNew, bytes);
            File.Move(draft, path, overwrite: true);
            FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>Adds to the end of the file, creating it when it is missing.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes) => Write(path, FileMode.Append, bytes);

    public static Task ReplaceAsync(string path, byte[] bytes) => Background.Run(() => Replace(path, bytes));

    public static Task AppendAsync(string path, byte[] bytes) => Background.Run(() => Append(path, bytes));

    public static Task<byte[]> ReadAsync(string path) => Background.Run(() => File.ReadAllBytes(path));

    /// <summary>Deletes what a crash in the middle of <see cref="Replace"/> has left in a folder.</summary>
    public static void DeleteDrafts(string folder) => Array.ForEach(Directory.GetFiles(folder, "*.tmp"), File.Delete);

    /// <summary>Creates the folder if need be, and proves that it can be written to and has room for some saves.</summary>
    /// <exception cref="UnwritableFolderException">It is read-only or full.</exception>
    public static void RequireRoom(string folder)
    {
        try
        {
            CreateFolder(folder);
            using var probe = File.Create(Path.Combine(folder, "velmora.probe"), 1, FileOptions.DeleteOnClose);
            probe.Write(new byte[LeastFreeBytes]);
        }
        catch (Exception error) when (IsFailure(error))
        {
            throw new UnwritableFolderException(folder, error);
        }
    }

    /// <summary>True for the errors by which the file system refuses an operation.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    static void Write(string path, FileMode mode, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, mode);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    // A data folder from before folders were made closed is closed now. All the rest is inside it, so that is enough.
    static void CloseToOthers(string folder)
    {
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(folder) & OpenToOthers) == 0)
            return;
        try
        {
            File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) & ~OpenToOthers);
            Log.Info($"{folder} is now open only to its owner.");
        }
        catch (UnauthorizedAccessException error)
        {
            Log.Warning($"{folder} belongs to another user and stays open to others: {error.Message}");
        }
    }
}

public sealed class UnwritableFolderException(string folder, Exception cause)
    : IOException($"Cannot write to {folder}. {cause.Message}", cause);
