using System.Buffers.Binary;
using System.IO.Compression;

namespace Velmora.Engine;

/// <summary>
/// The downloads on disk. A file is stored under its hash, so no path from the service ever reaches the file system,
/// and it is checked against that hash whenever it is read. Safe on any thread.
/// </summary>
sealed class ContentCache(string folder)
{
    const int GzipTrailerBytes = 8;
    const int LargestFile = 64 * 1024 * 1024;

    static ReadOnlySpan<byte> GzipSignature => [0x1f, 0x8b];

    string ManifestPath => Path.Combine(folder, "manifest.json");
    string FilesFolder => Path.Combine(folder, "files");

    public ContentManifest? ReadManifest() =>
        File.Exists(ManifestPath) ? ContentManifest.Parse(File.ReadAllBytes(ManifestPath)) : null;

    /// <summary>Keeps the manifest for offline use, and deletes the downloads that it no longer lists.</summary>
    public void Adopt(ContentManifest manifest, byte[] bytes)
    {
        Files.CreateFolder(FilesFolder);
        if (!File.Exists(ManifestPath) || !File.ReadAllBytes(ManifestPath).AsSpan().SequenceEqual(bytes))
            Files.Replace(ManifestPath, bytes);

        // By prefix, to spare the draft of a listed file that is being written just now.
        var listed = manifest.Files.Select(PathOf).ToArray();
        foreach (var file in Directory.GetFiles(FilesFolder))
        {
            if (!listed.Any(path => file.StartsWith(path, StringComparison.Ordinal)))
                File.Delete(file);
        }
    }

    public bool Holds(OfferedFile file) => File.Exists(PathOf(file));

    /// <summary>The file's bytes, or null when it is missing or damaged.</summary>
    public byte[]? Read(OfferedFile file)
    {
        try
        {
            if (!Holds(file))
                return null;
            var stored = File.ReadAllBytes(PathOf(file));
            var bytes = stored.AsSpan().StartsWith(GzipSignature) ? Expand(stored) : stored;
            return file.Matches(bytes) ? bytes : null;
        }
        catch (Exception e) when (e is InvalidDataException || Files.IsFailure(e))
        {
            return null;
        }
    }

    public void Write(OfferedFile file, byte[] bytes, bool compress)
    {
        Files.CreateFolder(FilesFolder);
        Files.Replace(PathOf(file), compress ? Compress(bytes) : bytes);
    }

    public void Delete(OfferedFile file)
    {
        if (Holds(file))
            File.Delete(PathOf(file));
    }

    string PathOf(OfferedFile file) => Path.Combine(FilesFolder, file.Sha256.ToLowerInvariant());

    static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    // The last four bytes of a gzip file give the length of what it holds, so the file expands straight into an array
    // of that size: copying through a stream would borrow a large buffer that the shared pool then keeps on every
    // thread that ever read a download.
    static byte[] Expand(byte[] packed)
    {
        var length = packed.Length < GzipTrailerBytes ? -1 : BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(^4));
        if (length is < 0 or > LargestFile)
            throw new InvalidDataException("The stored file gives no length that it could have.");
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        var bytes = new byte[length];
        try
        {
            gzip.ReadExactly(bytes);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("The stored file is shorter than it says.", e);
        }
        return gzip.ReadByte() < 0 ? bytes : throw new InvalidDataException("The stored file is longer than it says.");
    }
}
