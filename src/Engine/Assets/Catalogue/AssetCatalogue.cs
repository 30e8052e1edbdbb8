namespace Velmora.Engine;

/// <summary>
/// Assets by key. A key is either the path of a template, which is built in, or the name of an asset in a file under
/// the variant's content folder, which is loaded from a copy downloaded from the service. A failed load is logged and
/// yields null; the first load of a key never ends in the calling frame; loading a key again gives the same objects
/// for as long as its file is unchanged and anybody holds them.
/// </summary>
public static class AssetCatalogue
{
    static readonly HostLocal<Catalogue> catalogue = new(() => new Catalogue());

    /// <summary>Whether files downloaded from now on are stored compressed.</summary>
    public static bool CompressDownloads
    {
        get => catalogue.Value.Store.Compresses;
        set => catalogue.Value.Store.Compresses = value;
    }

    /// <summary>
    /// Learns the downloadable keys and asks the service what it offers. Without an answer the last one is used,
    /// so that downloaded content plays offline.
    /// </summary>
    /// <param name="build">Tells the service which build of the content the app belongs to.</param>
    /// <exception cref="AssetException">Two content files use the same key.</exception>
    public static Task InitializeAsync(Uri service, string? build = null) => catalogue.Value.Initialize(service, build);

    public static bool Contains(string key) => catalogue.Value.Contains(key);

    public static LoadHandle<T> Load<T>(string key)
        where T : class => catalogue.Value.Load<T, T>([key], assets => assets[0]);

    /// <summary>Loads the assets of the first key that the catalogue holds.</summary>
    public static LoadHandle<IReadOnlyList<T>> LoadFirst<T>(IReadOnlyList<string> keys)
        where T : class => LoadList<T>([.. Present(keys).Take(1)]);

    /// <summary>Loads the assets of all the keys that the catalogue holds, each once. If one fails, the load fails.</summary>
    public static LoadHandle<IReadOnlyList<T>> LoadUnion<T>(IReadOnlyList<string> keys)
        where T : class => LoadList<T>([.. Present(keys).Distinct()]);

    /// <summary>Releases the oldest load that still holds this asset.</summary>
    public static void Release(Asset asset) => catalogue.Value.Release(asset);

    /// <summary>How many unreleased loads hold the key.</summary>
    public static int HoldCount(string key) => catalogue.Value.HoldCount(key);

    /// <summary>
    /// The bytes still to download: 0 when the key is cached, built in or unknown, and otherwise its share of its
    /// file, so that the keys of a file add up to the file's size.
    /// </summary>
    public static Task<long> RemainingSizeAsync(string key) => catalogue.Value.DownloadSize(key);

    /// <summary>The key's share of its file in bytes, downloaded or not: 0 when it is built in or unknown.</summary>
    public static long SizeOf(string key) => catalogue.Value.SizeOf(key);

    /// <summary>Deletes the downloaded file that holds the key. What is already loaded stays usable.</summary>
    public static void ClearCache(string key) => catalogue.Value.ClearCache(key);

    static LoadHandle<IReadOnlyList<T>> LoadList<T>(string[] keys)
        where T : class => catalogue.Value.Load<T, IReadOnlyList<T>>(keys, assets => assets);

    // With none present the keys are passed on as they are, so that the failure names them.
    static IEnumerable<string> Present(IReadOnlyList<string> keys) => keys.Any(Contains) ? keys.Where(Contains) : keys;
}
