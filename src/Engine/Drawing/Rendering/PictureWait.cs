namespace Velmora.Engine;

/// <summary>
/// Keeps the last picture on the screen while a screen that shows vector pictures for the first time has them parsed
/// and drawn into bitmaps on other threads, for a few frames at most, so that the main thread does not stop while they
/// are read. The host waits for that work as for any other background work, so a windowless one holds the picture
/// for exactly one frame, and the bitmaps are the ones that the main thread would have drawn.
/// </summary>
sealed class PictureWait
{
    /// <summary>Half a second at the full rate: more than a whole screen of new pictures takes.</summary>
    const int MostFramesHeld = 30;

    readonly HashSet<Task<Raster>> drawing = [];
    int held;

    /// <summary>
    /// Whether the picture of these items waits for bitmaps drawn ahead; <paramref name="drawAhead"/> starts the one
    /// that an item would need, or gives null when it needs none.
    /// </summary>
    public bool Holds(ReadOnlySpan<DrawItem> items, DrawAhead drawAhead)
    {
        var opening = false;
        foreach (var item in items)
            opening |= item.Source is Picture { IsParsed: false };
        if (opening)
        {
            foreach (var item in items)
            {
                if (item.Source is Picture && drawAhead(item) is { } work && drawing.Add(work))
                    GameLoop.Current.Background.Track(work.ContinueWith(drawn => drawn.Exception is null));
            }
        }
        var waits = false;
        foreach (var work in drawing)
            waits |= !work.IsCompleted;
        if (!waits)
        {
            drawing.Clear();
            held = 0;
            return false;
        }
        return ++held <= MostFramesHeld;
    }

    public delegate Task<Raster>? DrawAhead(in DrawItem item);
}
