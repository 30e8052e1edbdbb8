using System.Runtime.CompilerServices;

namespace Velmora.Engine;

enum WaitPhase
{
    Frame,
    EndOfFrame,
}

/// <summary>
/// Something to wait for: await it, or yield it from a routine. An await resumes on the main thread and outlives its
/// owner; a routine dies with its object.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    const double Rounding = 1e-5;

    readonly double deadline;
    readonly bool scaled;
    readonly Func<bool>? condition;

    Wait(WaitPhase phase, double deadline = 0, bool scaled = false, Func<bool>? condition = null)
    {
        Phase = phase;
        this.deadline = deadline;
        this.scaled = scaled;
        this.condition = condition;
    }

    /// <summary>The next frame.</summary>
    public static Wait Frame => new(WaitPhase.Frame);

    /// <summary>The moment after this frame is drawn and before its destroyed objects go.</summary>
    public static Wait EndOfFrame => new(WaitPhase.EndOfFrame);

    /// <summary>Scaled time, counted from now.</summary>
    public static Wait Seconds(float seconds) => new(WaitPhase.Frame, GameLoop.Current.Clock.Time + seconds, true);

    /// <summary>Unscaled time, counted from now.</summary>
    public static Wait RealSeconds(float seconds) =>
        new(WaitPhase.Frame, GameLoop.Current.Clock.UnscaledTime + seconds);

    /// <summary>Unscaled time, counted from now.</summary>
    public static Wait Milliseconds(int milliseconds) => RealSeconds(milliseconds / 1000f);

    /// <summary>A condition, polled once a frame. Awaiting one that already holds does not wait.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitPhase.Frame, condition: condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal WaitPhase Phase { get; }

    public bool IsCompleted => condition?.Invoke() ?? false;

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => GameLoop.Current.Scheduler.Add(this, continuation);

    internal bool IsOver(ClockState clock) =>
        condition?.Invoke() ?? (scaled ? clock.Time : clock.UnscaledTime) + Rounding >= deadline;
}
