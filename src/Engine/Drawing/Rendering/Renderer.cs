using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Draws the scene. Each frame it lists what the graphics want drawn, compares that with the list before, and redraws
/// only the pixels that differ.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// How many windows' worth of bitmaps are kept: what is shown now, what was drawn ahead, and the screen just left,
    /// which back brings again.
    /// </summary>
    const int CachedScreens = 3;

    /// <summary>Still layers that blend fewer pixels than this are drawn again rather than kept.</summary>
    const int LeastBlendedKept = 64 * 64;

    static readonly HostLocal<Renderer> current = new(() => new Renderer());
    static readonly SKColor Margin = new(0x14, 0x20, 0x30);

    readonly GraphicOrder order = new();
    readonly Painter painter;
    readonly RasterCache cache = new();
    readonly ItemDrawer drawer = new();
    readonly Blitter blitter = new();
    readonly ChangedRegion changed = new();
    readonly Covers covers = new();
    readonly Underlays underlays = new();
    readonly PictureWait pictureWait = new();
    readonly PictureWait.DrawAhead drawAhead;
    readonly HashSet<object> reportedFailures = [];
    readonly List<SKRectI> drawnAreas = [];
    readonly List<int> stillCovered = [];
    readonly List<(int Items, int Foreseen)> paintedFrom = [];
    readonly List<(int Index, bool Made)> drawnFirst = [];
    readonly List<(Picture Picture, Vector2 Scale)> foreseen = [];
    List<DrawItem> items = [];
    List<DrawItem> before = [];
    Letterbox view;
    bool prepared;
    int rendersSinceAsked;
    bool hasShown;

    public Renderer()
    {
        painter = new Painter(Foresee);
        drawAhead = DrawAhead;
    }

    public static Renderer Current => current.Value;

    /// <summary>
    /// How many bitmaps have been drawn from vectors so far, how many times one was resampled to show something turned,
    /// and the memory that those still kept take.
    /// </summary>
    public (int Made, int Turned, long Bytes) Bitmaps => (cache.Made, cache.Turned, cache.Bytes);

    /// <summary>
    /// How many bitmaps of still layers under something that moves have been drawn so far, how many window pixels have
    /// been copied from them rather than drawn, and the memory that they take.
    /// </summary>
    public (int Made, long Copied, long Bytes) StillLayers => (underlays.Made, underlays.CopiedPixels, underlays.Bytes);

    /// <summary>How many window pixels have been drawn so far by mixing an item into what lay under it, rather than copying it.</summary>
    public long BlendedPixels { get; private set; }

    /// <summary>How many bitmaps of still layers show what lies under them now.</summary>
    internal int ValidStillLayers => underlays.Valid;

    /// <summary>
    /// Whether the still layers under something that moves are kept in bitmaps of their own. The picture is the same
    /// either way; without them it takes longer to draw.
    /// </summary>
    internal bool KeepsStillLayers { get; set; } = true;

    /// <summary>
    /// Whether a picture that shows vector pictures never drawn before is held back, the last one staying, while they
    /// are parsed and drawn on other threads, for half a second at most, as a window that plays in real time wants. A
    /// host that waits for background work between frames holds it for exactly one frame. The first picture that shows
    /// anything is never held.
    /// </summary>
    public bool WaitsForPictures { get; set; }

    /// <summary>Whether the last picture worked out was held back, the one before it staying on the screen.</summary>
    public bool IsHoldingPicture { get; private set; }

    /// <summary>
    /// The rectangles, apart from one another, that the last <see cref="Render"/> drew. A window that shows the canvas
    /// needs only these sent on: where two things move far apart, the box around both is mostly still.
    /// </summary>
    public ReadOnlySpan<SKRectI> DrawnAreas => CollectionsMarshal.AsSpan(drawnAreas);

    /// <summary>
    /// How many window pixels the thing that moved furthest since the picture before moved, of those that kept their
    /// look and size: how quickly the picture moves, which a host may play fewer frames of while it is slow. It is
    /// zero when something came or went, since the things of the two pictures are then told apart by place alone.
    /// </summary>
    public int LargestStep { get; private set; }

    /// <summary>
    /// Whether what is shown at a point of the screen may have changed since the last time this was asked. Only when
    /// exactly one picture was drawn in between, and it left the pixels around the point as they were, is it known
    /// not to have: with none, nothing tells what became of the scene.
    /// </summary>
    internal bool MayHaveChangedAt(Vector2 screenPoint)
    {
        var rendered = rendersSinceAsked;
        rendersSinceAsked = 0;
        if (rendered != 1)
            return true;
        var pixel = Vector2.Transform(screenPoint, view.ToPixels);
        foreach (var area in drawnAreas)
        {
            if (
                area.Left - 1 <= pixel.X
                && pixel.X <= area.Right + 1
                && area.Top - 1 <= pixel.Y
                && pixel.Y <= area.Bottom + 1
            )
                return true;
        }
        return false;
    }

    /// <summary>When set, only the world is drawn, and of that only the layers with a bit in this mask.</summary>
    internal int? WorldLayers { get; init; }

    /// <summary>Works out the next picture and tells whether it differs from the last; <see cref="Render"/> then draws it.</summary>
    public bool Prepare(SKSizeI pixels) => prepared = Compose(pixels, sharp: false);

    /// <summary>
    /// Draws onto a canvas that still holds the last picture, or with <paramref name="redrawAll"/> onto any, and gives
    /// the box around what it drew.
    /// </summary>
    public SKRectI Render(SKCanvas canvas, SKSizeI pixels, bool redrawAll)
    {
        if (!prepared || pixels != view.Pixels)
            Compose(pixels, sharp: redrawAll);
        prepared = false;
        rendersSinceAsked++;
        if (redrawAll)
            changed.Add(SKRectI.Create(pixels));

        SKRectI drawn = default;
        drawnAreas.Clear();
        blitter.Forget();
        underlays.StartFrame(pixels);
        if (!changed.Rectangles.IsEmpty)
        {
            covers.Find(CollectionsMarshal.AsSpan(items), view);
            RedrawDamaged();
        }
        foreach (var area in changed.Rectangles)
        {
            Redraw(canvas, area, changed.LowestChangedWithin(area));
            drawnAreas.Add(area);
            drawn = drawn.IsEmpty ? area : SKRectI.Union(drawn, area);
        }
        changed.Clear();
        return drawn;
    }

    public void Dispose()
    {
        cache.Dispose();
        drawer.Dispose();
        blitter.Dispose();
        underlays.Dispose();
    }

    bool Compose(SKSizeI pixels, bool sharp)
    {
        (before, items) = (items, before);
        items.Clear();
        if (pixels != view.Pixels)
        {
            underlays.DropAll();
            view = new Letterbox(pixels, Screen.Size);
            cache.Room = new Vector2(pixels.Width, pixels.Height);
            cache.Budget = BudgetFor(pixels);
            before.Clear();
            changed.Clear();
            changed.Add(SKRectI.Create(pixels));
        }
        LargestStep = 0;
        (Rect Area, int Index)? cover = null;
        stillCovered.Clear();
        paintedFrom.Clear();
        foreseen.Clear();
        foreach (var graphic in order.Collect(includeInvisible: false, blanksLeftOut: true))
        {
            if (WorldLayers is { } mask && !(graphic.IsInWorld && (mask >> graphic.Graphic.CameraLayer & 1) == 1))
                continue;
            var first = items.Count;
            paintedFrom.Add((first, foreseen.Count));
            try
            {
                painter.Paint(graphic, items);
            }
            catch (Exception error)
            {
                items.RemoveRange(first, items.Count - first);
                Report(error);
            }
        }
        paintedFrom.Add((items.Count, foreseen.Count));
        // A picture is wanted whole, or held back in full: never one with holes where its new pictures will be.
        // The very first picture is drawn at once, since there is none yet to keep.
        IsHoldingPicture =
            !sharp && WaitsForPictures && hasShown && pictureWait.Holds(CollectionsMarshal.AsSpan(items), drawAhead);
        if (IsHoldingPicture)
        {
            (before, items) = (items, before);
            return false;
        }
        hasShown |= items.Count > 0;

        drawnFirst.Clear();
        var (top, newCover) = ResolveNewCover(sharp);
        var early = drawnFirst.Count - 1;
        var made = cache.Made;
        var removed = 0;
        for (var graphic = 0; graphic + 1 < paintedFrom.Count; graphic++)
        {
            var (first, end) = (paintedFrom[graphic].Items - removed, paintedFrom[graphic + 1].Items - removed);
            // As it is painted, a graphic asks for what is just off the screen to be drawn ahead.
            for (var ahead = paintedFrom[graphic].Foreseen; ahead < paintedFrom[graphic + 1].Foreseen; ahead++)
                cache.Foresee(foreseen[ahead].Picture, foreseen[ahead].Scale);
            try
            {
                for (var i = first; i < end; i++)
                {
                    var last = i < before.Count ? before[i] : default;
                    if (early >= 0 && drawnFirst[early].Index - removed == i)
                    {
                        if (drawnFirst[early--].Made)
                            HideUnder(i);
                    }
                    else if (
                        newCover is { } hiding
                        && i + removed < top
                        && IsNew(items[i], last)
                        && IsLarge(Reach(items[i]))
                        && hiding.ToSkia().Contains(Reach(items[i]).ToSkia())
                    )
                    {
                        items[i] = items[i] with { IsPutOff = true };
                        continue;
                    }
                    else if (last.IsCovered && items[i].HasShapeOf(last))
                    {
                        // Most likely covered still, which the cover above it tells once it is reached.
                        items[i] = items[i] with
                        {
                            IsCovered = true,
                        };
                        stillCovered.Add(i);
                        continue;
                    }
                    else if (IsAsBefore(items[i], last))
                    {
                        items[i] = last;
                        if (last.Raster is { } kept)
                            cache.Use(kept);
                    }
                    else
                    {
                        items[i] = Resolve(items[i], last, sharp);
                        if (cache.Made != made)
                        {
                            made = cache.Made;
                            HideUnder(i);
                        }
                    }
                    if (stillCovered.Count > 0 && cover is null && CoverOf(items[i]) is { } found)
                        cover = (found, i);
                    if (IsSameThing(last, items[i]))
                        LargestStep = int.Max(LargestStep, StepBetween(last.Pixels, items[i].Pixels));
                }
            }
            catch (Exception error)
            {
                items.RemoveRange(first, end - first);
                while (early >= 0 && drawnFirst[early].Index - removed < end)
                    early--;
                if (top - removed >= first && top - removed < end)
                    newCover = null;
                removed += end - first;
                while (stillCovered.Count > 0 && stillCovered[^1] >= first)
                    stillCovered.RemoveAt(stillCovered.Count - 1);
                Report(error);
            }
        }
        UncoverUnlessCovered(cover, sharp);
        if (items.Count != before.Count)
            LargestStep = 0;
        changed.AddDifference(CollectionsMarshal.AsSpan(before), CollectionsMarshal.AsSpan(items));
        underlays.Forget(changed, lengthChanged: items.Count != before.Count);
        cache.EndFrame(BudgetFor(pixels));
        return !changed.Rectangles.IsEmpty;
    }

    static long BudgetFor(SKSizeI pixels) => 4L * pixels.Width * pixels.Height * CachedScreens;

    // One that goes out of sight has no place to have stepped to.
    static bool IsSameThing(in DrawItem before, in DrawItem after) =>
        ReferenceEquals(after.Raster, before.Raster)
        && after.Size == before.Size
        && !before.Pixels.IsEmpty
        && !after.Pixels.IsEmpty;

    static int StepBetween(SKRectI from, SKRectI to) =>
        int.Max(int.Abs(to.Left - from.Left), int.Abs(to.Top - from.Top));

    static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));

    // The bitmap that Resolve would draw for an item that has none yet: upright, at the scale at which it is shown.
    Task<Raster>? DrawAhead(in DrawItem item) =>
        item.Source is { } source ? cache.DrawAhead(source, item.Size, ScaleOf(item.ToScreen * view.ToPixels)) : null;

    // Kept until the graphic's own things are given their bitmaps, in the order of the list.
    void Foresee(Picture picture, Matrix3x2 toScreen) => foreseen.Add((picture, ScaleOf(toScreen) * view.Scale));

    void Report(Exception error)
    {
        if (reportedFailures.Add(error.Message))
            Log.Error(error);
    }

    /// <summary>
    /// Whether the item was asked for just as in the last frame, and would be resolved as it was then: an upright one
    /// already shown sharp, or a block of colour. Such an item keeps its bitmap, place and pixels with nothing worked
    /// out again. What is turned is left to <see cref="Resolve"/>, which tells whether it still turns slowly.
    /// </summary>
    static bool IsAsBefore(in DrawItem item, in DrawItem last)
    {
        if (last.IsCovered || !item.IsPaintedAs(last))
            return false;
        if (item.Source is null)
            return true;
        return last is { IsSharp: true, Raster: { IsLetGo: false, IsTurned: false } }
            && (item.Fill.Kind != FillKind.None || item.ToScreen is { M12: 0, M21: 0, M11: > 0, M22: < 0 });
    }

    /// <summary>Finds the item's bitmap. One that has kept its size since the last frame gets a sharp one.</summary>
    DrawItem Resolve(DrawItem item, in DrawItem last, bool sharp)
    {
        var toPixels = item.ToScreen * view.ToPixels;
        if (item.Source is { } source)
        {
            var turning = TurnsSlowly(item, toPixels, last);
            var shaped = item.HasShapeOf(last);
            var steady = shaped && last.Raster is { IsLetGo: false } && last.Raster.IsTurned == turning;
            if (steady && last.IsSharp)
                item = item with { Raster = cache.Use(last.Raster!), IsSharp = true };
            else
            {
                var scale = ScaleOf(toPixels);
                // What was left out under a screen that covered it, or lost its bitmap, has kept its size all the
                // same, so it wants its own rather than one drawn ahead of growth. What was put off when it came is
                // found one as it would have been then.
                var wanted =
                    sharp ? Sharpness.Now
                    : steady || (shaped && !last.IsPutOff && last.Raster is null or { IsLetGo: true }) ? Sharpness.Soon
                    : Sharpness.Near;
                var raster =
                    (turning ? cache.GetTurned(source, item.Size, toPixels, scale, wanted, last.Raster) : null)
                    ?? cache.Get(source, item.Size, scale, wanted);
                var isSharp = raster.IsTurned ? raster.IsExact : RasterCache.Fits(raster, item.Size, scale);
                item = item with { Raster = raster, IsSharp = isSharp };
            }
        }
        if (item.Raster is { IsTurned: true } turned)
        {
            // Like an upright copy, it moves by whole pixels, so that a slow drift is no change in most frames.
            toPixels.Translation += turned.Corner(toPixels) - turned.Offset(toPixels);
            item = item with { ToScreen = item.ToScreen with { Translation = view.ToLogical(toPixels.Translation) } };
        }
        else if (ItemDrawer.IsCopied(item))
        {
            // On whole pixels, a slow drift is no change in most frames.
            toPixels.Translation = Vector2.Round(toPixels.Translation);
            item = item with { ToScreen = item.ToScreen with { Translation = view.ToLogical(toPixels.Translation) } };
        }
        var ink = (item.Raster?.Covers(toPixels) ?? new Rect(Vector2.Zero, item.Size).Through(toPixels)).Grow(2);
        var shown = ink.Intersect(item.Clip.Area.Through(view.ToPixels));
        return item with { Pixels = SKRectI.Ceiling(shown.ToSkia(), outwards: true) };
    }

    /// <summary>
    /// Whether the item is shown turned, slanted or mirrored, and was shown so in the last frame too, too little apart
    /// for each frame to need a turned bitmap of its own. One that turns quickly, or only now comes into sight, is
    /// resampled as it is drawn instead.
    /// </summary>
    bool TurnsSlowly(in DrawItem item, in Matrix3x2 toPixels, in DrawItem last)
    {
        if (item is { Fill.Kind: not FillKind.None } || item.ToScreen is { M12: 0, M21: 0, M11: > 0, M22: < 0 })
            return false;
        if (!ReferenceEquals(item.Source, last.Source) || item.Size != last.Size)
            return false;
        var reach = (item.Size / 2).Length();
        return Turning.Strays(Matrix3x2.Identity, toPixels, last.ToScreen * view.ToPixels, reach)
            < RasterCache.TurnSlack;
    }

    /// <summary>
    /// Draws the area again, in which nothing of the list below <paramref name="changedFrom"/> has changed but a few
    /// small things. Where that has been so for a few frames, those layers are kept in a bitmap and copied from it.
    /// </summary>
    void Redraw(SKCanvas canvas, SKRectI area, int changedFrom)
    {
        var first = TopmostHiding(area, items.Count);
        blitter.Aim(canvas);
        changedFrom = int.Min(changedFrom, items.Count);
        if (KeepsStillLayers && blitter.HasTarget && canvas.Context is null && changedFrom > first + 1)
        {
            var isWorthKeeping = underlays.IsWorthKeeping(area, changedFrom, out var still);
            var under = underlays.Find(area, drawnFrom: first);
            // One that holds fewer layers than have stayed still lately makes way for one that holds them all.
            if (
                isWorthKeeping
                && still.Below > (under?.Below ?? first + 1)
                && IsWorthKeeping(BlendedWithin(still.Part, still.Below), still.Part)
            )
            {
                var (part, below) = still;
                var made = underlays.Make(part, below, replaced: under);
                if (made is not null)
                {
                    under = made;
                    var layers = under.Canvas;
                    layers.Clear(Margin);
                    blitter.Aim(layers);
                    DrawLayers(layers, part, TopmostHiding(part, below), from: -1, below: below);
                    blitter.Aim(canvas);
                }
                else
                    under = under is { IsValid: true } ? under : null;
            }
            if (under is not null)
            {
                blitter.Copy(under.Pixels, under.Area.Location, area);
                DrawLayers(canvas, area, first, from: under.Below, below: items.Count);
                return;
            }
        }
        DrawLayers(canvas, area, first, from: first, below: items.Count);
    }

    /// <summary>Draws the layers again in bitmaps of still layers where a few small things under them changed.</summary>
    void RedrawDamaged()
    {
        foreach (var under in underlays.All)
        {
            if (!under.IsValid || under.Damaged.IsEmpty)
                continue;
            var layers = under.Canvas;
            blitter.Aim(layers);
            foreach (var area in under.Damaged)
                DrawLayers(layers, area, TopmostHiding(area, under.Below), from: -1, below: under.Below);
            under.Repaired();
        }
    }

    /// <summary>
    /// Whether a bitmap of layers that blend this many pixels within the part would save enough: a copy of the part
    /// costs about as much as a layer copied over it, and a small one is not worth the room.
    /// </summary>
    static bool IsWorthKeeping(long blended, SKRectI part) =>
        blended >= LeastBlendedKept && blended * 2 >= (long)part.Width * part.Height;

    /// <summary>
    /// How many pixels the items below <paramref name="below"/> mix into what lies under them within the area, as
    /// opposed to those that they copy at the speed of memory: what a bitmap of those layers would save.
    /// </summary>
    long BlendedWithin(SKRectI area, int below)
    {
        var list = CollectionsMarshal.AsSpan(items)[..below];
        var blended = 0L;
        for (var i = int.Max(TopmostHiding(area, below), 0); i < list.Length; i++)
        {
            ref readonly var item = ref list[i];
            if (!item.Pixels.IntersectsWith(area) || IsCopiedOpaque(item))
                continue;
            var shown = SKRectI.Intersect(item.Pixels, area);
            blended += (long)shown.Width * shown.Height;
        }
        return blended;
    }

    static bool IsCopiedOpaque(in DrawItem item) =>
        item is { Tint.A: >= 1, Clip.Radius: 0, Fill.Kind: FillKind.None, Raster.IsOpaque: true }
        && ItemDrawer.IsCopied(item);

    /// <summary>The last item below <paramref name="below"/> under which nothing shows within the area, or -1.</summary>
    int TopmostHiding(SKRectI area, int below)
    {
        var list = CollectionsMarshal.AsSpan(items);
        var first = below - 1;
        while (first >= 0 && !Hides(list[first], area))
            first--;
        return first;
    }

    /// <summary>
    /// Draws the items from <paramref name="from"/> up to <paramref name="below"/> within the area, leaving out what
    /// the covers above <paramref name="first"/> hide, and clearing it first when nothing from there hides it.
    /// </summary>
    /// <remarks>The canvas is cut to the area only once something is left to Skia.</remarks>
    void DrawLayers(SKCanvas canvas, SKRectI area, int first, int from, int below)
    {
        var list = CollectionsMarshal.AsSpan(items)[..below];
        from = int.Max(from, first);
        var isCut = false;
        if (from < 0)
            Cut(canvas, area, ref isCut).Clear(Margin);
        covers.Aim(area, first, below);
        Span<SKRectI> pieces = stackalloc SKRectI[Covers.MostPieces];
        for (var i = int.Max(from, 0); i < list.Length; i++)
        {
            ref readonly var item = ref list[i];
            if (!item.Pixels.IntersectsWith(area))
                continue;
            var shown = SKRectI.Intersect(item.Pixels, area);
            var count = covers.Uncovered(i, shown, pieces);
            if (!IsCopiedOpaque(item))
                foreach (var piece in pieces[..count])
                    BlendedPixels += (long)piece.Width * piece.Height;
            if (count == 1 && pieces[0] == shown)
            {
                if (!blitter.TryDraw(item, shown, view))
                    drawer.Draw(Cut(canvas, area, ref isCut), item, view);
            }
            else
                foreach (var piece in pieces[..count])
                {
                    if (blitter.TryDraw(item, piece, view))
                        continue;
                    Cut(canvas, area, ref isCut).Save();
                    canvas.ClipRect(piece);
                    drawer.Draw(canvas, item, view);
                    canvas.Restore();
                }
        }
        if (isCut)
            canvas.Restore();
    }

    static SKCanvas Cut(SKCanvas canvas, SKRectI area, ref bool isCut)
    {
        if (!isCut)
        {
            canvas.Save();
            canvas.ClipRect(area);
            isCut = true;
        }
        return canvas;
    }

    /// <summary>
    /// Whether the item shows something upright other than what the item in its place in the last frame showed.
    /// </summary>
    static bool IsNew(in DrawItem item, in DrawItem last) =>
        item is { Source: { } source, ToScreen: { M12: 0, M21: 0, M11: > 0, M22: < 0 } }
        && (!ReferenceEquals(source, last.Source) || item.Size != last.Size);

    /// <summary>
    /// Finds the bitmaps of the new things that may hide the whole screen before those of the rest, the topmost first,
    /// until one that is drawn now does hide it, as a curtain closed over a new game does. The new things under that
    /// one are then given their bitmaps in the next frame, still under it, rather than drawn from vectors now only to be
    /// left out. Gives the lowest of those found first, or -1, and the window pixels that it hides if it is such a
    /// cover.
    /// </summary>
    (int Index, Rect? Hidden) ResolveNewCover(bool sharp)
    {
        var lowest = -1;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var last = i < before.Count ? before[i] : default;
            if (!IsNew(items[i], last) || !MayCoverScreen(items[i]))
                continue;
            var made = cache.Made;
            try
            {
                items[i] = Resolve(items[i], last, sharp);
            }
            catch (Exception error)
            {
                // Found again in the order of the list, where the failure takes its graphic out.
                Report(error);
                break;
            }
            lowest = i;
            drawnFirst.Add((i, cache.Made != made));
            if (cache.Made != made && CoverOf(items[i]) is { } hidden)
                return (i, hidden);
        }
        return (lowest, null);
    }

    /// <summary>Whether the item, once it has its bitmap, could cover the whole screen.</summary>
    bool MayCoverScreen(in DrawItem item)
    {
        if (item is not { Tint.A: >= 1, Clip.Radius: 0 })
            return false;
        var screen = new Rect(Vector2.Zero, view.Logical).Through(view.ToPixels).Grow(-1);
        return Reach(item).ToSkia().Contains(screen.ToSkia());
    }

    /// <summary>
    /// Whether something reaches so much of the window that drawing it from vectors costs as much as a frame may: only
    /// such things are put off under a cover. Smaller ones, a character's parts among them, keep to the order of the list,
    /// in which the turns that they share are found.
    /// </summary>
    bool IsLarge(Rect reach) => reach.Size.X * reach.Size.Y * 4 >= (float)view.Pixels.Width * view.Pixels.Height;

    /// <summary>The window pixels that the item would reach if all of it were ink.</summary>
    Rect Reach(in DrawItem item) =>
        new Rect(Vector2.Zero, item.Size)
            .Through(item.ToScreen * view.ToPixels)
            .Intersect(item.Clip.Area.Through(view.ToPixels));

    /// <summary>
    /// When a bitmap that has just come covers the whole screen, as the backdrop of a screen that opens covers the one
    /// that it replaces, what lies under it is left out of this frame, and the bitmaps that only those things showed may
    /// make room for the rest of the new screen. Otherwise both screens' bitmaps would be held at once.
    /// </summary>
    void HideUnder(int index)
    {
        if (CoverOf(items[index]) is not { } covered)
            return;
        for (var i = 0; i < index; i++)
        {
            var under = items[i];
            if (under.Raster is not { IsTurned: false } shown || !covered.ToSkia().Contains(under.Pixels))
                continue;
            cache.TakeBack(shown);
            items[i] = under with { Raster = null, Pixels = default, IsCovered = true };
        }
    }

    /// <summary>The window pixels that an opaque item covers, when it covers the whole screen.</summary>
    Rect? CoverOf(in DrawItem item)
    {
        if (
            item is not { Tint.A: >= 1, Clip.Radius: 0, Raster: { IsOpaque: true, IsTurned: false } raster }
            || !ItemDrawer.IsCopied(item)
        )
            return null;
        var covered = raster.Ink.Through(item.ToScreen).Intersect(item.Clip.Area).Through(view.ToPixels).Grow(0.25f);
        var screen = new Rect(Vector2.Zero, view.Logical).Through(view.ToPixels).Grow(-1);
        return covered.ToSkia().Contains(screen.ToSkia()) ? covered : null;
    }

    /// <summary>
    /// Finds the bitmaps of those things left out in the last frame that no cover above them hides any more. A screen
    /// that stays under another so costs nothing until it comes into sight again.
    /// </summary>
    void UncoverUnlessCovered((Rect Area, int Index)? cover, bool sharp)
    {
        foreach (var i in stillCovered)
        {
            var item = items[i];
            if (cover is { } above && above.Index > i && above.Area.ToSkia().Contains(Reach(item).ToSkia()))
                continue;
            try
            {
                items[i] = Resolve(item with { IsCovered = false }, i < before.Count ? before[i] : default, sharp);
            }
            catch (Exception error)
            {
                Report(error);
            }
        }
        stillCovered.Clear();
    }

    /// <summary>Whether nothing under the item shows within the area.</summary>
    bool Hides(in DrawItem item, SKRectI area)
    {
        if (item is not { Tint.A: >= 1, Clip.Radius: 0, Raster.IsOpaque: true } || !ItemDrawer.IsCopied(item))
            return false;
        var covered = item.Raster.Ink.Through(item.ToScreen).Intersect(item.Clip.Area).Through(view.ToPixels);
        return covered.Grow(0.25f).ToSkia().Contains(area);
    }
}
