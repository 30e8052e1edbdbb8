using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Video;

sealed class VideoDefinition : ContentDefinition<VideoConfig>
{
    VideoConfig? held;
    Task<VideoConfig?>? loading;
    int releases;

    public override ContentType ContentType => ContentType.Video;
    public override bool UseCheckIsStuck => true;

    /// <summary>For one playing of a video that is at hand rather than in the catalogue, such as a sample.</summary>
    public static VideoDefinition Of(VideoConfig config) => new() { Identifier = config.Identifier, held = config };

    /// <summary>
    /// Whoever opens a player loads the video first, to see that there is one. The player's own load is given that
    /// same copy, so its one release lets go of it. A config without a clip is not held.
    /// </summary>
    public override Task<VideoConfig?> LoadAsync()
    {
        if (held is not null)
            return Task.FromResult<VideoConfig?>(held);
        // A load read ahead, and still under way, is shared rather than started again beside it.
        if (loading is { IsCompleted: false })
            return loading;
        return loading = Load();
    }

    async Task<VideoConfig?> Load()
    {
        var released = releases;
        AssetCatalogue.CompressDownloads = false;
        var config = await base.LoadAsync();
        AssetCatalogue.CompressDownloads = true;
        if (config is { VideoClip: null })
            Release();
        // Let go of while it was under way, it is nobody's to hand on.
        else if (released == releases)
            held = config;
        return config;
    }

    public override void Release()
    {
        releases++;
        held = null;
        base.Release();
    }
}
