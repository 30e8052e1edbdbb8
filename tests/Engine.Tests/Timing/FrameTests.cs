/*
 * Checks what happens within a frame and across frames: the order of phases, fixed steps against
 * the time scale, waits, and the lifetime of routines. Probe components and callbacks note their
 * calls as text, which a test takes and compares after stepping the Host. Host.Run advances by
 * seconds and Host.Step by frames, at 60 frames to the second.
 */
namespace Velmora.Engine.Tests;

public class FrameTests : HostedTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        foreach (var phase in Enum.GetValues<FramePhase>())
            Host.Loop.Run(phase, () => Probe.Note(phase.ToString()));
        var a = Probe.Named("a");
        a.Get<Probe>().StartRoutine(Routine());
        a.Destroy();
        // Throws away what was noted while the object was set up, so that the comparison holds the
        // calls of one frame.
        Probe.TakeCalls();

        // A frame as long as the fixed delta contains exactly one fixed step.
        Host.Loop.Step(Clock.FixedDelta);

        // Destroyed before the step, the object still plays the whole frame; its disabled and
        // destroyed calls come last, after the routine waiting for the end of the frame.
        Assert.Equal(
            "Input a:first a:fixed Physics a:frame routine Animation a:late Layout Draw end a:disabled a:destroyed",
            Probe.TakeCalls()
        );

        static IEnumerable<Wait> Routine()
        {
            yield return Wait.Frame;
            Probe.Note("routine");
            yield return Wait.EndOfFrame;
            Probe.Note("end");
        }
    }

    /// <summary>
    /// One second holds 50 fixed steps at full scale, so half the scale gives 25 and zero gives
    /// none, while 60 frames are played in each case.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    public void The_time_scale_governs_fixed_steps_but_not_frames(float scale, int fixedSteps)
    {
        Clock.Scale = scale;
        Probe.Named("a");

        Host.Run(1);

        var calls = Probe.TakeCalls().Split(' ');
        Assert.Equal((fixedSteps, 60), (calls.Count("a:fixed"), calls.Count("a:frame")));
        Assert.Equal(scale, Clock.Time, 0.001f);
        Assert.Equal(1, Clock.UnscaledTime, 0.001f);
    }

    [Fact]
    public void Scaled_waits_stand_still_with_the_clock_and_real_ones_do_not()
    {
        var (scaled, real) = (After(Wait.Seconds(1)), After(Wait.RealSeconds(1)));
        Clock.Scale = 0;

        // The real wait of one second must still be pending after 59 frames and end with the 60th.
        Host.Step(59);
        Assert.False(real.IsCompleted);
        Host.Step();
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));

        Clock.Scale = 2;
        // At double scale, half a second of frames supplies the whole second that the scaled wait
        // still lacks.
        Host.Run(0.5f);
        Assert.True(scaled.IsCompleted);
    }

    [Theory]
    [InlineData("destroyed", false)]
    [InlineData("deactivated", false)]
    [InlineData("disabled", true)]
    public void An_await_outlives_its_owner_but_a_routine_dies_with_its_object(string fate, bool routineRuns)
    {
        var probe = new SceneObject().Add<Probe>();
        var ran = false;
        probe.After(1, () => ran = true);
        var awaited = After(Wait.Seconds(1));

        if (fate == "destroyed")
            probe.Object.Destroy();
        else if (fate == "deactivated")
            probe.Object.Inactive().Active = true;
        else
            probe.Enabled = false;
        Host.Run(1);

        Assert.Equal((true, routineRuns), (awaited.IsCompleted, ran));
    }

    [Fact]
    public void A_routine_that_deactivates_its_own_object_goes_no_further()
    {
        var probe = new SceneObject().Add<Probe>();
        var steps = new List<string>();
        probe.StartRoutine(Routine());

        Host.Step(3);

        Assert.Equal(["deactivated"], steps);

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Frame;
            probe.Object.Active = false;
            // Deactivation does not interrupt the code between two yields, so this line still
            // runs; the routine is just not resumed after the next one.
            steps.Add("deactivated");
            yield return Wait.Frame;
            steps.Add("went further");
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        var probe = new SceneObject().Add<Probe>();
        var ran = false;
        var failing = probe.After(0, () => throw new InvalidOperationException("broken"));
        probe.After(0, () => ran = true);

        Host.Step();

        // The failing callback was queued first, so the second one shows that the exception did
        // not stop the rest.
        Assert.Equal((false, true), (failing.IsRunning, ran));
        Host.ExpectError("broken");
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var spinner = new SceneObject().Holding(new SceneObject()).Add<Spinner>();
        spinner.StartRoutine(Spinner.Idle());
        Host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Makes a task whose completion can be tested. The wait begins with the call and belongs to no
    /// object, so it outlives the component beside it.
    /// </summary>
    static async Task After(Wait wait) => await wait;

    sealed class Spinner : Component
    {
        public static IEnumerable<Wait> Idle()
        {
            while (true)
                yield return Wait.Frame;
        }

        /// <summary>
        /// Turns the parent and reads the child's position in each frame, so the measured frames
        /// include changing and recomputing transforms.
        /// </summary>
        protected override void OnFrame() => Transform.LocalAngle += Object.Children[0].Transform.Position.X + 1;
    }
}
