using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Plays frames in real time: at the target rate while anything happens, and slowly while nothing does.</summary>
sealed class FrameDriver : IDisposable
{
    const double IdleAfterSeconds = 0.5;
    const double IdleFrameSeconds = 1.0 / 20;
    const int UsualFrameRate = 60;

    readonly Stopwatch stopwatch = Stopwatch.StartNew();
    readonly GameLoop loop;
    readonly GameWindow window;
    readonly WindowEvents events;
    SoundOutput? sound;
    double lastFrame;
    double nextFrame;
    double lastActivity;
    bool isPaused;

    public FrameDriver(GameLoop loop, GameWindow window)
    {
        this.loop = loop;
        this.window = window;
        events = new WindowEvents(window);
        loop.Run(FramePhase.Draw, Draw);
    }

    double Now => stopwatch.Elapsed.TotalSeconds;

    /// <summary>False when there is no sound device; the game then plays on silently.</summary>
    public bool OpenSound() => (sound = SoundOutput.Open(Mixer.Current)) is not null;

    public void PlayOne()
    {
        Sleep();
        if (events.Deliver())
            lastActivity = Now;
        SetPaused(window.IsMinimised || !(AppEvents.HasFocus || AppEvents.RunsInBackground));

        var now = Now;
        var frameRate = AppEvents.TargetFrameRate > 0 ? AppEvents.TargetFrameRate : UsualFrameRate;
        var elapsed = Clock.FrameCount > 0 ? now - lastFrame : 0;
        lastFrame = now;
        nextFrame = double.Max(nextFrame + 1.0 / frameRate, now + 0.5 / frameRate);
        if (isPaused)
            return;
        loop.Step((float)elapsed);
        window.AcceptsText = InputFeed.WantsText;
    }

    public void Dispose() => sound?.Dispose();

    void Draw()
    {
        if (window.Present())
            lastActivity = Now;
    }

    void Sleep()
    {
        if (Now - lastActivity > IdleAfterSeconds)
            WindowEvents.WaitForOne(MillisecondsUntil(lastFrame + IdleFrameSeconds));
        if (MillisecondsUntil(nextFrame) is > 0 and var early)
            Thread.Sleep(early);
    }

    int MillisecondsUntil(double moment) => (int)double.Max(0, (moment - Now) * 1000);

    // The sound stops with the clock, because lessons are timed by the lengths of their clips.
    void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;
        isPaused = paused;
        sound?.SetPaused(paused);
        AppEvents.RaisePause(paused);
    }
}
