using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Parsed pictures kept between runs, in a folder of the host's: an SVG takes many times longer to parse than its
/// recorded drawing takes to read back, and it is the same drawing at any size. Each file is named by a hash of the
/// picture's text and of the build, and begins with a hash of what follows, so that a file that was cut short or
/// damaged is passed over, deleted and parsed again. Beyond the most bytes that it may hold, the files used longest ago
/// go. Safe on any thread.
/// </summary>
/// <param name="mostBytes">What the folder may hold: the 46 pictures that the start of the maths app draws take 230 KiB.</param>
sealed class PictureStore(string folder, long mostBytes = PictureStore.MostBytes)
{
    const string Extension = ".skp";
    const long MostBytes = 64L << 20;
    const int HashBytes = SHA256.HashSizeInBytes;

    /// <summary>The engine as it was built and the drawing library that records, either of which may read a file otherwise.</summary>
    static readonly string Build =
        $"{typeof(PictureStore).Assembly.ManifestModule.ModuleVersionId} {typeof(SKPicture).Assembly.GetName().Version}";

    readonly Lock gate = new();
    long? bytes;

    /// <summary>The drawing kept for this text, or null when there is none, or none that can be read.</summary>
    public SKPicture? Read(string svg)
    {
        var path = PathOf(svg);
        try
        {
            var file = File.ReadAllBytes(path);
            if (
                file.Length > HashBytes
                && SHA256.HashData(file.AsSpan(HashBytes)).AsSpan().SequenceEqual(file.AsSpan(0, HashBytes))
                && SKPicture.Deserialize(file.AsSpan(HashBytes)) is { } drawing
            )
            {
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
                return drawing;
            }
            Forget(new FileInfo(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // None kept, or none that can be read: the picture is parsed again.
        }
        return null;
    }

    /// <summary>Keeps the drawing for the next run. A folder that cannot be written only means parsing again.</summary>
    public void Write(string svg, SKPicture drawing)
    {
        using var data = drawing.Serialize();
        var payload = data.AsSpan();
        var path = PathOf(svg);
        var partial = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(folder);
            lock (gate)
                bytes ??= FolderBytes();
            using (var file = File.Create(partial))
            {
                file.Write(SHA256.HashData(payload));
                file.Write(payload);
            }
            File.Move(partial, path, overwrite: true);
            lock (gate)
            {
                bytes += HashBytes + payload.Length;
                if (bytes > mostBytes)
                    bytes = Trim();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Forget(new FileInfo(partial));
        }
    }

    string PathOf(string svg) =>
        Path.Combine(
            folder,
            Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Build}\n{svg}"))) + Extension
        );

    /// <summary>What the folder holds, once what a run before left half written is gone.</summary>
    long FolderBytes()
    {
        foreach (var partial in new DirectoryInfo(folder).EnumerateFiles("*.part"))
            Forget(partial);
        return Files().Sum(file => file.Length);
    }

    static void Forget(FileInfo file)
    {
        try
        {
            file.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It is tried again on the next run.
        }
    }

    IEnumerable<FileInfo> Files() =>
        new DirectoryInfo(folder).EnumerateFiles().Where(file => file.Extension == Extension);

    /// <summary>Deletes the files used longest ago down to three quarters of the most; gives the bytes left.</summary>
    long Trim()
    {
        var left = 0L;
        foreach (var file in Files().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            if (left + file.Length <= mostBytes * 3 / 4)
                left += file.Length;
            else
                Forget(file);
        }
        return left;
    }
}
