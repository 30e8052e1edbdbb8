using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>Brings task continuations back to the main thread.</summary>
sealed class MainThreadContext(WorkArrival arrival) : SynchronizationContext
{
    // A continuation that keeps posting itself must not hold up the frame for ever.
    const int MostPerFrame = 10_000;

    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state)
    {
        posted.Enqueue((d, state));
        arrival.Note();
    }

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        for (var i = 0; i < MostPerFrame && posted.TryDequeue(out var work); i++)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
