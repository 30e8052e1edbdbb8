using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Core;

abstract partial class BaseRouter
{
    /// <summary>Makes a slot's child the active one and opens the first screen. A negative index keeps the active child.</summary>
    public abstract void ActivateProfileAndRedirect(int index);

    public abstract void GoToInitialHomeState();

    public abstract void GoToInitialCourseDefinition();

    public abstract void GoToCourseDefinition(BaseCourseDefinition course);

    /// <summary>Plays a video over the current state. <paramref name="onContinue"/> runs unless the child leaves it with Back.</summary>
    public virtual async Task CreateVideoState(VideoDefinition videoDefinition, Action? onContinue = null)
    {
        LoadingManager.Instance.Create(videoDefinition);
        var config = await videoDefinition.LoadAsync();
        videoDefinition.Release();
        LoadingManager.Instance.Destroy(videoDefinition);
        if (config?.VideoClip is null)
        {
            onContinue?.Invoke();
            return;
        }

        var player = Root.CreateChild<VideoPlayerState, VideoDefinition>(videoDefinition);
        player.OnBack += player.Object.Destroy;
        player.OnComplete += Continue;
        player.OnCompletedPlaylistContent += Continue;

        void Continue()
        {
            onContinue?.Invoke();
            player.Object.Destroy();
        }
    }
}
