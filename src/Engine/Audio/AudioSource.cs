namespace Velmora.Engine;

/// <summary>How a three-dimensional sound fades between its minimum and maximum distance.</summary>
public enum RollOff
{
    Logarithmic,
    Linear,
}

/// <summary>
/// Plays one clip, and any number of one-shots over it. It keeps to unscaled time, with or without a sound device, and
/// falls silent when it is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    public const int DefaultPriority = 128;

    readonly List<Playback> oneShots = [];
    Playback? playback;
    float startPosition;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the clip before.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = Numeric.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing: at 2 a clip is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = float.Max(0, value);
            Steer();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Steer();
        }
    }

    /// <summary>From 0 to 256. When there are too many sounds, those with the largest numbers go unheard.</summary>
    public int Priority { get; set; } = DefaultPriority;

    public MixerGroup? Group { get; set; }

    /// <summary>Starts the clip whenever the source becomes enabled.</summary>
    public bool PlayOnCreation { get; set; }

    /// <summary>How much the distance to the listener counts, from 0 (not at all) to 1.</summary>
    public float SpatialBlend { get; set; }
    public RollOff RollOff { get; set; }
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    /// <summary>True from the moment the clip or a one-shot starts until the last has ended, been stopped or been paused.</summary>
    public bool IsPlaying => IsSounding(playback) || oneShots.Exists(static shot => IsSounding(shot));

    /// <summary>Seconds into the clip. Set on a silent source, it is where the next play starts.</summary>
    [NotCloned]
    public float PlayPosition
    {
        get => playback is { HasEnded: false } ? playback.Position : startPosition;
        set
        {
            var position = float.Clamp(value, 0, Clip?.Length ?? 0);
            if (playback is { HasEnded: false })
                playback.Position = position;
            else
                startPosition = position;
        }
    }

    /// <summary>Goes on after a pause; otherwise starts the clip afresh.</summary>
    public void Play()
    {
        if (!CanPlay())
            return;
        SetPaused(oneShots, false);
        if (playback is { IsPaused: true })
        {
            playback.SetPaused(false);
            return;
        }
        playback?.Recycle();
        playback = Clip is null ? null : Playback.Start(Clip, startPosition);
        playback?.Steer(Pitch, Loop);
        startPosition = 0;
    }

    /// <summary>Stops everything on this source and plays the clip.</summary>
    public void Play(AudioClip? clip)
    {
        Stop();
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever already plays.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !CanPlay())
            return;
        oneShots.Add(Playback.Start(clip, volume: volume));
        oneShots[^1].Steer(Pitch, false);
    }

    public void Pause()
    {
        playback?.SetPaused(true);
        SetPaused(oneShots, true);
    }

    /// <summary>Stops the clip and every one-shot, and rewinds.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var shot in oneShots)
            shot.Recycle();
        oneShots.Clear();
    }

    protected override void OnEnabled()
    {
        if (PlayOnCreation && !IsPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    protected override void OnLateFrame()
    {
        oneShots.RemoveAll(static shot =>
        {
            if (!shot.HasEnded)
                return false;
            shot.Recycle();
            return true;
        });
        if (!IsPlaying)
            return;
        // Its destruction comes only after the drawing, by when the next screen may be talking.
        if (Object.IsLeaving)
        {
            Stop();
            return;
        }
        var gain = Volume * (Group?.Gain ?? 1) * DistanceGain();
        playback?.Send(gain, Priority);
        foreach (var shot in oneShots)
            shot.Send(gain, Priority);
    }

    static bool IsSounding(Playback? sound) => sound is { HasEnded: false, IsPaused: false };

    static void SetPaused(List<Playback> sounds, bool paused)
    {
        foreach (var sound in sounds)
            sound.SetPaused(paused);
    }

    // Not IsLive: a neighbour's OnCreated may play this source before its own callbacks have run.
    bool CanPlay() => Object.ActiveInScene && Enabled;

    void StopClip()
    {
        playback?.Recycle();
        playback = null;
        startPosition = 0;
    }

    void Steer()
    {
        playback?.Steer(Pitch, Loop);
        foreach (var shot in oneShots)
            shot.Steer(Pitch, false);
    }

    float DistanceGain()
    {
        if (SpatialBlend <= 0 || AudioListener.Current is not { } listener)
            return 1;
        var distance = float.Min(MaxDistance, Vector3.Distance(Transform.Position, listener.Transform.Position));
        var gain =
            distance <= MinDistance ? 1
            : RollOff == RollOff.Linear ? Numeric.InverseLerp(MaxDistance, MinDistance, distance)
            : MinDistance / distance;
        return Numeric.Lerp(1, gain, SpatialBlend);
    }
}
