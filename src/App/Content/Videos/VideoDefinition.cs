/*
 * Describes a video as playable content and has its config loaded with CompressDownloads switched
 * off.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Video;

sealed class VideoDefinition : ContentDefinition<VideoConfig>
{
    public override ContentType ContentType => ContentType.Video;
    public override bool UseCheckIsStuck => true;

    public override async Task<VideoConfig?> LoadAsync()
    {
        AssetCatalogue.CompressDownloads = false;
        // Awaited here and not just returned, so that the setting stays off until the load has
        // ended.
        var config = await base.LoadAsync();
        AssetCatalogue.CompressDownloads = true;
        return config;
    }
}
