namespace Velmora.Engine;

/// <summary>How closely a bitmap must match the scale at which it is shown.</summary>
enum Sharpness
{
    /// <summary>A near one will do, so that growing or shrinking does not draw a new bitmap in every frame.</summary>
    Near,

    /// <summary>Exactly, but a near one may stand in for a few frames while a large one is drawn.</summary>
    Soon,
    Now,
}

/// <summary>
/// Keeps each drawable as a bitmap of the size at which it is shown, within a budget of memory. What can wait is drawn
/// on another thread, and taken in a fixed number of frames later, so that the picture never depends on timing.
/// </summary>
sealed class RasterCache : IDisposable
{
    const int LongestSide = 4096;
    const int MostRasters = 2000;
    const int LeastPixelsWorthOrdering = 30_000;
    const int FramesToReplace = 8;
    const int FramesToForesee = 60;
    const float AheadGrowth = 1.3f;

    /// <summary>How far, in pixels, a turned bitmap may stray from the turn at which it is shown.</summary>
    public const float TurnSlack = 0.5f;

    /// <summary>
    /// Turned bitmaps have sides of a multiple of this many pixels, so that one can be drawn into again at another
    /// turn, or for another thing of about the same size.
    /// </summary>
    const int TurnedSizeStep = 16;

    /// <summary>
    /// The part of the budget that turned bitmaps, shown and spare, may take together. They are counted by their bytes
    /// rather than by their number, since a large thing that rocks needs many more turns than a small one turning with
    /// it, and each of its turns takes several times the memory: the few bitmaps of the small one's turns would
    /// otherwise leave the large one none to keep.
    /// </summary>
    const int TurnedPartOfBudget = 4;

    /// <summary>
    /// A spare bitmap is drawn into for a turn of something smaller only while it has at most this many times the
    /// pixels that a new one would have: otherwise a small thing would hold a large bitmap that something large needs.
    /// </summary>
    const int MostPixelsPerNeeded = 2;

    /// <summary>
    /// How many turns of one thing that it no longer shows are kept to be shown again. Something that rocks or breathes
    /// comes back through the turns it has just been at, and a small sway passes through only a few in all.
    /// </summary>
    const int TurnsKept = 3;

    /// <summary>A turn kept for this long without being shown again is let go, so that it holds nothing alive.</summary>
    const int FramesToKeepTurn = 120;

    /// <summary>Spare turned bitmaps are let go once nothing has been shown turned for this long.</summary>
    const int FramesToKeepSpare = 300;

    /// <summary>How long a small bitmap counts as just used, when room is made: ten seconds of a screen at rest.</summary>
    const int FramesKeptRecent = 120;

    readonly Dictionary<(IDrawable Source, Vector2 Size), List<Raster>> rasters = [];
    readonly Dictionary<(IDrawable Source, Vector2 Size), (Task<Raster> Work, long Due)> ordered = [];
    readonly List<Raster> turned = [];
    readonly List<Raster> spareTurned = [];
    long frame;
    long lastTurned;
    long turnedBytes;
    int count;

    // The bitmaps drawn ahead that are not taken in yet, and their bytes, which count against the budget of what more
    // may be drawn ahead.
    readonly Dictionary<(IDrawable Source, Vector2 Size), long> foreseen = [];
    long foreseenBytes;

    // For dropping bitmaps, kept so that a drop allocates nothing.
    static readonly Comparison<Raster> ByLastUse = static (one, other) => one.LastUsed.CompareTo(other.LastUsed);
    readonly List<Raster> unused = [];
    readonly HashSet<Raster> dropped = [];
    readonly List<(IDrawable Source, Vector2 Size)> emptied = [];

    /// <summary>The window's pixels, beyond which no bitmap is drawn larger than it is shown.</summary>
    public Vector2 Room { get; set; } = new(float.PositiveInfinity);

    /// <summary>The bytes of bitmaps kept between frames; what the last frame showed is kept even beyond it.</summary>
    public long Budget { get; set; } = long.MaxValue;

    public long Bytes { get; private set; }
    public int Made { get; private set; }

    /// <summary>How many times a bitmap has been resampled to show something turned.</summary>
    public int Turned { get; private set; }

    /// <summary>Whether the bitmap is within half a pixel of the size at which it would be shown.</summary>
    public static bool Fits(Raster raster, Vector2 size, Vector2 scale) =>
        Vector2.Abs((raster.Scale - scale) * size) is { X: < 0.5f, Y: < 0.5f };

    public Raster Get(IDrawable source, Vector2 size, Vector2 scale, Sharpness wanted)
    {
        var key = (source, size);
        scale = Bounded(size, scale);
        if (ordered.ContainsKey(key) && (wanted == Sharpness.Now || !rasters.ContainsKey(key)))
            TakeIn(key);
        if (!rasters.TryGetValue(key, out var sizes))
            return Add(key, Draw(source, size, scale));

        foreach (var raster in sizes)
        {
            if (Fits(raster, size, scale))
                return Use(raster);
        }
        if (wanted == Sharpness.Near && Nearest(sizes, scale, leastRatio: 0.8f) is { } near)
            return Use(near);
        // One already larger than the window is shown only in part, and each sharper one costs more than the window:
        // while it grows on, a coarser one serves until it settles.
        if (wanted == Sharpness.Near && Nearest(sizes, scale, leastRatio: 0.6f) is { } coarse && Overfills(coarse))
            return Use(coarse);

        var better = wanted == Sharpness.Near ? Ahead(size, scale) : scale;
        var canWait = wanted != Sharpness.Now && size.X * better.X * size.Y * better.Y >= LeastPixelsWorthOrdering;
        var standIn = canWait ? Nearest(sizes, scale, leastRatio: 0.6f) : null;
        // Something larger than the window that has settled is drawn sharp at once rather than beside its stand-in,
        // which would hold two bitmaps each larger than the window while the sharp one is drawn.
        if (standIn is not null && wanted == Sharpness.Soon && Overfills(standIn) && standIn.LastUsed < frame)
            standIn = null;
        if (standIn is null)
        {
            DropSizesUnused(sizes);
            return Add(key, Draw(source, size, better));
        }
        // In use before the order makes room, so that the room is not made by dropping the stand-in.
        Use(standIn);
        if (!ordered.ContainsKey(key))
            Order(source, size, better, FramesToReplace);
        return standIn;
    }

    /// <summary>
    /// A bitmap of the drawable as the matrix turns, slants or mirrors it, resampled from the upright one of its scale.
    /// One within <see cref="TurnSlack"/> of the turn serves: one shown now, or one of the last few turns of it that are
    /// kept for a while, since what rocks or breathes soon comes back through them. Null when the upright one is too
    /// small to be resampled.
    /// </summary>
    /// <param name="last">
    /// The bitmap that the item had in the last frame; it is drawn over if nothing else showed it and no spare one will
    /// keep its turn.
    /// </param>
    public Raster? GetTurned(
        IDrawable source,
        Vector2 size,
        in Matrix3x2 toPixels,
        Vector2 scale,
        Sharpness wanted,
        Raster? last
    )
    {
        var key = (source, size);
        foreach (var raster in turned)
        {
            if (
                raster.Shows == key
                && raster.Strays(toPixels) < TurnSlack
                && (raster.IsExact || CanStandIn(key, scale, wanted))
            )
                return Use(raster);
        }
        for (var i = spareTurned.Count - 1; i >= 0; i--)
        {
            var spare = spareTurned[i];
            if (
                spare.Shows == key
                && spare.Strays(toPixels) < TurnSlack
                && (spare.IsExact || CanStandIn(key, scale, wanted))
            )
            {
                spareTurned.RemoveAt(i);
                turned.Add(spare);
                return Use(spare);
            }
        }
        var upright = Get(source, size, scale, wanted);
        var (width, height) = Turning.Measure(upright, toPixels);
        if (width == 0)
            return null;
        var isOwn =
            last is { IsTurned: true, Users: 1 }
            && last.Shows == key
            && last.LastUsed == frame - 1
            && last.Width >= width
            && last.Height >= height;
        var made = SpareKeepingTurns(key, width, height, canAdd: isOwn) ?? (isOwn ? last! : SpareTurned(width, height));
        Turning.Turn(made, upright, source, size, toPixels, isExact: Fits(upright, size, scale));
        if (made != last)
            turned.Add(made);
        Turned++;
        return Use(made);
    }

    /// <summary>
    /// Gets a picture ready that may be about to come on the screen, while there is room for it within the budget. When
    /// a screen changes, the bitmaps of the one going cannot be dropped while it is still shown, so what is drawn ahead
    /// then would only pile up on top of them: such a picture is drawn when it is shown instead.
    /// </summary>
    public void Foresee(Picture picture, Vector2 scale)
    {
        var key = (picture, picture.Size);
        if (rasters.TryGetValue(key, out var sizes))
        {
            Use(sizes[^1]);
            return;
        }
        if (ordered.ContainsKey(key))
            return;
        scale = Bounded(picture.Size, scale);
        MakeRoom(picture.Size, scale);
        var bytes = BytesOf(picture.Size, scale);
        if (Bytes + foreseenBytes + bytes > Budget)
            return;
        foreseen[key] = bytes;
        foreseenBytes += bytes;
        Order(picture, picture.Size, scale, FramesToForesee);
    }

    /// <summary>
    /// Starts drawing on another thread the bitmap that <see cref="Get"/> would draw for a drawable that has none of
    /// this size, and gives that work; the next <see cref="Get"/> takes it in. Null when it has one already.
    /// </summary>
    public Task<Raster>? DrawAhead(IDrawable source, Vector2 size, Vector2 scale)
    {
        var key = (source, size);
        if (ordered.TryGetValue(key, out var order))
            return order.Work;
        if (rasters.ContainsKey(key))
            return null;
        Order(source, size, Bounded(size, scale), FramesToReplace);
        return ordered[key].Work;
    }

    /// <summary>Keeps a bitmap from being dropped at the end of this frame.</summary>
    public Raster Use(Raster raster)
    {
        raster.UseIn(frame);
        return raster;
    }

    /// <summary>Takes back a use in this frame by an item that turned out hidden, so that its bitmap may make room for others.</summary>
    public void TakeBack(Raster raster) => raster.TakeBackUse(frame);

    /// <summary>Takes in what is due and, when over the budget, drops the bitmaps that have gone unused for longest.</summary>
    public void EndFrame(long budget)
    {
        Budget = budget;
        foreach (var (key, order) in ordered)
        {
            if (order.Due > frame)
                continue;
            try
            {
                TakeIn(key);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
        DropTurnedUnused();
        if (Bytes > budget)
            DropSpareTurned();
        if (Bytes > budget || count > MostRasters)
            DropOldest(budget, unusedSince: frame);
        frame++;
    }

    public void Dispose()
    {
        foreach (var (work, _) in ordered.Values)
            work.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        frame++;
        DropTurnedUnused();
        DropSpareTurned();
        DropOldest(0, unusedSince: frame);
    }

    /// <summary>
    /// The scale of a bitmap drawn ahead for something that grows or shrinks: a little larger than it is shown, so that
    /// it serves for a while, but no larger than the window, since what fills the window seldom grows past it.
    /// </summary>
    Vector2 Ahead(Vector2 size, Vector2 scale)
    {
        var (shown, roomiest) = (float.Max(scale.X, scale.Y), float.Min(Room.X / size.X, Room.Y / size.Y));
        var grown = shown * AheadGrowth;
        return new Vector2(roomiest < grown ? float.Max(shown, roomiest) : grown);
    }

    bool Overfills(Raster raster) => raster.Width > Room.X || raster.Height > Room.Y;

    static Vector2 Bounded(Vector2 size, Vector2 scale) =>
        scale * float.Min(1, LongestSide / float.Max(size.X * scale.X, size.Y * scale.Y));

    static Raster? Nearest(List<Raster> sizes, Vector2 scale, float leastRatio)
    {
        Raster? nearest = null;
        foreach (var raster in sizes)
        {
            var ratio = float.Min(raster.Scale.X / scale.X, raster.Scale.Y / scale.Y);
            if (ratio > leastRatio && ratio < 3 && (nearest is null || Miss(raster) < Miss(nearest)))
                nearest = raster;
        }
        return nearest;

        float Miss(Raster raster) => float.Abs(raster.Scale.X - scale.X);
    }

    /// <summary>Whether a turned bitmap made from a stand-in may serve, because the upright one is not ready yet.</summary>
    bool CanStandIn((IDrawable Source, Vector2 Size) key, Vector2 scale, Sharpness wanted)
    {
        if (wanted == Sharpness.Now)
            return false;
        if (wanted == Sharpness.Near || !rasters.TryGetValue(key, out var sizes))
            return true;
        foreach (var raster in sizes)
        {
            if (Fits(raster, key.Size, scale))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Takes a bitmap to draw a new turn of the drawable into that keeps the last frame's turn of it, and those before,
    /// to be shown again: the oldest of those kept, once there are enough of them, or a spare one that keeps nothing,
    /// or a new one while there is room for more spares. Null when there is none of these.
    /// </summary>
    /// <param name="canAdd">
    /// Whether a new bitmap may be made: only for what went on turning from the last frame, so that things that come
    /// into sight turned now and then, as in a game, draw over spare ones rather than add more each time.
    /// </param>
    Raster? SpareKeepingTurns((IDrawable Source, Vector2 Size) key, int width, int height, bool canAdd)
    {
        var (kept, oldest) = (0, -1);
        for (var i = 0; i < spareTurned.Count; i++)
        {
            var spare = spareTurned[i];
            if (spare.Shows != key)
                continue;
            kept++;
            var fits = spare.Width >= width && spare.Height >= height;
            if (fits && (oldest < 0 || spare.LastUsed < spareTurned[oldest].LastUsed))
                oldest = i;
        }
        var taken =
            kept >= TurnsKept ? (oldest < 0 ? null : spareTurned[oldest])
            : OldestSpare(width, height, showingNothing: true) is { } empty ? empty
            : null;
        if (taken is null && canAdd && kept < TurnsKept)
            return TurnedInRoomOfOthers(key, width, height);
        if (taken is not null)
            spareTurned.Remove(taken);
        return taken;
    }

    /// <summary>
    /// The spare bitmap that has gone unshown for longest of those that have room for this many pixels and are not
    /// much larger, or a new one. Only the part that is drawn into is ever copied to the window, so a larger one costs
    /// memory but no time.
    /// </summary>
    Raster SpareTurned(int width, int height)
    {
        if (OldestSpare(width, height, showingNothing: false) is not { } found)
            return NewTurned(width, height);
        spareTurned.Remove(found);
        return found;
    }

    /// <summary>
    /// A bitmap for a new turn, in place of the turns kept of other things that have gone unshown for longest, while
    /// there is no room for more: the oldest of those is drawn over if it has room for this many pixels and is not much
    /// larger, and is let go otherwise, until there is room for a new one. A screen that goes on rocking so settles on
    /// the bitmaps that it has. Null, with none let go, when the spares of other things would not make room enough.
    /// </summary>
    Raster? TurnedInRoomOfOthers((IDrawable Source, Vector2 Size) key, int width, int height)
    {
        var freed = 0L;
        foreach (var spare in spareTurned)
        {
            if (spare.Shows != key)
                freed += spare.Bytes;
        }
        if (!HasTurnedRoom(width, height, freeing: freed))
            return null;
        var most = MostPixelsPerNeeded * RoundedUp(width) * RoundedUp(height);
        while (!HasTurnedRoom(width, height, freeing: 0))
        {
            var oldest = OldestSpareIndex(unless: key);
            var spare = spareTurned[oldest];
            spareTurned.RemoveAt(oldest);
            if (spare.Width >= width && spare.Height >= height && spare.Width * spare.Height <= most)
                return spare;
            Forget(spare);
        }
        return NewTurned(width, height);
    }

    /// <summary>
    /// Whether a new turned bitmap of this many pixels, once so many bytes of spare ones are let go, stays within the
    /// turned bitmaps' part of the budget and leaves the cache well within the whole of it.
    /// </summary>
    bool HasTurnedRoom(int width, int height, long freeing) =>
        turnedBytes - freeing + 4L * RoundedUp(width) * RoundedUp(height) <= MostTurnedBytes
        && HasRoomFor(width, height, freeing);

    long MostTurnedBytes => Budget / TurnedPartOfBudget;

    /// <summary>Where the spare bitmap that has gone unshown for longest lies, leaving out the kept turns of a drawable.</summary>
    int OldestSpareIndex((IDrawable Source, Vector2 Size)? unless)
    {
        var oldest = -1;
        for (var i = 0; i < spareTurned.Count; i++)
        {
            var spare = spareTurned[i];
            if (
                (unless is not { } kept || spare.Shows != kept)
                && (oldest < 0 || spare.LastUsed < spareTurned[oldest].LastUsed)
            )
                oldest = i;
        }
        return oldest;
    }

    /// <summary>
    /// Whether a bitmap of this many pixels, to keep turns in, leaves the cache well within its budget: one near it would
    /// have its spare bitmaps dropped at the end of each frame, to be made anew in the next.
    /// </summary>
    bool HasRoomFor(int width, int height, long freeing) =>
        Bytes - freeing + 4L * RoundedUp(width) * RoundedUp(height) <= Budget / 4 * 3;

    Raster NewTurned(int width, int height)
    {
        var made = Raster.ToTurnInto(RoundedUp(width), RoundedUp(height));
        Bytes += made.Bytes;
        turnedBytes += made.Bytes;
        return made;
    }

    Raster? OldestSpare(int width, int height, bool showingNothing)
    {
        var most = MostPixelsPerNeeded * RoundedUp(width) * RoundedUp(height);
        Raster? oldest = null;
        foreach (var spare in spareTurned)
        {
            if (spare.Width < width || spare.Height < height || spare.Width * spare.Height > most)
                continue;
            if ((!showingNothing || !spare.IsTurned) && (oldest is null || spare.LastUsed < oldest.LastUsed))
                oldest = spare;
        }
        return oldest;
    }

    static int RoundedUp(int pixels) => (pixels + TurnedSizeStep - 1) / TurnedSizeStep * TurnedSizeStep;

    void DropTurnedUnused()
    {
        for (var i = turned.Count - 1; i >= 0; i--)
        {
            var raster = turned[i];
            if (raster.LastUsed >= frame)
                continue;
            turned.RemoveAt(i);
            spareTurned.Add(raster);
        }
        // Over their part of the budget, the spares that have gone unshown for longest go first.
        while (turnedBytes > MostTurnedBytes && spareTurned.Count > 0)
        {
            var oldest = OldestSpareIndex(unless: null);
            Forget(spareTurned[oldest]);
            spareTurned.RemoveAt(oldest);
        }
        foreach (var spare in spareTurned)
        {
            if (spare.IsTurned && spare.LastUsed < frame - FramesToKeepTurn)
                spare.Empty();
        }
        if (turned.Count > 0)
            lastTurned = frame;
        else if (frame - lastTurned > FramesToKeepSpare)
            DropSpareTurned();
    }

    void DropSpareTurned()
    {
        foreach (var raster in spareTurned)
            Forget(raster);
        spareTurned.Clear();
    }

    void Forget(Raster raster)
    {
        Bytes -= raster.Bytes;
        turnedBytes -= raster.Bytes;
        raster.Dispose();
    }

    Raster Draw(IDrawable source, Vector2 size, Vector2 scale)
    {
        MakeRoom(size, scale);
        return Raster.Draw(source, size, scale);
    }

    void Order(IDrawable source, Vector2 size, Vector2 scale, int frames)
    {
        MakeRoom(size, scale);
        ordered[(source, size)] = (Task.Run(() => Raster.Draw(source, size, scale)), frame + frames);
    }

    /// <summary>
    /// Drops old bitmaps before a new one is drawn, so that a screen that comes in with large pictures of its own does
    /// not hold them and those of the screens before it all at once. What was shown in the last frame stays, since this
    /// frame may show it again, and it is what this frame is compared with.
    /// </summary>
    void MakeRoom(Vector2 size, Vector2 scale)
    {
        var bytes = BytesOf(size, scale);
        if (Bytes + bytes > Budget)
            DropOldest(Budget - bytes, unusedSince: frame - 1);
    }

    static long BytesOf(Vector2 size, Vector2 scale)
    {
        var pixels = Vector2.Round(size * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        return 4L * (long)pixels.X * (long)pixels.Y;
    }

    void TakeIn((IDrawable, Vector2) key)
    {
        ordered.Remove(key, out var order);
        if (foreseen.Remove(key, out var bytes))
            foreseenBytes -= bytes;
        Add(key, order.Work.GetAwaiter().GetResult());
    }

    Raster Add((IDrawable, Vector2) key, Raster raster)
    {
        if (!rasters.TryGetValue(key, out var sizes))
            rasters[key] = sizes = [];
        sizes.Add(raster);
        Bytes += raster.Bytes;
        count++;
        Made++;
        return Use(raster);
    }

    /// <summary>
    /// Lets the other sizes of a drawable go before it is drawn at a new one, unless something has shown them in this
    /// frame. Something that grows or shrinks across the window would otherwise hold a bitmap of each size that it
    /// passed through, all at once, until the budget dropped them.
    /// </summary>
    void DropSizesUnused(List<Raster> sizes)
    {
        for (var i = sizes.Count - 1; i >= 0; i--)
        {
            var raster = sizes[i];
            if (raster.LastUsed >= frame)
                continue;
            sizes.RemoveAt(i);
            Bytes -= raster.Bytes;
            count--;
            raster.Dispose();
        }
    }

    /// <summary>
    /// Drops those not used since the given frame, the longest unused first, to three quarters of the budget. Small ones
    /// used within the last few seconds stay, up to a sixteenth of the budget: when what is shown alone nearly fills the
    /// cache, as a card grown under the pointer makes it, each blink's eyes would otherwise be drawn again from vectors.
    /// </summary>
    void DropOldest(long budget, long unusedSince)
    {
        // This runs seldom, so it keeps to plain loops and a sort of references: a query over these keys would have its
        // code compiled only now, in a frame that is already busy with new bitmaps.
        foreach (var sizes in rasters.Values)
        {
            foreach (var raster in sizes)
            {
                if (raster.LastUsed < unusedSince)
                    unused.Add(raster);
            }
        }
        unused.Sort(ByLastUse);
        var spareRoom = budget / 16;
        foreach (var raster in unused)
        {
            if (Bytes <= budget * 3 / 4 && count <= MostRasters * 3 / 4)
                break;
            if (raster.LastUsed >= frame - FramesKeptRecent && raster.Bytes <= spareRoom && count <= MostRasters)
            {
                spareRoom -= raster.Bytes;
                continue;
            }
            dropped.Add(raster);
            Bytes -= raster.Bytes;
            count--;
        }
        unused.Clear();
        if (dropped.Count == 0)
            return;
        foreach (var (key, sizes) in rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (dropped.Contains(sizes[i]))
                    sizes.RemoveAt(i);
            }
            if (sizes.Count == 0)
                emptied.Add(key);
        }
        foreach (var key in emptied)
            rasters.Remove(key);
        foreach (var raster in dropped)
            raster.Dispose();
        emptied.Clear();
        dropped.Clear();
    }
}
