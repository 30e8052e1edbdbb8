namespace Velmora.Engine;

/// <summary>The only way off the main thread. The work must not touch the scene, the clock or the log.</summary>
public static class Background
{
    /// <summary>Runs work on another thread; the task ends on the main thread, in a later frame.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work) => GameLoop.Current.Background.Track(Task.Run(work));

    /// <inheritdoc cref="Run{T}(Func{Task{T}})"/>
    public static Task<T> Run<T>(Func<T> work) => GameLoop.Current.Background.Track(Task.Run(work));

    /// <inheritdoc cref="Run{T}(Func{Task{T}})"/>
    public static Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    /// <summary>Lets a task run on without awaiting it; a failure is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}

sealed class BackgroundQueue(WorkArrival arrival)
{
    readonly List<(Task Work, Action Deliver, long Frame)> pending = [];

    public Task<T> Track<T>(Task<T> work)
    {
        var result = new TaskCompletionSource<T>();
        pending.Add((work, () => result.SetFromTask(work), GameLoop.Current.Clock.FrameCount));
        work.ContinueWith(
            _ => arrival.Note(),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );
        return result.Task;
    }

    public void Deliver()
    {
        var frame = GameLoop.Current.Clock.FrameCount;
        for (var i = 0; i < pending.Count; i++)
        {
            var (work, deliver, started) = pending[i];
            if (started == frame || !work.IsCompleted)
                continue;
            pending.RemoveAt(i--);
            Log.Guard(deliver);
        }
    }

    public void WaitForAll(TimeSpan limit)
    {
        // Waiting on the work itself could run it on this thread, and would throw its failure here.
        if (pending.Count > 0)
            Task.WhenAny(Task.WhenAll(pending.Select(entry => entry.Work))).Wait(limit);
    }
}
