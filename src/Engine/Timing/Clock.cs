namespace Velmora.Engine;

/// <summary>The game's only source of time. Times and frame lengths are in seconds.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    static readonly DateTimeOffset DefaultStart = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    /// <summary>The scaled length of this frame, or of this fixed step while one runs.</summary>
    public static float Delta => State.InFixedStep ? FixedDelta : State.Delta;

    /// <summary>The scaled length of the last few frames, averaged so that one slow frame makes no jerk.</summary>
    public static float SmoothedDelta => State.SmoothedDelta;
    public static float UnscaledDelta => State.UnscaledDelta;
    public static float Time => (float)(State.InFixedStep ? State.FixedTime : State.Time);
    public static float UnscaledTime => (float)State.UnscaledTime;
    public static float FixedTime => (float)State.FixedTime;
    public static bool InFixedStep => State.InFixedStep;
    public static long FrameCount => State.FrameCount;

    /// <summary>The speed of scaled time. At 0 fixed steps stop, while frames go on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = float.Max(0, value);
    }

    public static DateTime UtcNow => (Wall?.GetUtcNow() ?? DefaultStart.AddSeconds(State.UnscaledTime)).UtcDateTime;

    public static DateTime LocalNow => (Wall?.GetLocalNow() ?? DefaultStart.AddSeconds(State.UnscaledTime)).DateTime;

    static ClockState State => GameLoop.Current.Clock;
    static TimeProvider? Wall => GameLoop.Current.Options.WallClock;
}

sealed class ClockState
{
    // After a stall, scaled time skips ahead no further than this, or the fixed steps could never catch up.
    const float LongestScaledFrame = 1f / 3;
    const float Smoothing = 0.2f;
    const double Rounding = 1e-6;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float SmoothedDelta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public bool InFixedStep { get; private set; }
    public long FrameCount { get; private set; }

    public void Advance(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        UnscaledTime += seconds;
        Delta = float.Min(seconds, LongestScaledFrame) * Scale;
        SmoothedDelta = float.Lerp(SmoothedDelta, Delta, FrameCount == 1 ? 1 : Smoothing);
        Time += Delta;
    }

    public bool BeginFixedStep()
    {
        InFixedStep = Scale > 0 && FixedTime + Clock.FixedDelta <= Time + Rounding;
        if (InFixedStep)
            FixedTime += Clock.FixedDelta;
        return InFixedStep;
    }

    public void EndFixedStep() => InFixedStep = false;
}
