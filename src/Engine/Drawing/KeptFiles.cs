using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// What one run works out and the next may read back, kept in a folder of the host's. Each file is named by a hash of
/// its key and of the build, and begins with a hash of what follows, so that a file that was cut short or damaged is
/// passed over, deleted and worked out again. Beyond the most bytes that the folder may hold, the files used longest
/// ago go. Safe on any thread.
/// </summary>
sealed class KeptFiles(string folder, string extension, long mostBytes)
{
    const int HashBytes = SHA256.HashSizeInBytes;

    /// <summary>The engine as it was built and the drawing library, either of which may read or draw a file otherwise.</summary>
    static readonly string Build =
        $"{typeof(KeptFiles).Assembly.ManifestModule.ModuleVersionId} {typeof(SKPicture).Assembly.GetName().Version}";

    readonly Lock gate = new();
    long? bytes;

    /// <summary>What was kept under this key, or null when there is none, or none whole.</summary>
    public SKData? Read(string key)
    {
        var path = PathOf(key);
        SKData? data = null;
        try
        {
            using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
            {
                Span<byte> hash = stackalloc byte[HashBytes];
                var length = file.Length - HashBytes;
                if (length > 0 && file.ReadAtLeast(hash, HashBytes, throwOnEndOfStream: false) == HashBytes)
                {
                    data = SKData.Create(file, length);
                    if (
                        data is not null
                        && data.Size == length
                        && SHA256.HashData(data.AsSpan()).AsSpan().SequenceEqual(hash)
                    )
                    {
                        File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
                        return data;
                    }
                }
            }
            data?.Dispose();
            Forget(new FileInfo(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // None kept, or none that can be read: it is worked out again.
            data?.Dispose();
        }
        return null;
    }

    /// <summary>Keeps what follows for the next run. A folder that cannot be written only means working it out again.</summary>
    public void Write(string key, ReadOnlySpan<byte> payload, ReadOnlySpan<byte> tail = default)
    {
        var path = PathOf(key);
        var partial = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(folder);
            lock (gate)
                bytes ??= FolderBytes();
            using (var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256))
            using (var file = File.Create(partial))
            {
                hash.AppendData(payload);
                hash.AppendData(tail);
                file.Write(hash.GetHashAndReset());
                file.Write(payload);
                file.Write(tail);
            }
            File.Move(partial, path, overwrite: true);
            lock (gate)
            {
                bytes += HashBytes + payload.Length + tail.Length;
                if (bytes > mostBytes)
                    bytes = Trim();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Forget(new FileInfo(partial));
        }
    }

    /// <summary>A hash of the text, in hexadecimal, that stands for it in a longer key.</summary>
    public static string HashOf(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    string PathOf(string key) => Path.Combine(folder, HashOf($"{Build}\n{key}") + extension);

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
        new DirectoryInfo(folder).EnumerateFiles().Where(file => file.Extension == extension);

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
