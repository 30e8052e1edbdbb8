/*
 * Tests the life of a single timed animation: start, pause, repeat, speed, direction, loss of its
 * target, and how it ends. Most tests play the linear slide from 0 to 100, so after a
 * quarter-second frame at normal speed a one-second slide stands at 25. Watch notes whether a run
 * was done or aborted, and a run must report one of the two at most once. The last test covers
 * UpdateList, which calls its entries on each update and may be changed while doing so.
 */
namespace Velmora.Foundation.Tests;

public sealed class TimedAnimationTests : TweenTest
{
    [Fact]
    public void A_run_jumps_to_its_start_holds_while_paused_and_ends_exactly()
    {
        Box.LocalPosition = new(7, 0, 0);
        var slide = Slide();
        Watch(slide);
        // Play sets the start value at once, before any frame, so the Box leaves 7 for 0 here.
        Assert.Equal(0, X);

        Host.Step();
        slide.Pause();
        Host.Run(5);
        Assert.Equal((25, ""), (X, Calls));

        slide.Resume();
        // One frame of nine seconds goes far past the end, and the value must still stop at 100.
        Host.Loop.Step(9);
        Assert.Equal((100, "done", false), (X, Calls, slide.IsPlaying));
    }

    [Theory]
    [InlineData(2, "repeat repeat all")]
    [InlineData(0, "all")]
    [InlineData(-5, "all")]
    [InlineData(-1, "repeat repeat repeat repeat")]
    public void Repeats_are_extra_runs(int repeat, string expected)
    {
        // The number counts runs after the first: 2 gives three runs, with "repeat" after the
        // first two and "all" after the third. -1 goes on without end, while any other negative
        // number acts like 0.
        Slide().Play(repeat, Note("repeat"), Note("all"));
        Host.Run(4);
        Assert.Equal(expected, Calls);
    }

    [Fact]
    public void What_takes_no_time_completes_inside_play_and_cannot_repeat_for_ever()
    {
        // Endless repeats of no length would never leave Play. The loop is cut after one repeat,
        // completes, and logs an error.
        Slide(0).Play(AbstractAnimation.Forever, Note("repeat"), Note("all"));
        Assert.Equal((100, "repeat all"), (X, Calls));
        Host.ExpectError("takes no time");
    }

    [Fact]
    public void Speed_and_direction_change_where_it_stands()
    {
        var slide = Slide(2);
        Watch(slide);
        Host.Run(0.5f);
        // The slide stands at 25 after half a second. At double speed the next frame covers half a
        // second of it, which brings it to 50, and the way back takes half a second as well.
        slide.ChangeSpeed(2);
        Host.Step();
        Assert.Equal(50, X);

        slide.Reverse();
        Host.Run(0.5f);
        Assert.Equal((0, "done"), (X, Calls));
    }

    [Fact]
    public void Losing_the_target_aborts_the_run_and_refuses_the_next()
    {
        var slide = Slide();
        Watch(slide);
        Box.Object.Destroy();
        Host.Run(2);
        // Playing again on the lost target logs an error and calls neither callback, so "aborted"
        // stays the single note.
        Watch(slide);

        Assert.Equal("aborted", Calls);
        Host.ExpectError("Invalid target!");
    }

    [Fact]
    public void It_may_be_restarted_from_its_own_completion()
    {
        var slide = Slide();
        slide.Play(() => Watch(slide));
        Host.Run(1.5f);
        Assert.Equal(50, X);
        Host.Run(5);
        Assert.Equal("done", Calls);
    }

    [Fact]
    public void Aborting_from_the_last_value_is_not_also_a_completion()
    {
        // The callback needs the animation it belongs to, so the variable is declared before the
        // animation is built.
        CustomAnimation? custom = null;
        custom = new(value => (value == 1 ? custom : null)?.Abort());
        Watch(custom);
        Host.Run(2);
        // The run has already been aborted, and a further SafeAbort must not report it twice.
        custom.SafeAbort();
        Assert.Equal("aborted", Calls);
    }

    [Fact]
    public void The_update_list_skips_the_removed_and_delays_the_added()
    {
        var list = new UpdateList();
        Action<float> old = _ => Note("old")(),
            added = _ => Note("added")();
        list.Add(old);
        // Entries run from the newest to the oldest, so Swap goes first and removes the older
        // entry before its turn. What it adds waits for the next update.
        list.Add(Swap);

        list.Update(1);
        Assert.Equal("", Calls);
        list.Update(1);

        Assert.Equal(("added", false), (Calls, list.Contains(old)));
        Assert.Throws<InvalidOperationException>(() => list.Add(added));
        Assert.Throws<InvalidOperationException>(() => list.Remove(old));

        void Swap(float delta)
        {
            // This makes a new delegate for the same method, so the list has to find entries by
            // equality and not by reference.
            list.Remove(Swap);
            list.Remove(old);
            list.Add(added);
        }
    }
}
