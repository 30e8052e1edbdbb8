namespace Velmora.Engine;

/// <summary>
/// Tells a host that plays in real time that work for the main thread has come from another thread: a continuation
/// posted to it, or background work that has ended. The host need not then sleep out the rest of its wait for the
/// next frame, which would hand the work over only then. Work that the main thread gives itself is not counted, so
/// that something which posts itself again each frame cannot keep a still screen awake.
/// </summary>
public sealed class WorkArrival
{
    readonly object gate = new();
    readonly int mainThread = Environment.CurrentManagedThreadId;
    bool hasArrived;

    /// <summary>Called on the thread that the work came from, as it comes: a host may wake its wait for events.</summary>
    public Action? Wake { get; set; }

    /// <summary>Sleeps until work arrives or the time is up. False when the time ran out with none.</summary>
    public bool Sleep(int milliseconds)
    {
        lock (gate)
            return hasArrived || Monitor.Wait(gate, milliseconds);
    }

    /// <summary>Forgets what has come so far, before a frame that will take it.</summary>
    public void Clear()
    {
        lock (gate)
            hasArrived = false;
    }

    internal void Note()
    {
        if (Environment.CurrentManagedThreadId == mainThread)
            return;
        Wake?.Invoke();
        lock (gate)
        {
            hasArrived = true;
            Monitor.PulseAll(gate);
        }
    }
}
