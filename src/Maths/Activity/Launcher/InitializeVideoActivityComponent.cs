using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Core;

/// <summary>Plays one video as soon as its scene starts.</summary>
sealed class InitializeVideoActivityComponent : Component
{
    public required VideoDefinition videoDefinition;
    public required SceneObject container;

    protected override void OnFirstFrame() => VideoPlayerUtils.PlayVideo(container, videoDefinition).Forget();
}
