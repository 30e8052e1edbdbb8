using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Core;

abstract partial class BaseRouter
{
    /// <summary>
    /// Plays a video over the current state. The continuation runs at its end, or at once when there is nothing to
    /// play, but not when the video is left early: then <paramref name="onBack"/> runs, if there is one.
    /// </summary>
    public virtual void CreateVideoState(VideoDefinition videoDefinition, Action? OnContinue, Action? onBack = null) =>
        PlayOverState(videoDefinition, OnContinue, onBack).Forget();

    async Task PlayOverState(VideoDefinition videoDefinition, Action? onContinue, Action? onBack)
    {
        LoadingManager.Instance.Create(videoDefinition);
        var config = await videoDefinition.LoadAsync();
        LoadingManager.Instance.Destroy(videoDefinition);
        if (config?.VideoClip is null)
        {
            onContinue?.Invoke();
            return;
        }

        // The screen under the video stays, but what it was saying is not said over the video.
        foreach (var voice in State?.Object.AllInChildren<AudioSource>() ?? [])
        {
            if (voice.Clip?.Text is not null)
                voice.Stop();
        }
        var player = Root.CreateChild<VideoPlayerState, VideoDefinition>(videoDefinition);
        player.OnBack += () =>
        {
            player.Object.Destroy();
            onBack?.Invoke();
        };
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
