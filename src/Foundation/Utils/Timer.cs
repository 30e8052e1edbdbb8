namespace ZUNO.Utils;

/// <summary>
/// A countdown in seconds, on real time unless told otherwise. It belongs to no object: it runs until it completes or
/// is stopped. At most one period ends in a frame.
/// </summary>
public sealed class Timer
{
    const int Forever = -1;

    bool isUpdating;
    Action? onLoopComplete;
    Action? onComplete;

    // Made once: a timer that is started again each time it completes, as a blink is, then makes nothing.
    readonly Action tick;

    public Timer(float duration)
    {
        TimeRemaining = Duration = duration;
        tick = Tick;
    }

    /// <summary>The loops still to run; -1 loops for ever.</summary>
    public int LoopCount
    {
        get;
        set => field = int.Max(value, Forever);
    }

    /// <summary>The length of one period. With a negative one the timer stops at its first tick and calls nothing.</summary>
    public float Duration
    {
        get;
        set
        {
            if (value < 0)
                Log.Error("Timer duration should not be negative!");
            field = value;
        }
    }

    public bool UseScaledTime { get; set; }
    public float TimeRemaining { get; private set; }
    public float TimeElapsed => Duration - TimeRemaining;
    public bool IsLooping => LoopCount != 0;
    public bool IsRunning => TimeRemaining > 0 && !IsPaused && isUpdating;
    public bool IsPaused { get; private set; }

    /// <summary>Calls an action once, after a delay; never before the next tick.</summary>
    public static Timer SetTimeout(float duration, Action? onComplete)
    {
        var timer = new Timer(duration);
        timer.Start(onComplete);
        return timer;
    }

    /// <summary>Starts a full period, whatever state the timer is in.</summary>
    public void Start(Action? onComplete = null)
    {
        this.onComplete = onComplete;
        Reset();
        Resume();
    }

    public void Start(float duration, Action? onComplete)
    {
        Duration = duration;
        Start(onComplete);
    }

    /// <inheritdoc cref="Start(float, int, Action?, Action?)"/>
    public void Start(int loopCount, Action? onLoopComplete, Action? onComplete) =>
        Start(Duration, loopCount, onLoopComplete, onComplete);

    /// <summary>Calls <paramref name="onLoopComplete"/> after each loop, and completes together with the last.</summary>
    public void Start(float duration, int loopCount, Action? onLoopComplete, Action? onComplete)
    {
        LoopCount = loopCount;
        this.onLoopComplete = onLoopComplete;
        Start(duration, onComplete);
    }

    /// <summary>Ends the countdown without calling anything.</summary>
    public void Stop()
    {
        TimeRemaining = 0;
        LoopCount = 0;
        SetUpdating(false);
    }

    public void Pause()
    {
        IsPaused = true;
        SetUpdating(false);
    }

    public void Resume()
    {
        IsPaused = false;
        SetUpdating(true);
    }

    /// <summary>Winds the period back to its start, without starting or stopping the timer.</summary>
    public void Reset() => TimeRemaining = Duration;

    void SetUpdating(bool updating)
    {
        if (updating == isUpdating)
            return;
        isUpdating = updating;
        if (updating)
            FrameCallbackService.Instance.OnUpdate += tick;
        else
            FrameCallbackService.Instance.OnUpdate -= tick;
    }

    void Tick()
    {
        if (TimeRemaining <= 0)
        {
            Stop();
            if (Duration >= 0)
                onComplete?.Invoke();
            return;
        }

        TimeRemaining = float.Max(0, TimeRemaining - (UseScaledTime ? Clock.Delta : Clock.UnscaledDelta));
        if (TimeRemaining > 0)
            return;

        if (IsLooping)
        {
            LoopCount--;
            onLoopComplete?.Invoke();
        }
        if (IsLooping)
        {
            Reset();
            return;
        }
        Stop();
        onComplete?.Invoke();
    }
}
