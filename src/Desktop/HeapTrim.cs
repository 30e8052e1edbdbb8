namespace Velmora.Desktop;

/// <summary>
/// Gives the collector's spare memory back to the system once a screen has settled. Opening a screen reads, parses and
/// draws a great deal that is soon garbage, and the collector would keep the room that it took; frames that settle
/// allocate nothing, so the first quiet moment after such a burst is the time to compact the heap and let the rest go.
/// </summary>
/// <param name="allocated">The bytes allocated so far by every thread.</param>
/// <param name="collect">Compacts the heap and gives back what it no longer needs.</param>
sealed class HeapTrim(Func<long> allocated, Action collect)
{
    /// <summary>So much allocated since the last trim is worth one, which takes a few milliseconds.</summary>
    const long BurstBytes = 4 << 20;

    /// <summary>
    /// So much allocated since the last trim is trimmed at once, settled or not: on a busy machine a child may click on
    /// before a screen has settled, again and again, and the room that the collector took would only grow.
    /// </summary>
    const long FloodBytes = 24 << 20;

    /// <summary>
    /// What may be allocated in <see cref="QuietSeconds"/> by a screen that counts as settled: sounds are decoded as
    /// they play, and the service answers now and then.
    /// </summary>
    const long QuietBytes = 256 << 10;

    const double QuietSeconds = 0.3;

    /// <summary>
    /// A burst comes within so long. What builds up more slowly than <see cref="BurstBytes"/> in it, as bit by bit
    /// decoded sound and the service's answers do on a screen left alone, the collector takes back on its own, and
    /// compacting the heap for it would only cost time.
    /// </summary>
    const double TrickleSeconds = 5;

    /// <summary>
    /// How many steps the span of <see cref="TrickleSeconds"/> slides by. What came before it is forgiven as a trickle,
    /// so that what trickles in is never counted for longer than the span, while a burst that falls across two steps
    /// is still seen whole.
    /// </summary>
    const int Steps = 5;

    readonly long[] stepStarts = new long[Steps];
    long trimmedAt = allocated();
    long quietFrom = allocated();
    double quietSince;
    int step;
    double stepSince;

    public HeapTrim()
        : this(
            () => GC.GetTotalAllocatedBytes(),
            () =>
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeHeap.GiveBack();
                NativeHeap.LetGoOfFilePages();
            }
        ) { }

    /// <summary>Whether a frame at <paramref name="now"/>, in seconds, ended a burst of allocation, and so trimmed.</summary>
    public bool AfterFrame(double now)
    {
        var bytes = allocated();
        if (now - stepSince >= TrickleSeconds / Steps)
        {
            step = (step + 1) % Steps;
            (stepStarts[step], stepSince) = (bytes, now);
            // Until a burst has been trimmed, what was allocated before it stays counted.
            if (bytes - trimmedAt < BurstBytes)
                trimmedAt = long.Max(trimmedAt, stepStarts[(step + 1) % Steps]);
        }
        if (bytes - quietFrom > QuietBytes)
            (quietFrom, quietSince) = (bytes, now);
        var since = bytes - trimmedAt;
        if (since < BurstBytes || (now - quietSince < QuietSeconds && since < FloodBytes))
            return false;
        collect();
        trimmedAt = quietFrom = allocated();
        return true;
    }
}
