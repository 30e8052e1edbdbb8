/*
 * Checks how FramePace chooses the moment of the next frame from how the picture changes, how far
 * things move and when input came. No real time passes: Player stands in for the host, starts a
 * frame at each moment the pace asks for and reports back whether a simulated picture changed.
 * Tests then count the frame starts that fall within a span of simulated seconds. Spans begin some
 * time after the start or after a change, so that the pace has settled.
 */
namespace Velmora.Engine.Tests;

public class FramePaceTests
{
    const int Rate = 60;
    const double FullFrame = 1.0 / Rate;
    const double SlowFrame = 1.0 / FramePace.SlowRate;
    const double Slack = 1e-9;

    /// <summary>
    /// A picture that changes now and then may add a few frames to the slow rate, while one that
    /// changes faster than the target rate is still held to 60.
    /// </summary>
    [Theory]
    [InlineData(0, FramePace.SlowRate, FramePace.SlowRate)] // still
    [InlineData(0.55, FramePace.SlowRate, FramePace.SlowRate + 2)] // a blinking caret
    [InlineData(0.25, FramePace.SlowRate + 3, FramePace.SlowRate + 6)] // a breathing character
    [InlineData(1.0 / 60, 60, 60)] // moving one step a frame
    [InlineData(1.0 / 200, 60, 60)] // moving fast
    public void Frames_come_as_often_as_the_picture_changes(double stepSeconds, int least, int most)
    {
        var frames = new Player(stepSeconds).Play(until: 3);

        Assert.InRange(CountIn(frames, 2, 3), least, most);
    }

    [Fact]
    public void A_thing_that_begins_to_move_is_at_the_full_rate_from_its_second_step()
    {
        var player = new Player(stepSeconds: 1.0 / Rate, movesFrom: 2);

        var frames = player.Play(until: 3);

        var firstStep = frames.First(start => start >= 2);
        Assert.True(firstStep - 2 <= SlowFrame + Slack, "The first step waits no longer than a slow frame.");
        // Pairs each frame after the first step with the one before it: the first sequence leaves
        // out firstStep and the second begins with it, so the differences are the gaps between
        // neighbours.
        var gaps = frames.SkipWhile(start => start <= firstStep).Zip(frames.SkipWhile(start => start < firstStep));
        Assert.All(gaps, pair => Assert.InRange(pair.First - pair.Second, 0, FullFrame + Slack));
    }

    [Fact]
    public void Input_is_answered_at_once_and_then_at_the_full_rate_for_a_while()
    {
        var player = new Player(stepSeconds: 0);
        player.Play(until: 2.02);
        Assert.True(player.Pace.IsSlow);

        // The touch comes while the pace is slow and must pull the next frame forward to that very
        // moment.
        player.Pace.Touched(2.03);

        Assert.Equal(2.03, player.Pace.NextFrame);
        var frames = player.Play(until: 3.03);
        // Half a second at 60 frames makes 30. The next tenth of a second is left unchecked, as
        // the pace may change in it, and the last 0.4 s must be back at the slow rate.
        Assert.Equal(30, CountIn(frames, 2.03, 2.53));
        Assert.Equal(FramePace.SlowRate * 4 / 10, CountIn(frames, 2.63, 3.03));
    }

    [Fact]
    public void What_moves_on_a_screen_left_alone_plays_at_the_idle_rate_until_it_is_touched()
    {
        var player = new Player(stepSeconds: 1.0 / 200);

        const double LeftAlone = FramePace.IdleAfterSeconds + 1;
        var idle = player.Play(until: LeftAlone + 1);
        // Both calls to Play share one pace and one clock, so the touch falls exactly between the
        // two lists of frames.
        player.Pace.Touched(LeftAlone + 1);
        var touched = player.Play(until: LeftAlone + 3);

        Assert.Equal(Rate, CountIn(idle, 1, 2));
        Assert.Equal(FramePace.IdleRate, CountIn(idle, LeftAlone, LeftAlone + 1));
        Assert.Equal(Rate, CountIn(touched, LeftAlone + 1, LeftAlone + 2));
    }

    [Theory]
    [InlineData(12, FramePace.IdleRate)] // a bobbing button
    [InlineData(55, FramePace.IdleRate)] // a pointing hand gliding to its target
    [InlineData(FramePace.QuickPixelsPerSecond - 4, FramePace.IdleRate)]
    [InlineData(FramePace.QuickPixelsPerSecond + 4, FramePace.QuickIdleRate)]
    [InlineData(140, FramePace.QuickIdleRate)] // balloons drifting up
    [InlineData(300, FramePace.QuickIdleRate)] // things falling
    public void Idle_motion_plays_at_the_idle_rate_while_slow_and_at_the_quick_rate_while_quick(
        double pixelsPerSecond,
        int rate
    )
    {
        var player = new Player(stepSeconds: 1.0 / 200) { PixelsPerSecond = pixelsPerSecond };

        var frames = player.Play(until: FramePace.IdleAfterSeconds + 3);

        Assert.Equal(rate, CountIn(frames, FramePace.IdleAfterSeconds + 1, FramePace.IdleAfterSeconds + 2));
    }

    [Fact]
    public void A_lone_jump_now_and_then_as_a_tapping_hand_makes_leaves_idle_motion_at_the_idle_rate()
    {
        // The steady motion is slow, but a jump of three pixels within one 60th of a second would
        // amount to 180 pixels a second. Four such jumps fall into the two seconds counted, and
        // none may switch to the quick rate.
        var player = new Player(stepSeconds: 1.0 / 200) { PixelsPerSecond = 10, JumpEvery = 0.5 };

        var frames = player.Play(until: FramePace.IdleAfterSeconds + 4);

        Assert.Equal(
            2 * FramePace.IdleRate,
            CountIn(frames, FramePace.IdleAfterSeconds + 1, FramePace.IdleAfterSeconds + 3)
        );
    }

    [Fact]
    public void Full_rate_frames_keep_their_beat_when_sleeps_end_a_little_early()
    {
        // If the next frame were reckoned from the early start, frames would come 15.8 ms apart
        // instead of 16.7 ms and about 63 would fit into the second.
        var player = new Player(stepSeconds: 1.0 / 200) { WakesEarly = 0.0009 };

        var frames = player.Play(until: 3);

        Assert.Equal(60, CountIn(frames, 2, 3));
    }

    [Fact]
    public void A_low_target_rate_is_kept_while_the_picture_is_still()
    {
        var player = new Player(stepSeconds: 0, rate: 4);

        var frames = player.Play(until: 3);

        Assert.Equal(4, CountIn(frames, 2, 3));
    }

    // The bounds are nudged off the beat of the frames, which sums of fractions hit only nearly.
    static int CountIn(List<double> frames, double from, double to) =>
        frames.Count(start => start >= from - 1e-6 && start < to - 1e-6);

    /// <summary>A host that sleeps exactly until each frame is due, over a picture that steps at a steady beat.</summary>
    sealed class Player(double stepSeconds, double movesFrom = 0, int rate = Rate)
    {
        /// <summary>
        /// Null until the first frame; it is kept between calls to Play, so a later call goes on
        /// from the same picture.
        /// </summary>
        double? lastFrame;

        public FramePace Pace { get; } = new();

        /// <summary>By how much each sleep falls short of the moment asked for, as one in whole milliseconds does.</summary>
        public double WakesEarly { get; init; }

        /// <summary>How quickly the thing that moves furthest moves, in window pixels.</summary>
        public double PixelsPerSecond { get; init; }

        /// <summary>Every so many seconds, the thing that moves jumps three pixels in one frame.</summary>
        public double? JumpEvery { get; init; }

        /// <summary>
        /// Starts at the moment the pace asks for and returns the frames of this call alone. Taking
        /// the larger of the two times keeps an early wake from moving the clock backwards.
        /// </summary>
        public List<double> Play(double until)
        {
            List<double> frames = [];
            for (var start = Pace.NextFrame; start < until; start = double.Max(Pace.NextFrame - WakesEarly, start))
            {
                frames.Add(start);
                var changed = Changed(start);
                // Changed and LargestStep compare with the previous frame, so lastFrame may move
                // on only after this call.
                Pace.Played(start, changed, rate, changed ? LargestStep(start) : 0);
                lastFrame = start;
            }
            return frames;
        }

        int LargestStep(double start)
        {
            if (lastFrame is not { } last)
                return 0;
            // A jump falls in the frame that crosses a multiple of the interval: with 0.5 s, going
            // from 0.99 s to 1.01 s passes from interval 1 to interval 2.
            if (JumpEvery is { } every && (long)(start / every) != (long)(last / every))
                return 3;
            // Rounds the positions and not the distance, so slow motion adds up: at 12 pixels a
            // second and 60 frames, one frame in five reports a pixel and the others none.
            return (int)(double.Round(PixelsPerSecond * start) - double.Round(PixelsPerSecond * last));
        }

        /// <summary>
        /// The first frame counts as a change. A step length of zero means a still picture and is
        /// tested before Step divides by it.
        /// </summary>
        bool Changed(double start) =>
            lastFrame is not { } last || (stepSeconds > 0 && start >= movesFrom && Step(start) != Step(last));

        /// <summary>
        /// Floor matters just before the motion begins: with 60 steps a second, 0.01 s early gives
        /// -0.6 and thus step -1, so arriving at step 0 is a change. Truncation would give 0 for
        /// both and miss it.
        /// </summary>
        long Step(double time) => (long)double.Floor(double.Max(time - movesFrom, -1) / stepSeconds);
    }
}
