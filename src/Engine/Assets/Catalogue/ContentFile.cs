using Velmora.Engine.Yaml;

namespace Velmora.Engine;

/// <summary>
/// The assets of one downloadable file. While anybody holds an asset, loading its key again gives the same object;
/// once nobody does, it may go, and a later load makes it anew, with whatever records of it that are compared by
/// identity and still held. A new version of the file gives new objects. The parsed text is kept only while some key
/// of the file is held.
/// </summary>
/// <param name="known">Where the records of all files that are compared by identity are remembered.</param>
sealed class ContentFile(string path, string source, ContentStore store, KnownRecords known)
{
    readonly Dictionary<string, WeakReference<object>> assets = [];
    OfferedFile? version;
    Task<(AssetFile Text, Binder Binder)>? opening;

    public float Progress => store.ProgressOf(path);

    public async Task<object?> Load(string key, Type type)
    {
        var isCurrent = version is not null && version == store.Offer(path) && store.Holds(version);
        if (isCurrent && Loaded(key) is { } asset)
            return asset;

        if (opening is null or { IsFaulted: true } || (opening.IsCompleted && !isCurrent))
            opening = Open();
        var (text, binder) = await opening;
        if (Loaded(key) is { } again)
            return again;
        if (text.Find(key) is not { } node || !TaggedTypes.Fits(node, type))
            return null;
        var made = binder.Bind(node, type, key);
        if (made is not null && assets.TryGetValue(key, out var kept))
            kept.SetTarget(made);
        else if (made is not null)
            assets[key] = new(made);
        return made;
    }

    /// <summary>Closed, with nothing that it made still held: dropping it loses nothing that a new one would not redo.</summary>
    public bool IsIdle => opening is null && !assets.Values.Any(kept => kept.TryGetTarget(out _));

    public void Close()
    {
        if (opening is { IsCompleted: true })
            opening = null;
    }

    object? Loaded(string key) =>
        assets.TryGetValue(key, out var kept) && kept.TryGetTarget(out var asset) ? asset : null;

    async Task<(AssetFile, Binder)> Open()
    {
        var (fetched, bytes) = await store.Fetch(path);
        var text = await Background.Run(() => new AssetFile(source, bytes).WithNamedParsed());
        if (fetched != version)
            assets.Clear();
        version = fetched;
        return (text, new Binder(known, fetched, text));
    }
}
