namespace Zuno.AudioSystem;

/// <summary>
/// The single owner of the app's sound channels: hands them out, tells when their sounds end, and fades them. Nothing
/// reserves a channel, so one that is not playing may be handed to anybody.
/// </summary>
public sealed partial class AudioSystem : Component
{
    static readonly HostLocal<AudioSystem?> instance = new();

    public MixerGroup? defaultMixerGroup;
    public AudioListener? audioListener;

    readonly List<AudioSource> channels = [];
    readonly List<AudioSource> clonedChannels = [];
    readonly List<AudioFader> audioFaders = [];
    readonly List<AudioFader> trackedChannels = [];
    readonly LiveObjectDictionary<AudioSource, Action<AudioSource>> callbacks = new();

    /// <summary>Null before the system is created and after it is destroyed.</summary>
    public static AudioSystem? Instance => instance.Value;

    public AudioListener? AudioListener => audioListener;

    public void SetAudioListener(AudioListener? listener) => audioListener = listener;

    /// <summary>An idle channel. When there is none: the least important busy one if guaranteed, otherwise null.</summary>
    public AudioSource? GetFreeChannel(bool guaranteed) => guaranteed ? GetFreeChannel() : FindIdleChannel();

    /// <summary>An idle channel, or else the least important busy one.</summary>
    public AudioSource GetFreeChannel() => FindIdleChannel() ?? GetLowestPriorityChannel();

    public AudioSource Play(
        AudioClip? audioClip,
        float volume = 1,
        bool loop = false,
        Action<AudioSource>? onComplete = null
    )
    {
        var channel = GetFreeChannel();
        channel.Clip = audioClip;
        channel.Loop = loop;
        channel.Volume = volume;
        return Play(channel, onComplete);
    }

    /// <summary>Starts a prepared channel. One that still has a pending completion keeps that one.</summary>
    public AudioSource Play(AudioSource channel, Action<AudioSource>? onComplete = null)
    {
        channel.Play();
        callbacks.Add(channel, onComplete);
        return channel;
    }

    /// <summary>Plays on a clone of the template, which is destroyed when the sound ends.</summary>
    public AudioSource Play(
        AudioClip? audioClip,
        AudioSource templateAudioSource,
        float volume = 1,
        Action<AudioSource>? onComplete = null
    )
    {
        var clone = templateAudioSource.Object.Clone(Object).Get<AudioSource>();
        clonedChannels.Add(clone);
        clone.Object.Active = true;
        clone.Clip = audioClip;
        clone.Volume = volume;
        clone.Group ??= defaultMixerGroup;
        return Play(
            clone,
            ended =>
            {
                onComplete?.Invoke(ended);
                ended.Object.Destroy();
            }
        );
    }

    /// <summary>Stops and rewinds a channel. Unless removed, its completion is delivered by the next step.</summary>
    public void Stop(AudioSource? channel, bool removeOnCompleteCallback = false)
    {
        if (!channel.IsAlive())
            return;
        channel.Stop();
        if (removeOnCompleteCallback)
            callbacks.Remove(channel);
        // A clone must outlive the delivery of its completion, which then destroys it.
        if (clonedChannels.Contains(channel) && callbacks.Get(channel) is null)
            channel.Object.Destroy();
    }

    public void FadeTo(AudioSource? channel, float to, float duration, Action? onComplete = null)
    {
        if (channel.IsAlive())
            Fade(channel, channel.Volume, to, duration, onComplete);
    }

    /// <summary>Fades over scaled time. A fade of no length does nothing, and does not complete.</summary>
    public void Fade(AudioSource? channel, float from, float to, float duration, Action? onComplete = null)
    {
        if (channel.IsAlive())
            audioFaders.Add(new(channel, from, to) { Duration = duration, OnComplete = onComplete });
    }

    /// <summary>While the channel plays, its volume follows its distance from the listener.</summary>
    public void TrackChannelPosition(
        AudioSource channel,
        float minVolume,
        float maxVolume,
        float minRange,
        float maxRange
    )
    {
        if (!trackedChannels.Exists(tracker => tracker.Channel == channel))
            trackedChannels.Add(
                new(channel, minVolume, maxVolume)
                {
                    MinRangeSqr = minRange * minRange,
                    MaxRangeSqr = maxRange * maxRange,
                }
            );
    }

    /// <summary>Takes a pool channel back, undoing what its last user set. Other sources are left alone.</summary>
    public void ResetChannel(AudioSource? channel)
    {
        if (!channel.IsAlive() || !channels.Contains(channel))
            return;
        channel.Object.SetParent(Object, keepWorld: false);
        ResetPlacement(channel.Transform);
        channel.Volume = 1;
        channel.Loop = false;
        channel.Pitch = 1;
        channel.SpatialBlend = 0;
        EndFaders(channel);
    }

    internal void FadeOut(AudioSource channel, float duration, bool autoStop, Action? onComplete) =>
        audioFaders.Add(
            new(channel, channel.Volume, 0)
            {
                Duration = duration,
                StopsAtEnd = autoStop,
                OnComplete = onComplete,
            }
        );

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
            throw new InvalidOperationException("You should only have 1 AudioSystem in your game! " + Object.Name);
        instance.Value = this;
        if (Object.Parent is null)
            Object.SurvivesSceneLoad = true;
        ResetPlacement(Transform);
        for (var number = 0; number < Mixer.RealVoices; number++)
            channels.Add(CreateChannel(number));
    }

    protected override void OnFrame()
    {
        StepFades();
        StepTrackers();
        ValidateChannels();
        if (!AppEvents.HasFocus && !AppEvents.RunsInBackground)
            return;
        callbacks.GetAllAndRemove(
            static (channel, onComplete) => onComplete(channel),
            static channel => !channel.IsPlaying
        );
        RemoveFinishedClones();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            instance.Value = null;
    }

    static void ResetPlacement(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    AudioSource CreateChannel(int number)
    {
        var channel = new SceneObject($"Channel {number}").Add(new AudioSource { Group = defaultMixerGroup });
        channel.Object.SetParent(Object, keepWorld: false);
        return channel;
    }

    void ValidateChannels()
    {
        for (var number = 0; number < channels.Count; number++)
        {
            var channel = channels[number];
            if (!channel.IsAlive())
                channels[number] = CreateChannel(number);
            else if (!channel.IsLive)
            {
                // Under an inactive parent it would look idle to everybody and play for nobody.
                channel.Object.SetParent(Object, keepWorld: false);
                channel.Object.Active = channel.Enabled = true;
            }
        }
    }

    AudioSource? FindIdleChannel()
    {
        ValidateChannels();
        // A completion may start a sound of its own on the channel that was about to be handed out.
        while (channels.Find(static channel => !channel.IsPlaying) is { } idle)
        {
            Release(idle);
            if (!idle.IsPlaying)
                return idle;
        }
        Log.Warning("Too many sounds on going -- no available free audio channels.");
        return null;
    }

    AudioSource GetLowestPriorityChannel()
    {
        var candidate = channels[^1];
        foreach (var channel in channels)
        {
            if (!channel.Loop && channel.Priority > candidate.Priority)
                candidate = channel;
        }
        candidate.Stop();
        Release(candidate);

        // The completion took the channel back. Telling that sound too might go on for ever, so it is only cut off.
        if (candidate.IsPlaying)
        {
            Stop(candidate, removeOnCompleteCallback: true);
            ResetChannel(candidate);
        }
        return candidate;
    }

    void Release(AudioSource channel)
    {
        EndFaders(channel);
        callbacks.GetAndRemove(channel)?.Invoke(channel);
    }

    // What the channel's last sound left running must not act on the next.
    void EndFaders(AudioSource channel)
    {
        for (var i = trackedChannels.Count - 1; i >= 0; i--)
        {
            if (trackedChannels[i].Channel == channel)
                trackedChannels.RemoveAt(i);
        }
        foreach (var fader in audioFaders)
        {
            if (fader.Channel == channel)
                fader.IsOrphaned = true;
        }
    }

    void StepFades()
    {
        for (var i = audioFaders.Count - 1; i >= 0; i--)
        {
            if (!audioFaders[i].Update(Clock.Delta))
                audioFaders.RemoveAt(i);
        }
    }

    void StepTrackers()
    {
        var listenerPos = audioListener.IfAlive()?.Transform.Position ?? Transform.Position;
        for (var i = trackedChannels.Count - 1; i >= 0; i--)
        {
            if (!trackedChannels[i].Update(listenerPos))
                trackedChannels.RemoveAt(i);
        }
    }

    void RemoveFinishedClones()
    {
        for (var i = clonedChannels.Count - 1; i >= 0; i--)
        {
            var clone = clonedChannels[i];
            if (clone.IsAlive() && (clone.IsPlaying || callbacks.Get(clone) is not null))
                continue;
            clonedChannels.RemoveAt(i);
            clone.IfAlive()?.Object.Destroy();
        }
    }
}
