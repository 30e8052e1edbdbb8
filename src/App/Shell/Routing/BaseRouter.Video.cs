using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Core;

abstract partial class BaseRouter
{
    /// <summary>
    /// Plays a video over the current state. The continuation runs at its end, or at once when there is nothing to
    /// play, but not when the video is left early.
    /// </summary>
    public virtual void CreateVideoState(VideoDefinition videoDefinition, Action? OnContinue) =>
        PlayOverState(videoDefinition, OnContinue).Forget();

    async Task PlayOverState(VideoDefinition videoDefinition, Action? onContinue)
    {
        LoadingManager.Instance.Create(videoDefinition);
        var config = await videoDefinition.LoadAsync();
        LoadingManager.Instance.Destroy(videoDefinition);
        if (config?.VideoClip is null)
        {
            onContinue?.Invoke();
            return;
        }

        var player = Root.CreateChild<VideoPlayerState, VideoDefinition>(videoDefinition);
        player.OnBack += () => player.Object.Destroy();
        player.OnComplete += Continue;
        // A playlist left over from a lesson must not leave the finished player on screen.
        player.OnCompletedPlaylistContent += Continue;

        void Continue()
        {
            onContinue?.Invoke();
            player.Object.Destroy();
        }
    }
}
