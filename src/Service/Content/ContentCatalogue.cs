using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Velmora.Service.Content;

/// <summary>Serves the content folder as it is now: a manifest of its files, and each file. Links are not followed.</summary>
sealed class ContentCatalogue(string? folder)
{
    static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    const int LargestSentWhole = 1 << 20;
    const string OctetStream = "application/octet-stream";

    readonly string? root = folder is null ? null : Path.GetFullPath(folder);
    readonly ConcurrentDictionary<string, (DateTime Written, Entry Entry)> known = [];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/content/manifest.json", http => http.Response.WriteAsJsonAsync(new { Files = Entries() }));
        routes.MapGet("/content/files/{**path}", http => Download($"{http.GetRouteValue("path")}").ExecuteAsync(http));
    }

    List<Entry> Entries() =>
        Directory.Exists(root)
            ?
            [
                .. new DirectoryInfo(root)
                    .EnumerateFiles("*", Everything)
                    .Select(Describe)
                    .OrderBy(entry => entry.Path, StringComparer.Ordinal),
            ]
            : [];

    Entry Describe(FileInfo file)
    {
        var path = Path.GetRelativePath(root!, file.FullName).Replace(Path.DirectorySeparatorChar, '/');
        if (
            known.TryGetValue(path, out var seen)
            && seen.Written == file.LastWriteTimeUtc
            && seen.Entry.Size == file.Length
        )
            return seen.Entry;

        using var bytes = file.OpenRead();
        var entry = new Entry(path, file.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)));
        known[path] = (file.LastWriteTimeUtc, entry);
        return entry;
    }

    // A content file is small, and sent from memory in one write it borrows no copying buffer, which the shared pool
    // would then keep on every thread that ever sent a file. Only a large one is streamed.
    IResult Download(string path)
    {
        var file = Resolve(path) ?? throw Refusal.NotFound();
        return new FileInfo(file).Length <= LargestSentWhole
            ? Results.Bytes(File.ReadAllBytes(file), OctetStream)
            : Results.File(file, OctetStream);
    }

    string? Resolve(string path)
    {
        if (root is null)
            return null;

        var resolved = root;
        foreach (var name in path.Split('/'))
        {
            if (name.Trim('.', ' ') == "" || name.ContainsAny(Path.GetInvalidFileNameChars()))
                return null;

            resolved = Path.Join(resolved, name);
            if (!Path.Exists(resolved) || File.GetAttributes(resolved).HasFlag(FileAttributes.ReparsePoint))
                return null;
        }
        return File.Exists(resolved) ? resolved : null;
    }

    sealed record Entry(string Path, long Size, string Sha256);
}
