namespace Velmora.Engine;

/// <summary>Plays a <see cref="VideoClip"/> into a <see cref="VideoImage"/>, by unscaled time. Any number can run at once.</summary>
public sealed class VideoPlayer : Component
{
    // A sound that is due is started from its beginning, unless the frame came later than this.
    const float LongestLateStart = 0.1f;

    readonly List<Playback> sounds = [];
    double time;
    bool isPreparing;
    bool isAudible;
    bool isHeld;
    long startedInFrame;

    /// <summary>Raised in the frame after <see cref="Prepare"/>, or after the first <see cref="Play"/>.</summary>
    public event Action? Prepared;

    /// <summary>Raised on reaching the end, each time round when looping.</summary>
    public event Action? Ended;

    /// <summary>Raised, with the reason, when the clip cannot be prepared.</summary>
    public event Action<string>? Failed;

    /// <summary>Changing it stops the player.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            Stop();
            field = value;
            IsPrepared = isHeld = false;
        }
    }

    public VideoImage? Target { get; set; }
    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the player becomes enabled.</summary>
    public bool PlayOnCreation { get; set; }
    public float Volume { get; set; } = 1;
    public bool IsPrepared { get; private set; }

    /// <summary>True straight after <see cref="Play"/> and through seeks, until paused, stopped, failed or ended.</summary>
    public bool IsPlaying { get; private set; }
    public int FrameCount => Clip?.FrameCount ?? 0;

    /// <summary>Seconds into the clip. Setting it seeks exactly and at once, also while paused.</summary>
    [NotCloned]
    public double Time
    {
        get => time;
        set
        {
            time = double.Clamp(value, 0, Clip?.Length ?? 0);
            isHeld = false;
            Silence();
        }
    }

    [NotCloned]
    public int Frame
    {
        get => int.Clamp((int)(time * VideoClip.FramesPerSecond + 1e-6), 0, int.Max(0, FrameCount - 1));
        set => Time = (double)value / VideoClip.FramesPerSecond;
    }

    public void Prepare() => isPreparing = true;

    /// <summary>Goes on from where it is, or from the start if it had ended.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        if (IsPrepared && time >= Clip!.Length)
            time = 0;
        isPreparing |= !IsPrepared;
        IsPlaying = true;
        isHeld = false;
        startedInFrame = Clock.FrameCount;
    }

    public void Pause()
    {
        IsPlaying = false;
        Silence();
    }

    /// <summary>Pauses and rewinds. The image keeps its last picture until the player plays or seeks again.</summary>
    public void Stop()
    {
        Pause();
        time = 0;
        isHeld = true;
    }

    protected override void OnEnabled()
    {
        if (PlayOnCreation)
            Play();
    }

    protected override void OnDisabled() => Pause();

    protected override void OnFrame()
    {
        if (isPreparing)
            FinishPreparing();
        else if (IsPlaying && startedInFrame != Clock.FrameCount)
            Advance(Clock.UnscaledDelta);
    }

    protected override void OnLateFrame()
    {
        if (!isHeld && Target.IsAlive())
            Target.Show(Clip, (float)time);
        if (Object.IsLeaving)
            Silence();
        sounds.RemoveAll(static sound =>
        {
            if (!sound.HasEnded)
                return false;
            sound.Recycle();
            return true;
        });
        foreach (var sound in sounds)
            sound.Send(Volume, AudioSource.DefaultPriority);
    }

    void FinishPreparing()
    {
        isPreparing = false;
        IsPrepared = Clip is not null;
        if (IsPrepared)
        {
            isHeld = false;
            Prepared?.Invoke();
            return;
        }
        IsPlaying = false;
        Failed?.Invoke("The video player has no clip.");
    }

    void Advance(float seconds)
    {
        var before = time;
        time = double.Min(time + seconds, Clip!.Length);
        foreach (var cue in Clip.Timeline.Sounds)
        {
            var isDue = cue.Start < time && (cue.Start >= before || !isAudible);
            var late = (float)time - cue.Start;
            if (isDue && cue.End > time)
                sounds.Add(Playback.Start(cue.Clip, late > LongestLateStart ? late : 0, cue.Volume));
        }
        isAudible = true;

        if (time < Clip.Length)
            return;
        IsPlaying = Loop;
        if (Loop)
            time = 0;
        Ended?.Invoke();
    }

    void Silence()
    {
        foreach (var sound in sounds)
            sound.Recycle();
        sounds.Clear();
        isAudible = false;
    }
}
