using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Core;

abstract partial class BaseRouter
{
    VideoPlayerState? playerOver;
    bool isLoadingOver;

    /// <summary>A video is on its way or playing over the current state, which then starts nothing else to play or say.</summary>
    public bool IsPlayingOver => isLoadingOver || playerOver.IfAlive() is { Object.IsLeaving: false };

    /// <summary>
    /// Plays a video over the current state. The continuation runs at its end, or at once when there is nothing to
    /// play, but not when the video is left early: then <paramref name="onBack"/> runs, if there is one.
    /// </summary>
    public virtual void CreateVideoState(VideoDefinition videoDefinition, Action? OnContinue, Action? onBack = null) =>
        PlayOverState(videoDefinition, OnContinue, onBack).Forget();

    async Task PlayOverState(VideoDefinition videoDefinition, Action? onContinue, Action? onBack)
    {
        LoadingManager.Instance.Create(videoDefinition);
        isLoadingOver = true;
        VideoConfig? config;
        try
        {
            config = await videoDefinition.LoadAsync();
        }
        finally
        {
            isLoadingOver = false;
        }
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
        var player = playerOver = Root.CreateChild<VideoPlayerState, VideoDefinition>(videoDefinition);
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
