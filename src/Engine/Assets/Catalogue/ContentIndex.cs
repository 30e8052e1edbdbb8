using Velmora.Engine.Yaml;

namespace Velmora.Engine;

/// <summary>Which content file holds each key, as the copies that ship with the app have it.</summary>
sealed class ContentIndex
{
    const string Folder = "content";

    readonly OrderedDictionary<string, Entry> entries = [];

    public Entry? Find(string key) => entries.GetValueOrDefault(key);

    public static ContentIndex Scan(string assetRoot, string variant)
    {
        var index = new ContentIndex();
        var folder = Path.Combine(assetRoot, variant, Folder);
        if (!Directory.Exists(folder))
            return index;

        var files = Directory.GetFiles(folder, "*" + ResourceFolder.YamlExtension, SearchOption.AllDirectories);
        foreach (var file in files.Order(StringComparer.Ordinal))
            index.Add(
                ResourceFolder.Relative(folder, file),
                ResourceFolder.Relative(assetRoot, file),
                File.ReadAllBytes(file)
            );
        return index;
    }

    void Add(string path, string source, byte[] bytes)
    {
        var outline = new AssetFile(source, bytes).Outline();
        double total = outline.Sum(asset => asset.Length);
        var before = 0;
        foreach (var (key, line, length) in outline)
        {
            if (!entries.TryAdd(key, new Entry(path, source, bytes.Length, before / total, (before + length) / total)))
                throw new AssetException(
                    new(source, line),
                    $"The key \"{key}\" is already used in {entries[key].Source}."
                );
            before += length;
        }
    }

    /// <param name="Path">The file as the service names it.</param>
    /// <param name="Source">The file as error messages name it.</param>
    /// <param name="From">Where the key's share of the file starts, from 0 to 1.</param>
    /// <param name="To">Where that share ends.</param>
    public sealed record Entry(string Path, string Source, long ShippedSize, double From, double To)
    {
        public long ShareOf(long size) => long.Max(1, (long)(size * To) - (long)(size * From));
    }
}
