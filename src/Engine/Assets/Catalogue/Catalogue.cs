/*
 * Serves one host's loads, holds and size queries. Load notes a hold on its keys and starts Run,
 * which takes each key in turn, from a ContentFile if the index knows it and else from the
 * templates, and finishes the handle with the shaped list or the error. Releasing a handle leads
 * to Drop, which forgets the hold and has Trim close the files that no other hold needs. Until
 * Initialize has first finished, the index is empty and only templates are found.
 */
using Velmora.Engine.Yaml;

namespace Velmora.Engine;

/// <summary>One host's catalogue: runs the loads and counts the holds.</summary>
sealed class Catalogue
{
    // The rest of the bar stands for reading the file.
    const float DownloadShare = 0.95f;

    readonly Dictionary<string, ContentFile> files = [];
    readonly List<(LoadHandle Handle, string[] Keys)> holds = [];
    readonly HashSet<string> loadedBefore = [];
    readonly KnownRecords known = new();

    public ContentIndex Index { get; private set; } = new();
    public ContentStore Store { get; } = new();

    public async Task Initialize(Uri service, string? build)
    {
        var options = GameLoop.Current.Options;
        // The scan runs while the store connects. Index is replaced only once both have succeeded,
        // so a failure leaves the earlier one in use.
        var indexing = Background.Run(() => ContentIndex.Scan(options.AssetRoot, options.Variant));
        await Store.Connect(service, build);
        Index = await indexing;
    }

    public bool Contains(string key) => Index.Find(key) is not null || Templates.Find(key) is not null;

    public LoadHandle<TResult> Load<T, TResult>(string[] keys, Func<List<T>, TResult> shape)
        where T : class
        where TResult : class
    {
        var handle = new LoadHandle<TResult>();
        // The hold and Released must be in place before Run starts: with keys loaded before, Run
        // skips its frame wait and may fail, and release the handle, before this method returns.
        holds.Add((handle, keys));
        handle.Released = () => Drop(handle, keys);
        Run(handle, keys, shape).Forget();
        return handle;
    }

    public int HoldCount(string key) => holds.Count(hold => hold.Keys.Contains(key));

    public void Release(Asset asset) =>
        holds
            .Select(hold => hold.Handle)
            .FirstOrDefault(handle => (handle.Value as IEnumerable<object> ?? [handle.Value!]).Contains(asset))
            ?.Release();

    public async Task<long> DownloadSize(string key)
    {
        if (Index.Find(key) is not { } entry)
            return 0;
        var offered = Store.Offer(entry.Path);
        var isCached = offered is not null && await Store.HoldsIntact(offered);
        return isCached ? 0 : SizeOf(key);
    }

    /// <summary>
    /// A file that the service does not offer is measured by its shipped copy.
    /// </summary>
    public long SizeOf(string key) =>
        Index.Find(key) is { } entry ? entry.ShareOf(Store.Offer(entry.Path)?.Size ?? entry.ShippedSize) : 0;

    public void ClearCache(string key)
    {
        if (Index.Find(key) is { } entry && Store.Offer(entry.Path) is { } offered)
            Store.Delete(offered);
    }

    async Task Run<T, TResult>(LoadHandle handle, string[] keys, Func<List<T>, TResult> shape)
        where T : class
    {
        List<T> assets = [];
        Exception? error = null;
        try
        {
            if (!keys.All(loadedBefore.Contains))
                await Wait.Frame;
            foreach (var key in keys)
            {
                var file = FileOf(key);
                // With two keys, the first loaded and the second's file half downloaded, this
                // gives (1 + 0.95 * 0.5) / 2, about 0.74.
                handle.Measure = () => (assets.Count + DownloadShare * (file?.Progress ?? 0)) / keys.Length;
                var asset = file is null ? Templates.Find(key) : await file.Load(key, typeof(T));
                assets.Add(
                    asset as T ?? throw new ContentException($"The catalogue has no {typeof(T).Name} \"{key}\".")
                );
                loadedBefore.Add(key);
            }
        }
        catch (Exception e)
        {
            error = e;
            Report(keys, e);
            handle.Release();
        }
        // A handle released during the load was trimmed while its file was still opening, when
        // Close does nothing, so the file gets its chance to close here.
        Trim(keys);
        handle.Finish(error is null ? shape(assets) : null, error);
    }

    static void Report(string[] keys, Exception failure)
    {
        var message = $"Could not load {string.Join(", ", keys)}: {failure.Message}";
        if (failure is ContentException { IsConnectionProblem: true })
            Log.Warning(message);
        else
            Log.Error(message);
    }

    /// <summary>The open file that holds the key; one is opened when <paramref name="open"/> is set, and else none.</summary>
    ContentFile? FileOf(string key, bool open = true)
    {
        if (Index.Find(key) is not { } entry)
            return null;
        if (!files.TryGetValue(entry.Path, out var file) && open)
        {
            // This comes before the new file is added, because one that has loaded nothing yet
            // counts as idle and would be removed too.
            DropIdleFiles();
            files[entry.Path] = file = new ContentFile(entry.Path, entry.Source, Store, known);
        }
        return file;
    }

    // Each activity has a file of its own, so the files that nothing is held from would otherwise pile up.
    void DropIdleFiles()
    {
        foreach (var (path, file) in files)
        {
            // A Dictionary allows Remove while it is being enumerated.
            if (file.IsIdle)
                files.Remove(path);
        }
    }

    void Drop(LoadHandle handle, string[] keys)
    {
        holds.RemoveAll(hold => hold.Handle == handle);
        Trim(keys);
    }

    void Trim(string[] keys)
    {
        // Compared by file and not by key, so a file stays open while a hold names any key in it.
        // Keys of templates or unopened files give null.
        var held = holds.SelectMany(hold => hold.Keys).Select(key => FileOf(key, open: false));
        foreach (var file in keys.Select(key => FileOf(key, open: false)).Except(held))
            file?.Close();
    }
}

/// <summary>Content could not be had. A connection problem is nobody's mistake, and may pass.</summary>
sealed class ContentException(string message, bool isConnectionProblem = false) : Exception(message)
{
    public bool IsConnectionProblem => isConnectionProblem;
}
