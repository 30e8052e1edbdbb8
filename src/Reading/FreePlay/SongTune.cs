using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>
/// A quiet tune under a video of the Music shelf that has none of its own, such as a lesson's: its course's place
/// tune, which rests while the child has paused the video.
/// </summary>
sealed class SongTune : Component
{
    public required VideoPlayerState player;

    AudioSource? tune;

    /// <summary>The tune that plays under the video, or null while it waits for it or the video has its own.</summary>
    public AudioClip? Playing => tune is { IsPlaying: true } ? tune.Clip : null;

    protected override void OnFrame()
    {
        if (player.Clip is not { } clip)
            return;
        if (clip.Music is not null || player.IsOver)
        {
            tune?.Stop();
            return;
        }
        if (tune is null)
        {
            tune = Object.Add<AudioSource>();
            (tune.Clip, tune.Loop) = (CoursePlaces.Of(player.Identifier).Tune.AudioClips[0], true);
        }
        if (player.IsPausedByUser && tune.IsPlaying)
            tune.Pause();
        else if (!player.IsPausedByUser && !tune.IsPlaying)
            tune.Play();
    }
}
