namespace Velmora.CorePlatform.Content;

/// <summary>A definition whose payload is a <typeparamref name="T"/>. It serves one load at a time.</summary>
abstract class ContentDefinition<T> : ContentDefinition
    where T : Asset
{
    public const float STUCK_CHECK_DURATION = 20f;
    public const int STUCK_CHECK_DELTA_TIME_MS = 500;
    public const float STUCK_MIN_DOWNLOAD_PROGRESS = 0.2f;

    LoadHandle<T>? operation;
    bool isWaitingForDownloadStuckMessage;

    /// <summary>The payload, or null when it cannot be loaded or its download stalled. Follow with <see cref="Release"/>.</summary>
    public virtual async Task<T?> LoadAsync()
    {
        isWaitingForDownloadStuckMessage = false;
        var load = operation = AssetCatalogue.Load<T>(Identifier);
        if (UseCheckIsStuck && await Stalls(load))
        {
            isStuckDownloading = true;
            Log.Warning($"ContentDefinition: Downloading for {Identifier} is stuck");
            if (Scene.Find<BaseSingleton>() is { router: not null } services)
            {
                await ReportStall(services);
                return null;
            }
        }
        return await load;
    }

    public override async Task DownloadAsync()
    {
        await LoadAsync();
        Release();
    }

    public override async Task<float> DownloadSize()
    {
        var bytes = await AssetCatalogue.RemainingSizeAsync(Identifier);
        Log.Info($"{Identifier} has {bytes} bytes to download");
        return bytes;
    }

    public override async Task<bool> IsDownloaded() => await DownloadSize() == 0;

    /// <summary>True when the latest load gains too little, measured from where it stands now, before the time is up.</summary>
    public override async Task<bool> CheckIsStuckDownloading(
        float timeOutDuration,
        int checkDuration,
        float minPercentageToDownload
    )
    {
        if (operation is not { IsDone: false } load)
            return false;

        var start = load.Progress;
        var gainNeeded = float.Min(minPercentageToDownload, 1 - start);
        for (var secondsLeft = timeOutDuration; secondsLeft > 0; secondsLeft -= checkDuration / 1000f)
        {
            // A load that ends meanwhile is taken at once: waiting out the rest of the check held every video and game
            // that opened in less than it behind its loading picture until the check was over.
            var checkEnds = Clock.UnscaledTime + checkDuration / 1000f;
            await Wait.Until(() => load.IsDone || Clock.UnscaledTime >= checkEnds);
            if (load.Progress - start >= gainNeeded)
                return false;
        }
        return true;
    }

    // A finished load is let go, or its payload would live as long as the definition; one still running stays
    // watched by the stall check.
    public override void Release()
    {
        operation?.Release();
        if (operation is { IsDone: true })
            operation = null;
    }

    public override LoadHandle GetDownloadOperation() => AssetCatalogue.Load<T>(Identifier);

    // A line that drops counts too: were it taken for broken content, the item would be recorded without being played.
    async Task<bool> Stalls(LoadHandle load)
    {
        if (await CheckIsStuckDownloading(STUCK_CHECK_DURATION, STUCK_CHECK_DELTA_TIME_MS, STUCK_MIN_DOWNLOAD_PROGRESS))
            return true;
        await load;
        return load.IsConnectionProblem;
    }

    async Task ReportStall(BaseSingleton services)
    {
        isWaitingForDownloadStuckMessage = true;
        LoadingManager.Instance.Destroy(this);
        services.Network.DisplayDownloadErrorModal(() => isWaitingForDownloadStuckMessage = false);
        while (isWaitingForDownloadStuckMessage)
            await Wait.Milliseconds(STUCK_CHECK_DELTA_TIME_MS);
    }
}
