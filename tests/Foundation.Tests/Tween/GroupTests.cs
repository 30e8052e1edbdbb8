/*
 * Tests animations made of other animations: sequences that play their children in turn and
 * parallel groups that play them together. Children are mostly slides of the Box from 0 to 100,
 * waits, and Invoke steps that write a note. Each test plays a group, moves the host on, and
 * compares the Box's position and the order of the notes.
 */
namespace Velmora.Foundation.Tests;

public sealed class GroupTests : TweenTest
{
    [Fact]
    public void A_sequence_plays_in_turn_and_later_steps_start_from_where_earlier_ones_ended()
    {
        Watch(new SequencedAnimation().Add(Slide()).Invoke(Note("between")).MoveTo(Box, new Vector3(200, 0, 0)));
        // The slide ends at 100 after one second, and the move to 200 reads its start then, so
        // half a second later it stands at 150.
        Host.Run(1.5f);
        Assert.Equal((150, "between"), (X, Calls));
        Host.Run(0.5f);
        Assert.Equal("between done", Calls);
    }

    [Fact]
    public void Fast_forwarding_a_sequence_runs_each_step_once()
    {
        var sequence = new SequencedAnimation().Wait().Invoke(Note("a")).Add(Slide()).Invoke(Note("b")).Wait();
        // Fast-forwarding also ends an endless repeat: the current run counts as one repeat, and
        // then the whole animation completes.
        sequence.Play(AbstractAnimation.Forever, Note("repeat"), Note("all"));
        sequence.FastForward();
        Host.Run(5);
        Assert.Equal((100, "a b repeat all", false), (X, Calls, sequence.IsPlaying));
    }

    [Fact]
    public void Fast_forwarding_a_parallel_group_ends_the_children_that_are_still_playing()
    {
        var group = new ParalleledAnimation().Add(Slide(10)).Wait(0.25f).Invoke(Note("call"));
        Watch(group);
        Host.Run(1);
        // The call has already run by now and must not run again. Only the ten-second slide is
        // left, and it jumps to its end.
        group.FastForward();
        Assert.Equal((100, "call done"), (X, Calls));
    }

    [Theory]
    [InlineData(true, true, "done")]
    [InlineData(false, true, "done")]
    [InlineData(true, false, "aborted")]
    [InlineData(false, false, "aborted")]
    public void A_group_drops_a_child_whose_target_is_lost(bool sequence, bool hasOthers, string expected)
    {
        var group = (sequence ? new SequencedAnimation() : (AnimationCollection)new ParalleledAnimation()).Add(
            Slide(10)
        );
        // With a wait beside it, the lost slide is dropped and the group still completes. Without
        // one nothing valid remains, so the group aborts.
        Watch(hasOthers ? group.Wait(0.25f) : group);
        Host.Run(1);
        Box.Object.Destroy();
        Host.Run(1);

        Assert.Equal(expected, Calls);
        Host.ExpectError("Removed an invalid animation");
        if (!hasOthers)
            Host.ExpectError("all animations are invalid!");
    }

    [Fact]
    public void A_reversed_sequence_goes_back_through_what_it_has_played()
    {
        var sequence = new SequencedAnimation().Add(Slide()).Invoke(Note("middle")).Wait();
        Watch(sequence);
        // Half a second of the wait has passed. Going back takes that half second, runs the note
        // again, then needs one second for the slide, 1.5 seconds in all.
        Host.Run(1.5f);
        sequence.Reverse();
        Host.Run(1.5f);
        Assert.Equal((0, "middle middle done"), (X, Calls));
    }

    [Fact]
    public void Pause_abort_and_the_driver_reach_nested_children()
    {
        // The driver is set on the outer group alone, but the nested slide must follow it. At half
        // speed, two half-second runs move it 25 each, and the paused second adds nothing.
        var outer = new SequencedAnimation { AnimationDriver = ScaledAnimationDriver.Instance }.Parallel(inner =>
            inner.Add(Slide())
        );
        Clock.Scale = 0.5f;
        Watch(outer);
        Host.Run(0.5f);
        outer.Pause();
        Host.Run(1);
        outer.Resume();
        Host.Run(0.5f);
        outer.Abort();
        Host.Run(5);
        Assert.Equal((50, "aborted"), (X, Calls));
    }
}
