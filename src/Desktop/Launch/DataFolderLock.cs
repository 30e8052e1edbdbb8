namespace Velmora.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
static class DataFolderLock
{
    // How Windows, Linux and macOS say that another process holds the file.
    static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(
                Path.Combine(folder, "velmora.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new LaunchException($"Velmora Math is already running with the data folder {folder}.");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            throw new LaunchException($"Cannot write to the data folder {folder}. {error.Message}");
        }
    }
}
