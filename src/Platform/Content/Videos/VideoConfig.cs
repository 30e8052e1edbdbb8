/*
 * Describes a video as playable content, with a clip that stays null until one is set.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Video;

class VideoConfig : ContentConfig, IPlayableContent
{
    public VideoClip? VideoClip { get; set; }

    public ContentType ContentType => ContentType.Video;
}

sealed class VideoReference(string identifier) : AssetReference<VideoClip>(identifier);
