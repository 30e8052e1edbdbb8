namespace Velmora.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
sealed class DataFolderLock : IDisposable
{
    const string LockFile = "velmora.lock";

    // Beside the lock, which nobody else may open while it is held: the name of the game that holds it.
    const string HolderFile = "velmora.lock.holder";

    // How Windows, Linux and macOS say that another process holds the file.
    static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    readonly FileStream? file;

    /// <param name="title">The app's name, recorded for a second game that finds the folder held.</param>
    public DataFolderLock(string folder, string title)
    {
        try
        {
            Files.CreateFolder(folder);
            file = Files.Open(Path.Combine(folder, LockFile), FileMode.OpenOrCreate);
            Files.RequireRoom(folder);
            // Written, and made to last, only when it names another game: most starts find their own name there.
            if (Holder(folder) != title)
                Files.Replace(Path.Combine(folder, HolderFile), System.Text.Encoding.UTF8.GetBytes(title));
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new LaunchException($"{Holder(folder) ?? title} is already running with the data folder {folder}.")
            {
                ShowsWindow = true,
            };
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Problem = error as UnwritableFolderException ?? new(folder, error);
        }
    }

    /// <summary>Set when the folder is read-only or full. The window still opens, to say so.</summary>
    public UnwritableFolderException? Problem { get; }

    public void Dispose() => file?.Dispose();

    const int LongestTitle = 100;

    static string? Holder(string folder)
    {
        try
        {
            var title = File.ReadAllText(Path.Combine(folder, HolderFile), System.Text.Encoding.UTF8).Trim();
            return title.Length is > 0 and <= LongestTitle && !title.Any(char.IsControl) ? title : null;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return null;
        }
    }
}
