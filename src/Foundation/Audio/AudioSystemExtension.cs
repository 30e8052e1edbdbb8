/*
 * Turns a request to play a configuration into a running channel and ties the two together until
 * the sound ends. Play applies the play mode, picks a clip, takes a pool channel or a clone of the
 * template, and records it in the configuration with the caller's completion. The AudioSystem
 * itself holds only the Complete wrapper; when that runs, HandleOnComplete drops the record,
 * resets the channel and calls the caller. Stopping a configuration takes the same way out,
 * without waiting for the next frame.
 */
using static Zuno.AudioSystem.AudioConfig;

namespace Zuno.AudioSystem;

/// <summary>Plays, stops and fades clips, configurations and sequences on the channels of the <see cref="AudioSystem"/>.</summary>
public static partial class AudioSystemExtension
{
    /// <summary>
    /// Playing needs a system and throws without one; stopping a channel goes through Instance
    /// instead and then does nothing.
    /// </summary>
    static AudioSystem Owner =>
        AudioSystem.Instance ?? throw new InvalidOperationException("The scene has no AudioSystem.");

    public static AudioSource Play(
        this AudioClip audioClip,
        float volume = 1,
        bool loop = false,
        Action<AudioSource>? onComplete = null
    ) => Owner.Play(audioClip, volume, loop, onComplete);

    public static AudioSource Play(this AudioSource audioSource, Action<AudioSource>? onComplete) =>
        Owner.Play(audioSource, onComplete);

    public static AudioSource Play(this AudioConfig audioConfig, Action? onComplete = null) =>
        audioConfig.Play(parent: null, RANDOM_CLIP, onComplete);

    public static AudioSource Play(
        this AudioConfig audioConfig,
        SceneObject? parent,
        int clipIndex = RANDOM_CLIP,
        Action? onComplete = null
    ) => audioConfig.Play(audioConfig.VolumeScale, parent, clipIndex, onComplete);

    /// <summary>Plays a clip of the configuration, at the parent's place if there is one, and gives its channel.</summary>
    public static AudioSource Play(
        this AudioConfig audioConfig,
        float volume,
        SceneObject? parent = null,
        int clipIndex = RANDOM_CLIP,
        Action? onComplete = null
    )
    {
        // A channel counts as current until its completion is handled, even if its sound has just
        // ended.
        if (audioConfig.CurrentChannel is { } current)
        {
            // This call's clip, volume and completion are dropped.
            if (audioConfig.PlayMode == AudioPlayModes.OneAtATime)
                return current;
            // The old sounds' completions run inside this call, before the new sound starts.
            if (audioConfig.PlayMode == AudioPlayModes.Override)
                audioConfig.Stop();
            else if (audioConfig.PlayMode != AudioPlayModes.Normal)
                throw new ArgumentOutOfRangeException(nameof(audioConfig), audioConfig.PlayMode, "Unknown play mode.");
        }

        var clip = audioConfig.GetAudioClip(clipIndex);
        var channel = audioConfig.TemplateAudioSource is { } template
            ? Owner.Play(clip, template, volume, Complete)
            : Owner.Play(PrepareChannel(audioConfig, clip, volume, parent), Complete);
        if (parent is not null)
            channel.Object.SetParent(parent, keepWorld: false);
        // Recorded only now, because taking the channel may complete its last sound, which would
        // remove these entries again.
        audioConfig.AddOccupiedChannel(channel);
        audioConfig.Callbacks.Add(channel, onComplete);
        return channel;

        void Complete(AudioSource ended) => HandleOnComplete(ended, audioConfig);
    }

    public static void Stop(this AudioSource? audioSource, bool removeOnCompleteCallback) =>
        AudioSystem.Instance?.Stop(audioSource, removeOnCompleteCallback);

    /// <summary>Stops the configuration's channels (only those under a parent, if given) and completes them at once.</summary>
    public static void Stop(
        this AudioConfig audioConfig,
        SceneObject? parent = null,
        bool removeOnCompleteCallback = false
    )
    {
        var chosen = audioConfig.GetChannels(parent);
        // The copy is needed because each completion edits the live list. Intersect keeps the
        // oldest-first order and Reverse turns it: with A, B and C occupied and A and C chosen, C
        // stops before A.
        foreach (var channel in audioConfig.GetChannels().Intersect(chosen).Reverse().ToArray())
        {
            // An earlier completion may already have stopped it, and somebody else may be using it.
            if (!audioConfig.GetChannels().Contains(channel))
                continue;
            // The system's own completion is removed because it is handled below; left in place,
            // it would be delivered a second time and could free the channel under its next user.
            channel.Stop(removeOnCompleteCallback: true);
            if (removeOnCompleteCallback)
                audioConfig.Callbacks.Remove(channel);
            HandleOnComplete(channel, audioConfig);
        }
    }

    /// <summary>Frees the channel before calling the completion, which may well be given the same one again.</summary>
    public static void HandleOnComplete(AudioSource channel, AudioConfig audioConfig)
    {
        audioConfig.RemoveOccupiedChannel(channel);
        AudioSystem.Instance?.ResetChannel(channel);
        audioConfig.Callbacks.GetAndRemove(channel)?.Invoke();
    }

    static AudioSource PrepareChannel(AudioConfig audioConfig, AudioClip clip, float volume, SceneObject? parent)
    {
        var mode = audioConfig.SpatialMode;
        if (!Enum.IsDefined(mode))
            throw new ArgumentOutOfRangeException(nameof(audioConfig), mode, "Unknown spatial mode.");
        if (mode != SpatialModes.Pure2D && parent is null)
            Log.Warning($"{audioConfig.Name}: should attach to a transform for {mode} spatial playback!");

        // Taking a channel may run its last user's completion, which resets it, so the settings
        // have to come after.
        var channel = Owner.GetFreeChannel();
        channel.Clip = clip;
        channel.Volume = volume;
        channel.Loop = audioConfig.Loop;
        channel.Priority = audioConfig.Priority;
        // The volume runs over squared distance: with a range of 1 to 100, a channel 50 away gets
        // (10000 - 2500) / (10000 - 1), about 0.75 of VolumeScale.
        if (mode == SpatialModes.Simple2D)
            Owner.TrackChannelPosition(
                channel,
                0,
                audioConfig.VolumeScale,
                audioConfig.MinDistance,
                audioConfig.MaxDistance
            );
        else if (mode == SpatialModes.Simple3D)
        {
            channel.MinDistance = audioConfig.MinDistance;
            channel.MaxDistance = audioConfig.MaxDistance;
            channel.SpatialBlend = 1;
            channel.RollOff = RollOff.Linear;
        }
        return channel;
    }
}
