using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Plays frames in real time, as often as the pace asks for them.</summary>
sealed class FrameDriver : IDisposable
{
    const int UsualFrameRate = 60;

    readonly Stopwatch stopwatch = Stopwatch.StartNew();
    readonly FramePace pace = new();
    readonly HeapTrim trim = new();
    readonly GameLoop loop;
    readonly GameWindow window;
    readonly WindowEvents events;
    SoundOutput? sound;
    double lastFrame;
    bool drew;
    bool isPaused;

    public FrameDriver(GameLoop loop, GameWindow window)
    {
        this.loop = loop;
        this.window = window;
        events = new WindowEvents(window);
        loop.Run(FramePhase.Draw, Draw);
        loop.Arrival.Wake = WindowEvents.Wake;
        Renderer.Current.WaitsForPictures = true;
    }

    double Now => stopwatch.Elapsed.TotalSeconds;

    /// <summary>False when there is no sound device; the game then plays on silently.</summary>
    public bool OpenSound() => (sound = SoundOutput.Open(Mixer.Current)) is not null;

    public void PlayOne()
    {
        // A wait that found nothing has just asked the system for events, so asking again would only cost time.
        if (Sleep() && events.Deliver())
            pace.Touched(Now);
        SetPaused(window.IsMinimised || !(AppEvents.HasFocus || AppEvents.RunsInBackground));

        var now = Now;
        var elapsed = Clock.FrameCount > 0 ? now - lastFrame : 0;
        lastFrame = now;
        drew = false;
        if (!isPaused)
        {
            // Whatever comes from now on is for the next frame.
            loop.Arrival.Clear();
            // Without a device the clock keeps the sounds moving, so that each finishes and its voice is kept.
            if (sound is null)
                Mixer.Current.Follow((float)elapsed);
            loop.Step((float)elapsed);
            window.AcceptsText = InputFeed.WantsText;
            sound?.FollowMixer();
        }
        pace.Played(
            now,
            drew,
            AppEvents.TargetFrameRate > 0 ? AppEvents.TargetFrameRate : UsualFrameRate,
            drew ? Renderer.Current.LargestStep : 0
        );
        trim.AfterFrame(Now);
    }

    public void Dispose() => sound?.Dispose();

    void Draw() => drew |= window.Present();

    // Only a frame that comes later than one at the usual rate is worth waking early for input, which then gets its
    // answer at once: a slow one, or one held back to the idle rate, as a video's are once nothing has been touched for
    // a while. Any frame is worth waking early for work that another thread has handed the main thread, such as a
    // screen's files read or a request answered, which would otherwise wait out the rest of the sleep. False when the
    // wait ran out with no event.
    bool Sleep()
    {
        var wait = MillisecondsUntil(pace.NextFrame);
        if (wait == 0)
            return true;
        if (pace.IsSlow || wait > 1000 / UsualFrameRate)
            return WindowEvents.WaitForOne(wait);
        loop.Arrival.Sleep(wait);
        return true;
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
