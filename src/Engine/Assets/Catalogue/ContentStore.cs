namespace Velmora.Engine;

/// <summary>Gets content files: from the cache when it has them, and otherwise from the service.</summary>
sealed class ContentStore
{
    // Start-up waits for the manifest, so it gives up early. A download may crawl long enough for a screen to say so.
    const float StartUpTimeoutSeconds = 5;
    const float DownloadTimeoutSeconds = 60;

    readonly Dictionary<string, HttpExchange> downloads = [];

    // The versions that were read whole or written in this run, so that asking whether one is at hand again, as a
    // screen does before it opens it, is answered in the frame that asks.
    readonly HashSet<OfferedFile> checkedIntact = [];
    readonly Lazy<ContentCache> cache = new(() => new ContentCache(Path.Combine(Files.DataFolder, "Downloads")));
    ContentManifest? manifest;
    string root = "";
    string query = "";

    public bool Compresses { get; set; } = true;

    public async Task Connect(Uri service, string? build)
    {
        root = service.AbsoluteUri.TrimEnd('/') + "/content/";
        query = build is null ? "" : "?build=" + Uri.EscapeDataString(build);
        manifest = await Background.Run(cache.Value.ReadManifest);
        try
        {
            await RefreshManifest(StartUpTimeoutSeconds);
        }
        catch (ContentException e)
        {
            Log.Warning($"Going on with the content already on this device. {e.Message}");
        }
    }

    public OfferedFile? Offer(string path) => manifest?.Files.FirstOrDefault(file => file.Path == path);

    public bool Holds(OfferedFile file) => cache.Value.Holds(file);

    public async Task<bool> HoldsIntact(OfferedFile file) =>
        checkedIntact.Contains(file) && Holds(file) || await ReadCached(file) is not null;

    public void Delete(OfferedFile file)
    {
        checkedIntact.Remove(file);
        cache.Value.Delete(file);
    }

    public float ProgressOf(string path) => downloads.GetValueOrDefault(path)?.DownloadProgress ?? 0;

    /// <summary>The file's checked bytes. The caller asks for one path only once at a time.</summary>
    public async Task<(OfferedFile File, byte[] Bytes)> Fetch(string path)
    {
        if (Offer(path) is { } known && await ReadCached(known) is { } cached)
            return (known, cached);

        var address = "files/" + string.Join('/', path.Split('/').Select(Uri.EscapeDataString));
        var download = downloads[path] = Request(address, DownloadTimeoutSeconds);
        try
        {
            var bytes = await Receive(download);

            // The file may have been edited since the manifest was read, or the app may have started offline.
            if (Offer(path)?.Matches(bytes) != true)
                await RefreshManifest(DownloadTimeoutSeconds);
            if (Offer(path) is not { } offered || !offered.Matches(bytes))
                throw new ContentException($"The download of {path} does not match the manifest.");

            var compress = Compresses;
            if (await Keep(path, disk => disk.Write(offered, bytes, compress)))
                checkedIntact.Add(offered);
            return (offered, bytes);
        }
        finally
        {
            downloads.Remove(path);
        }
    }

    async Task<byte[]?> ReadCached(OfferedFile file)
    {
        var disk = cache.Value;
        if (!disk.Holds(file))
            return null;
        var bytes = await Background.Run(() => disk.Read(file));
        if (bytes is null)
            checkedIntact.Remove(file);
        else
            checkedIntact.Add(file);
        return bytes;
    }

    async Task RefreshManifest(float timeoutSeconds)
    {
        var bytes = await Receive(Request("manifest.json", timeoutSeconds));
        var fresh = ContentManifest.Parse(bytes) ?? throw new ContentException("The content manifest is not valid.");
        manifest = fresh;
        await Keep("the content manifest", disk => disk.Adopt(fresh, bytes));
    }

    // A full disk costs a download next time; it need not stop the lesson.
    async Task<bool> Keep(string what, Action<ContentCache> write)
    {
        var disk = cache.Value;
        try
        {
            await Background.Run(() => write(disk));
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"Could not store {what}: {e.Message}");
            return false;
        }
    }

    HttpExchange Request(string address, float timeoutSeconds) =>
        new("GET", root + address + query) { TimeoutSeconds = timeoutSeconds };

    static async Task<byte[]> Receive(HttpExchange exchange)
    {
        await exchange.SendAsync();
        return exchange is { IsSuccessful: true, Bytes: { } bytes }
            ? bytes
            : throw new ContentException($"{exchange.Url}: {exchange.Error}", isConnectionProblem: true);
    }
}
