using System.Text;

namespace Velmora.Desktop;

/// <summary>The log on disk: the current file and the one before it. Warnings and errors also go to stderr.</summary>
sealed class LogFile(string folder) : IDisposable
{
    const int MostBytes = 512 * 1024;

    readonly Lock gate = new();
    FileStream? file;

    public string Path { get; } = System.IO.Path.Combine(folder, "velmora.log");

    /// <summary>Any thread may write.</summary>
    public void Write(LogEntry entry)
    {
        if (entry.Kind != LogKind.Information)
            Console.Error.WriteLine($"[{entry.Kind}] {entry.Message}");

        var text = $"{DateTime.UtcNow:O} [{entry.Kind}] {entry.Message}\n{entry.StackTrace}".TrimEnd();
        lock (gate)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(text + Environment.NewLine));
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                // A full disk is no reason to stop playing, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    void Append(byte[] line)
    {
        if (file?.Length >= MostBytes)
        {
            Close();
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "old.log"), overwrite: true);
        }
        file ??= Files.Open(Path, FileMode.Append, FileShare.Read, bufferSize: 0);
        file.Write(line);
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
