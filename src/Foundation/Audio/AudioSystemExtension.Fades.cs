/*
 * Starts fades on one channel, or on the channels a configuration occupies at the time of the
 * call. A fade is only registered with the AudioSystem, which then moves the volume frame by
 * frame; with no system the fades do nothing, while FadeInAndPlay throws. The configuration forms
 * hand the completion to each channel's fade, so three channels may call it three times, and no
 * channels means no call.
 */
namespace Zuno.AudioSystem;

public static partial class AudioSystemExtension
{
    /// <summary>Plays from silence up to the configuration's volume. The completion is the fade's.</summary>
    public static AudioSource FadeInAndPlay(
        this AudioConfig audioConfig,
        float duration,
        SceneObject? parent = null,
        Action? onComplete = null
    )
    {
        // Under OneAtATime this may be a channel that already plays; the fade then starts from its
        // volume, not from silence.
        var channel = audioConfig.Play(volume: 0, parent);
        channel.FadeTo(audioConfig.VolumeScale, duration, onComplete);
        return channel;
    }

    public static void FadeOut(
        this AudioConfig audioConfig,
        float duration,
        bool autoStop = true,
        SceneObject? parent = null,
        Action? onComplete = null
    ) => audioConfig.GetChannels(parent).ForEach(channel => channel.FadeOut(duration, autoStop, onComplete));

    public static void FadeOut(
        this AudioSource? audioSource,
        float duration,
        bool autoStop = true,
        Action? onComplete = null
    )
    {
        // The system reads the channel's volume at once, so a destroyed source has to be turned
        // away here.
        if (audioSource.IsAlive())
            AudioSystem.Instance?.FadeOut(audioSource, duration, autoStop, onComplete);
    }

    public static void Fade(
        this AudioConfig audioConfig,
        float from,
        float to,
        float duration,
        SceneObject? parent = null,
        Action? onComplete = null
    ) => audioConfig.GetChannels(parent).ForEach(channel => channel.Fade(from, to, duration, onComplete));

    public static void Fade(
        this AudioSource? audioSource,
        float from,
        float to,
        float duration,
        Action? onComplete = null
    ) => AudioSystem.Instance?.Fade(audioSource, from, to, duration, onComplete);

    /// <summary>
    /// Channels at 0.2 and 0.8 each start from their own volume and arrive together.
    /// </summary>
    public static void FadeTo(
        this AudioConfig audioConfig,
        float volume,
        float duration,
        SceneObject? parent = null,
        Action? onComplete = null
    ) => audioConfig.GetChannels(parent).ForEach(channel => channel.FadeTo(volume, duration, onComplete));

    public static void FadeTo(this AudioSource? audioSource, float volume, float duration, Action? onComplete = null) =>
        AudioSystem.Instance?.FadeTo(audioSource, volume, duration, onComplete);
}
