namespace Velmora.Engine;

/// <summary>File writes that survive a crash. Paths are full paths, and folders are not created.</summary>
public static class Files
{
    const int LeastFreeBytes = 256 * 1024;

    /// <summary>The app's own folder, which survives restarts and updates. It exists once this has been read.</summary>
    public static string DataFolder => Directory.CreateDirectory(GameLoop.Current.Options.DataFolder).FullName;

    /// <summary>Replaces the file's content. Whatever happens, it holds either all the old bytes or all the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            Write(draft, FileMode.CreateNew, bytes);
            File.Move(draft, path, overwrite: true);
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
            Directory.CreateDirectory(folder);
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
        using var file = new FileStream(path, mode, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}

public sealed class UnwritableFolderException(string folder, Exception cause)
    : IOException($"Cannot write to {folder}. {cause.Message}", cause);
