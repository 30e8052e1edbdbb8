using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Bitmaps of the still layers under something that moves. Where the same part of the window is drawn again frame
/// after frame over items that stay as they were, those items are drawn once into a bitmap of that part; each frame
/// then copies them from it and draws only what lies above them.
/// </summary>
sealed class Underlays : IDisposable
{
    /// <summary>How many frames must draw over the same layers, within what was drawn before, before these are kept.</summary>
    const int SeenBeforeKept = 3;

    /// <summary>How many frames may pass without a sighting before it is forgotten.</summary>
    const int ForgottenAfter = 8;

    /// <summary>
    /// How many frames one goes unused before its memory is let go. Until then one that no longer shows what lies
    /// there is drawn into again, rather than a bitmap made anew.
    /// </summary>
    const int UnusedFor = 600;

    /// <summary>How far a kept part reaches beyond the areas seen, so that motion a little wider is still under it.</summary>
    const int Reach = 8;

    const int MostSightings = 8;

    /// <summary>How many small areas of one may be drawn again in a frame; with more, it is let go.</summary>
    const int MostDamaged = 16;

    /// <summary>
    /// After how many frames without a change lower down the layers seen still are seen afresh, so that what they do
    /// now, rather than a change that they went through once, tells which are kept.
    /// </summary>
    const int RenewedAfter = 16;

    /// <summary>How recently one must have been used to be in use still, and not to make way for another.</summary>
    const int InUseFor = 24;

    /// <summary>What all of them may hold together, for a window of 1280 by 720 pixels, and in proportion for others.</summary>
    const long BytesForHd = 1 << 20;

    readonly Underlay[] kept = [new(), new(), new(), new(), new(), new(), new(), new()];
    readonly Sighting[] sightings = new Sighting[MostSightings];
    SKRectI window;
    long budget;
    long frame;

    /// <summary>How many have been drawn so far.</summary>
    public int Made { get; private set; }

    /// <summary>How many window pixels have been copied from them rather than drawn.</summary>
    public long CopiedPixels { get; private set; }

    /// <summary>The memory that their bitmaps take.</summary>
    public long Bytes
    {
        get
        {
            var bytes = 0L;
            foreach (var underlay in kept)
                bytes += underlay.Bytes;
            return bytes;
        }
    }

    /// <summary>How many show what lies under them now.</summary>
    public int Valid => kept.Count(underlay => underlay.IsValid);

    public void StartFrame(SKSizeI pixels)
    {
        frame++;
        if (window.Size != pixels)
        {
            DropAll();
            window = SKRectI.Create(pixels);
            budget = BytesForHd * pixels.Width * pixels.Height / (1280 * 720);
        }
        foreach (var underlay in kept)
            if (underlay.Surface is not null && frame - underlay.LastUsed > UnusedFor)
                underlay.LetGo();
        for (var i = 0; i < sightings.Length; i++)
            if (!sightings[i].IsEmpty && frame - sightings[i].LastSeen > ForgottenAfter)
                sightings[i] = default;
    }

    /// <summary>
    /// Stops using those under which something changed, given how the list changed: when it grew or shrank, what lies
    /// above the first difference may have moved to another place in it. Where what changed is small beside one, it is
    /// drawn again there instead. Layers seen drawn over are seen afresh, as only those that stay still for a few
    /// frames are worth keeping.
    /// </summary>
    public void Forget(ChangedRegion changed, bool lengthChanged)
    {
        for (var s = 0; s < sightings.Length; s++)
        {
            ref var seen = ref sightings[s];
            if (seen.IsEmpty)
                continue;
            if (lengthChanged)
                seen.Lower(changed.FirstDifference, frame);
            foreach (var (area, index) in changed.Items)
                if (area.IntersectsWith(seen.Area) && !ChangedRegion.IsSmallBeside(area, seen.Area))
                    seen.Lower(index, frame);
        }
        foreach (var underlay in kept)
        {
            if (!underlay.IsValid)
                continue;
            if (lengthChanged && underlay.Below > changed.FirstDifference)
                underlay.IsValid = false;
            foreach (var (area, index) in changed.Items)
            {
                if (!underlay.IsValid)
                    break;
                if (index >= underlay.Below || !area.IntersectsWith(underlay.Area))
                    continue;
                if (!ChangedRegion.IsSmallBeside(area, underlay.Area) || !underlay.Damage(area))
                    underlay.IsValid = false;
            }
        }
    }

    /// <summary>All of them; those that are valid may have a few small areas to be drawn again before they are used.</summary>
    public ReadOnlySpan<Underlay> All => kept;

    /// <summary>Stops using them all, and lets their memory go.</summary>
    public void DropAll()
    {
        foreach (var underlay in kept)
            underlay.LetGo();
        Array.Clear(sightings);
    }

    /// <summary>
    /// The one to copy the area from: it holds all of it, and more layers than those from <paramref name="drawnFrom"/>
    /// on, which would be drawn anyway.
    /// </summary>
    public Underlay? Find(SKRectI area, int drawnFrom)
    {
        Underlay? found = null;
        foreach (var underlay in kept)
            if (
                underlay is { IsValid: true } valid
                && valid.Below > drawnFrom
                && valid.Area.Contains(area)
                && valid.Below > (found?.Below ?? 0)
            )
                found = valid;
        if (found is not null)
        {
            found.LastUsed = frame;
            CopiedPixels += (long)area.Width * area.Height;
        }
        return found;
    }

    /// <summary>
    /// Notes that the area is drawn over layers that are as they were below <paramref name="changedFrom"/>, and gives
    /// the part of the window, and the place in the list, below which the layers have stayed still in the frames in
    /// which it was drawn lately, once it has come back within what was drawn before often enough: what bobs, sways
    /// or blinks in place is worth it, and what goes on its way is not.
    /// </summary>
    public bool IsWorthKeeping(SKRectI area, int changedFrom, out (SKRectI Part, int Below) still)
    {
        still = default;
        var (found, oldest) = (-1, 0);
        for (var i = 0; i < sightings.Length; i++)
        {
            ref var seen = ref sightings[i];
            // Each thing that moves is followed from where it was last drawn, so that two side by side are kept apart;
            // a small thing that changed beside a larger one is taken as part of it.
            if (seen.IsEmpty || !seen.Last.IntersectsWith(area))
            {
                if (seen.LastSeen < sightings[oldest].LastSeen)
                    oldest = i;
            }
            else if (found < 0 || PixelsOf(seen.Area) > PixelsOf(sightings[found].Area))
                found = i;
        }
        if (found >= 0)
        {
            ref var seen = ref sightings[found];
            var before = seen.Area;
            before.Inflate(Reach, Reach);
            // What changes in an area small beside those seen is drawn again into the bitmap, which need not let it go.
            if (!ChangedRegion.IsSmallBeside(area, seen.Area))
            {
                if (frame - seen.Since > RenewedAfter)
                    (seen.Below, seen.Returns, seen.Since) = (changedFrom, 0, frame);
                if (seen.LastSeen != frame && before.Contains(area))
                    seen.Returns++;
                seen.Lower(changedFrom, frame);
            }
            (seen.Area, seen.Last, seen.LastSeen) = (SKRectI.Union(seen.Area, area), area, frame);
        }
        if (found < 0)
        {
            var free = Array.FindIndex(sightings, seen => seen.IsEmpty);
            sightings[free >= 0 ? free : oldest] = new(area, area, changedFrom, 0, frame, frame);
            return false;
        }
        ref var sighting = ref sightings[found];
        if (sighting.Returns < SeenBeforeKept)
            return false;
        var grown = sighting.Area;
        grown.Inflate(Reach, Reach);
        still = (SKRectI.Intersect(grown, window), sighting.Below);
        if (4L * still.Part.Width * still.Part.Height <= budget)
            return true;
        // What roams that widely is not worth following.
        sighting = new(area, area, changedFrom, 0, frame, frame);
        return false;
    }

    /// <summary>
    /// One ready to be drawn into, of the part of the window and the layers below <paramref name="below"/>, in place of
    /// any older one that lies within it and as many of those used longest ago as it takes room from.
    /// Null when it would hold more than all may hold together, or could be made room for only by letting go of one
    /// in use, other than <paramref name="replaced"/>, that is not much smaller.
    /// </summary>
    public Underlay? Make(SKRectI part, int below, Underlay? replaced)
    {
        // Bitmaps are made a little larger than asked, so that they can be drawn into again for another part.
        var size = new SKSizeI(
            int.Min(RoundedUp(part.Width), window.Width),
            int.Min(RoundedUp(part.Height), window.Height)
        );
        var bytes = 4L * size.Width * size.Height;
        if (bytes > budget)
            return null;
        foreach (var underlay in kept)
            if (underlay.IsValid && underlay != replaced && part.Contains(underlay.Area))
                underlay.IsValid = false;

        // The smallest that has room and is free, or else room is made: those used longest ago make way, but never
        // one in use unless it is much smaller, since two that took turns to push each other out would each cost a
        // redraw in every frame.
        // One much larger than needed is not drawn into again, as it would hold room that others could use.
        Underlay? chosen = null;
        foreach (var underlay in kept)
            if (
                IsFree(underlay, replaced, bytes)
                && underlay.Fits(part.Size)
                && underlay.Bytes <= 2 * bytes
                && underlay.Bytes < (chosen?.Bytes ?? long.MaxValue)
            )
                chosen = underlay;
        if (chosen is null)
        {
            var (held, freeable) = (Bytes + bytes, 0L);
            Underlay? empty = null;
            foreach (var underlay in kept)
            {
                if (IsFree(underlay, replaced, bytes))
                    freeable += underlay.Bytes;
                if (underlay.Surface is null)
                    empty = underlay;
            }
            if (held - freeable > budget || (empty is null && freeable == 0))
                return null;
            while (held > budget || empty is null)
            {
                Underlay? oldest = null;
                foreach (var underlay in kept)
                    if (
                        underlay.Surface is not null
                        && IsFree(underlay, replaced, bytes)
                        && underlay.LastUsed < (oldest?.LastUsed ?? long.MaxValue)
                    )
                        oldest = underlay;
                held -= oldest!.Bytes;
                oldest.LetGo();
                empty ??= oldest;
            }
            chosen = empty;
            chosen.Create(size);
        }
        chosen.Hold(part, below, frame);
        Made++;
        return chosen;
    }

    static int RoundedUp(int pixels) => (pixels + 31) / 32 * 32;

    static long PixelsOf(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>
    /// Whether it may be drawn into for another part, or let go to make room for one that takes the given memory: it
    /// shows nothing now, or nothing that is used, or it is much smaller.
    /// </summary>
    bool IsFree(Underlay underlay, Underlay? replaced, long bytes) =>
        underlay == replaced || !IsInUse(underlay) || 2 * underlay.Bytes <= bytes;

    public void Dispose() => DropAll();

    bool IsInUse(Underlay underlay) => underlay.IsValid && frame - underlay.LastUsed <= InUseFor;

    /// <summary>
    /// The areas drawn over the same still layers lately, the last of them, and how often one came back within those
    /// drawn before.
    /// </summary>
    record struct Sighting(SKRectI Area, SKRectI Last, int Below, int Returns, long LastSeen, long Since)
    {
        public readonly bool IsEmpty => Area.IsEmpty;

        /// <summary>Takes in a change at a place in the list, which the layers are seen still below from now on.</summary>
        public void Lower(int changedAt, long frame)
        {
            if (changedAt < Below)
                (Below, Since) = (changedAt, frame);
        }
    }

    /// <summary>A bitmap of the layers below a place in the list, within a part of the window.</summary>
    public sealed class Underlay
    {
        public SKSurface? Surface { get; private set; }
        public SKPixmap Pixels { get; } = new();
        public SKRectI Area { get; private set; }
        public int Below { get; private set; }
        public long LastUsed { get; set; }
        public bool IsValid { get; set; }

        readonly SKRectI[] damaged = new SKRectI[MostDamaged];
        int damagedCount;

        /// <summary>The areas in which the layers changed a little since it was drawn, to be drawn again before it is used.</summary>
        public ReadOnlySpan<SKRectI> Damaged => damaged.AsSpan(0, damagedCount);

        /// <summary>Notes an area of it to be drawn again, or tells that too many are noted already.</summary>
        public bool Damage(SKRectI area)
        {
            area = SKRectI.Intersect(area, Area);
            // Where something moved a little, where it was and where it is are drawn again as one.
            foreach (ref var noted in damaged.AsSpan(0, damagedCount))
                if (noted.IntersectsWith(area))
                {
                    noted = SKRectI.Union(noted, area);
                    return true;
                }
            if (damagedCount == MostDamaged)
                return false;
            damaged[damagedCount++] = area;
            return true;
        }

        public void Repaired() => damagedCount = 0;

        public long Bytes => Surface is null ? 0 : (long)Pixels.RowBytes * Pixels.Height;

        /// <summary>The canvas on which it is drawn, in window pixels.</summary>
        public SKCanvas Canvas
        {
            get
            {
                var canvas = Surface!.Canvas;
                canvas.ResetMatrix();
                canvas.Translate(-Area.Left, -Area.Top);
                return canvas;
            }
        }

        public bool Fits(SKSizeI size) =>
            Surface is not null && Pixels.Width >= size.Width && Pixels.Height >= size.Height;

        public void Create(SKSizeI size)
        {
            var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            Surface = SKSurface.Create(info) ?? throw new InvalidOperationException("No surface could be made.");
            Surface.PeekPixels(Pixels);
        }

        public void Hold(SKRectI area, int below, long frame)
        {
            (Area, Below, LastUsed, IsValid) = (area, below, frame, true);
            damagedCount = 0;
        }

        public void LetGo()
        {
            IsValid = false;
            Surface?.Dispose();
            Surface = null;
        }
    }
}
