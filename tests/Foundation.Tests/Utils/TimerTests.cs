/*
 * Tests the Timer and the service that relays application events. Frames last a quarter of a
 * second, and Note writes each callback with the time at which it ran, so the expected texts fix
 * both order and timing. The tests cover loops, pausing, restarting, scaled time, and changes made
 * from within a callback. The last one checks that handlers on the relay survive a scene change.
 */
namespace Velmora.Foundation.Tests;

public sealed class TimerTests : HostedTest
{
    readonly List<string> calls = [];

    public TimerTests() => Host.FrameSeconds = 0.25f;

    [Theory]
    [InlineData(0, "done@1")]
    [InlineData(2, "loop@1 loop@2 done@2")]
    [InlineData(-5, "loop@1 loop@2 loop@3")]
    public void Loops_end_each_period_and_the_last_completes(int loops, string expected)
    {
        // Here the number counts all periods: with 2, the second period ends with both "loop" and
        // "done". 0 runs one period without "loop", and a negative number goes on for ever.
        new Timer(1).Start(loops, Note("loop"), Note("done"));
        Host.Run(3);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_long_frame_ends_one_period_only()
    {
        var timer = new Timer(1);
        timer.Start(-1, Note("loop"), null);
        // The frame covers two and a half periods, but one is ended and the next starts in full.
        // The extra time is dropped, not carried over.
        Host.Loop.Step(2.5f);
        Assert.Equal((1, 1f), (calls.Count, timer.TimeRemaining));
    }

    [Fact]
    public void Pausing_keeps_the_time_left_and_restarting_replaces_the_action()
    {
        var timer = Timer.SetTimeout(1, Note("first"));
        // Starting a running timer again replaces its action, so "first" is not called. Half a
        // second before the pause, two seconds of pause and the remaining half give 3.
        timer.Start(Note("second"));
        Host.Run(0.5f);
        timer.Pause();
        Host.Run(2);
        timer.Resume();
        Host.Run(2);
        Assert.Equal(["second@3"], calls);
    }

    [Fact]
    public void A_timer_started_again_whenever_it_completes_allocates_nothing()
    {
        var ends = 0;
        var timer = new Timer(0.5f);
        // The lambda passes itself to Start, so the variable has to exist before it is assigned.
        Action again = null!;
        again = () =>
        {
            ends++;
            timer.Start(0.5f, again);
        };
        timer.Start(again);
        // Four ends happen before the measurement, so one-time allocations are not counted.
        Host.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 40; frame++)
            Host.Loop.Step(Host.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: a timer that had stopped would allocate nothing either.
        Assert.True(ends > 10, $"{ends} ends");
    }

    [Fact]
    public void Zero_completes_next_frame_and_a_negative_duration_never()
    {
        // Zero does not complete inside the call but in the first frame, at 0.25. The negative
        // duration is refused with a logged error.
        Timer.SetTimeout(0, Note("zero"));
        Timer.SetTimeout(-1, Note("negative"));
        Host.Run(1);
        Assert.Equal(["zero@0.25"], calls);
        Host.ExpectError("Timer duration should not be negative!");
    }

    [Fact]
    public void Changes_made_during_a_frame_spare_the_stopped_and_delay_the_started()
    {
        Timer? victim = null;
        Timer.SetTimeout(
            0,
            () =>
            {
                // Both timers are due in the same frame. The one stopped here must not run any
                // more, and the one started here waits for the next frame, at 0.5.
                victim!.Stop();
                Timer.SetTimeout(0, Note("started"));
            }
        );
        victim = Timer.SetTimeout(0, Note("stopped"));
        Host.Run(1);
        Assert.Equal(["started@0.5"], calls);
    }

    [Fact]
    public void Only_a_scaled_timer_stands_still_in_a_frozen_game()
    {
        Clock.Scale = 0;
        Timer.SetTimeout(1, Note("real"));
        // The switch to scaled time is made after the timer has started and still takes effect.
        Timer.SetTimeout(1, Note("scaled")).UseScaledTime = true;
        Host.Run(2);
        Assert.Equal(["real@1"], calls);
    }

    [Fact]
    public void The_relay_outlives_a_scene_and_passes_on_the_apps_notifications()
    {
        FrameCallbackService.Instance.OnLevelLoaded += () => calls.Add("loaded");
        FrameCallbackService.Instance.ApplicationFocus += focused => calls.Add($"focus {focused}");
        FrameCallbackService.Instance.ApplicationQuit += () => calls.Add("quit");

        // The handlers were added before this load, so receiving "loaded" and the later events
        // shows that the service is not destroyed with the old scene.
        Scene.Load(() => new SceneObject());
        AppEvents.RaiseFocus(false);
        Host.Restart();

        Assert.Equal(["loaded", "focus False", "quit"], calls);
    }

    /// <summary>
    /// Unscaled time keeps the stamps meaningful when the clock's scale is 0.
    /// </summary>
    Action Note(string what) => () => calls.Add($"{what}@{Clock.UnscaledTime}");
}
