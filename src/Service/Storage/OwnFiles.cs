namespace Velmora.Service.Storage;

/// <summary>
/// The service's folders and files hold addresses, password hashes and children's names, so where the system has
/// modes they are open only to the user who runs the service.
/// </summary>
static class OwnFiles
{
    const UnixFileMode OwnFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OwnFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OpenToOthers = ~(
        OwnFolder | UnixFileMode.SetUser | UnixFileMode.SetGroup | UnixFileMode.StickyBit
    );

    /// <summary>Creates the folder open only to this user. Any that it makes above it are made as the system likes.</summary>
    public static string CreateFolder(string path) =>
        (
            OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnFolder)
        ).FullName;

    /// <summary>Closes a folder that an older service made open to all, and tells why one cannot be closed.</summary>
    public static void CloseToOthers(string folder, Action<string> log)
    {
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(folder) & OpenToOthers) == 0)
            return;
        try
        {
            File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) & ~OpenToOthers);
        }
        catch (UnauthorizedAccessException error)
        {
            log($"{folder} belongs to another user and stays open to others: {error.Message}");
        }
    }

    /// <summary>Creates an empty file where there is none, so that whatever fills it keeps it to this user.</summary>
    public static void Reserve(string path)
    {
        using var file = Open(path, FileMode.OpenOrCreate);
    }

    /// <summary>Writes a new file, open only to this user.</summary>
    public static void WriteNew(string path, string text)
    {
        using var writer = new StreamWriter(Open(path, FileMode.CreateNew));
        writer.Write(text);
    }

    static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnFile;
        return new(path, options);
    }
}
