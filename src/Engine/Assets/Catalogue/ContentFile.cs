using Velmora.Engine.Yaml;

namespace Velmora.Engine;

/// <summary>
/// The assets of one downloadable file. They are small and are kept for good, because callers recognise a question by
/// its identity from one load to the next; the parsed text is kept only while some key of the file is held.
/// </summary>
sealed class ContentFile(string path, string source, ContentStore store)
{
    readonly Dictionary<string, object?> assets = [];
    OfferedFile? version;
    Task<(AssetFile Text, Binder Binder)>? opening;

    public float Progress => store.ProgressOf(path);

    public async Task<object?> Load(string key, Type type)
    {
        var isCurrent = version is not null && version == store.Offer(path) && store.Holds(version);
        if (isCurrent && assets.TryGetValue(key, out var asset))
            return asset;

        if (opening is null or { IsFaulted: true } || (opening.IsCompleted && !isCurrent))
            opening = Open();
        var (text, binder) = await opening;
        if (assets.TryGetValue(key, out asset))
            return asset;
        return text.Find(key) is { } node && TaggedTypes.Fits(node, type)
            ? assets[key] = binder.Bind(node, type, key)
            : null;
    }

    public void Close()
    {
        if (opening is { IsCompleted: true })
            opening = null;
    }

    async Task<(AssetFile, Binder)> Open()
    {
        var (fetched, bytes) = await store.Fetch(path);
        var text = await Background.Run(() => new AssetFile(source, bytes).WithNamedParsed());
        if (fetched != version)
            assets.Clear();
        version = fetched;
        return (text, new Binder());
    }
}
