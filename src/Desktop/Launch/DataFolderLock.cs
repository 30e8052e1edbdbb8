namespace Velmora.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
sealed class DataFolderLock : IDisposable
{
    // How Windows, Linux and macOS say that another process holds the file.
    static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    readonly FileStream? file;

    /// <param name="title">The app's name, for the message when another game holds the folder.</param>
    public DataFolderLock(string folder, string title)
    {
        try
        {
            Files.CreateFolder(folder);
            file = Files.Open(Path.Combine(folder, "velmora.lock"), FileMode.OpenOrCreate);
            Files.RequireRoom(folder);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new LaunchException($"{title} is already running with the data folder {folder}.");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Problem = error as UnwritableFolderException ?? new(folder, error);
        }
    }

    /// <summary>Set when the folder is read-only or full. The window still opens, to say so.</summary>
    public UnwritableFolderException? Problem { get; }

    public void Dispose() => file?.Dispose();
}
