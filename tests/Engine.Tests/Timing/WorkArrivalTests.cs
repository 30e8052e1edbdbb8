/*
 * Checks that work arriving from other threads cuts the host's sleep short, so that it is
 * delivered without delay. Sleep returns true when something has arrived and false when its time
 * ran out.
 */
namespace Velmora.Engine.Tests;

public class WorkArrivalTests : HostedTest
{
    // Long enough never to run out on a busy machine: a sleep that is not woken would hang the test for so long.
    const int Patience = 30_000;

    static WorkArrival Arrival => GameLoop.Current.Arrival;

    [Fact]
    public void Background_work_that_ends_wakes_the_host_from_its_sleep_before_the_frame_that_delivers_it()
    {
        using var gate = new ManualResetEventSlim();
        var woken = 0;
        Arrival.Wake = () => Interlocked.Increment(ref woken);
        var work = Background.Run(() => gate.Wait(Patience));

        // The worker is still held at the gate, so a sleep of zero just polls and finds nothing.
        Assert.False(Arrival.Sleep(0));
        gate.Set();

        Assert.True(Arrival.Sleep(Patience));
        Assert.True(Volatile.Read(ref woken) > 0);
        Host.Step();
        Assert.True(work.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_continuation_posted_from_another_thread_wakes_the_host_but_one_that_the_main_thread_posts_does_not()
    {
        var mainThread = SynchronizationContext.Current!;
        var ran = new List<string>();

        mainThread.Post(_ => ran.Add("from the main thread"), null);
        Assert.False(Arrival.Sleep(0));

        var worker = new Thread(() => mainThread.Post(_ => ran.Add("from a worker"), null));
        worker.Start();
        // Joining makes sure that the post has happened before the poll.
        worker.Join();
        Assert.True(Arrival.Sleep(0));

        // Clearing forgets the arrival but not the callbacks, which the next step still runs in
        // the order of posting.
        Arrival.Clear();
        Assert.False(Arrival.Sleep(0));
        Host.Step();
        Assert.Equal(["from the main thread", "from a worker"], ran);
    }
}
