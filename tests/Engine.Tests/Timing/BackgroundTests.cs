/*
 * Checks that Background runs work on another thread and resumes its awaiter on the main thread
 * one frame later, and that forgotten tasks report their failures.
 */
namespace Velmora.Engine.Tests;

public class BackgroundTests : HostedTest
{
    [Fact]
    public void Work_runs_elsewhere_and_is_delivered_on_the_main_thread_in_the_next_frame()
    {
        var main = Environment.CurrentManagedThreadId;

        var (worker, resumedOn) = Host.Finish(Work());

        Assert.NotEqual(main, worker);
        Assert.Equal((main, 1L), (resumedOn, Clock.FrameCount));

        // The tuple is filled from left to right, so its second id is read after the await has
        // resumed.
        static async Task<(int, int)> Work() =>
            (await Background.Run(() => Environment.CurrentManagedThreadId), Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_and_need_not_end()
    {
        Background.Run(int () => throw new IOException("disk full")).Forget();
        // This task never completes, and the step must not wait for it.
        new TaskCompletionSource().Task.Forget();

        Host.Step();

        Host.ExpectError("disk full");
    }
}
