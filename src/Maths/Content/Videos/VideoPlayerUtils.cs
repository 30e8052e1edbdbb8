using Velmora.Math.Video;

namespace Velmora.CorePlatform.Video;

static class VideoPlayerUtils
{
    /// <summary>
    /// Plays a video, in its interactive form if it has one, and releases one hold on its loading overlay. True once it
    /// has ended or been left; false when there was nothing to play. It never completes if the parent is destroyed.
    /// </summary>
    public static async Task<bool> PlayVideo(SceneObject parent, VideoDefinition videoDefinition)
    {
        var config = await videoDefinition.LoadAsync();
        if (config?.VideoClip is null)
        {
            LoadingManager.Instance.Destroy(videoDefinition);
            return false;
        }

        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        VideoPlayerState? player = null;
        if (parent.IsAlive())
        {
            player =
                config is InteractiveVideoConfig
                    ? parent.CreateChild<InteractiveVideoPlayerState, VideoDefinition>(videoDefinition)
                    : parent.CreateChild<VideoPlayerState, VideoDefinition>(videoDefinition);
            player.OnBack += finished.SetResult;
            player.OnComplete += finished.SetResult;
            player.OnCompletedPlaylistContent += finished.SetResult;
        }
        else
            videoDefinition.Release();
        LoadingManager.Instance.Destroy(videoDefinition);

        await finished.Task;
        player.IfAlive()?.Object.Destroy();
        return true;
    }
}
