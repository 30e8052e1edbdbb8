using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// The window pixels that items of a display list are sure to paint opaque, so that what lies under them within an
/// area need not be drawn at all: a dialog's board over a busy scene, for one.
/// </summary>
sealed class Covers
{
    /// <summary>Smaller covers hide too little to be worth the splitting.</summary>
    const int LeastPixels = 64 * 64;

    /// <summary>The most pieces into which one item's part of an area is cut; beyond that it is drawn whole.</summary>
    public const int MostPieces = 16;

    readonly List<(int Index, SKRectI Solid)> all = [];
    readonly List<(int Index, SKRectI Solid)> inArea = [];
    int next;

    /// <summary>Notes the covers of the list, from the bottom up.</summary>
    public void Find(ReadOnlySpan<DrawItem> items, in Letterbox view)
    {
        all.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            var solid = SolidOf(items[i], view);
            if ((long)solid.Width * solid.Height >= LeastPixels)
                all.Add((i, solid));
        }
    }

    /// <summary>
    /// Keeps those covers that lie in the area, above the item at <paramref name="lowest"/> and below that at
    /// <paramref name="below"/>.
    /// </summary>
    public void Aim(SKRectI area, int lowest, int below = int.MaxValue)
    {
        inArea.Clear();
        next = 0;
        foreach (var (index, solid) in all)
        {
            if (index > lowest && index < below && solid.IntersectsWith(area))
                inArea.Add((index, SKRectI.Intersect(solid, area)));
        }
    }

    /// <summary>
    /// Cuts the part of the area that the item at <paramref name="index"/> touches into pieces that no cover above it
    /// hides, and gives their number. Items must be asked about from the bottom up.
    /// </summary>
    public int Uncovered(int index, SKRectI shown, Span<SKRectI> pieces)
    {
        while (next < inArea.Count && inArea[next].Index <= index)
            next++;
        pieces[0] = shown;
        var count = 1;
        for (var i = next; i < inArea.Count && count > 0; i++)
            count = Subtract(pieces, count, inArea[i].Solid);
        return count;
    }

    /// <summary>Takes the cover out of each piece, leaving a piece whole when there is no room for what remains of it.</summary>
    static int Subtract(Span<SKRectI> pieces, int count, SKRectI cover)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            if (!piece.IntersectsWith(cover))
                continue;
            var (top, bottom) = (int.Max(piece.Top, cover.Top), int.Min(piece.Bottom, cover.Bottom));
            var (above, below) = (cover.Top > piece.Top, cover.Bottom < piece.Bottom);
            var (before, after) = (cover.Left > piece.Left, cover.Right < piece.Right);
            if (count - 1 + (above ? 1 : 0) + (below ? 1 : 0) + (before ? 1 : 0) + (after ? 1 : 0) > pieces.Length)
                continue;
            pieces[i] = pieces[--count];
            if (above)
                pieces[count++] = new(piece.Left, piece.Top, piece.Right, top);
            if (below)
                pieces[count++] = new(piece.Left, bottom, piece.Right, piece.Bottom);
            if (before)
                pieces[count++] = new(piece.Left, top, cover.Left, bottom);
            if (after)
                pieces[count++] = new(cover.Right, top, piece.Right, bottom);
        }
        return count;
    }

    /// <summary>The pixels that the item paints opaque for certain, or an empty rectangle.</summary>
    static SKRectI SolidOf(in DrawItem item, in Letterbox view)
    {
        if (item is not { Tint.A: >= 1, Clip.Radius: <= 0, Fill.Kind: FillKind.None })
            return default;
        // Upright and unmirrored, as a bitmap is drawn without being resampled through a turn.
        if (item.ToScreen is not { M12: 0, M21: 0, M11: > 0, M22: < 0 })
            return default;
        var toPixels = item.ToScreen * view.ToPixels;

        Rect solid;
        if (item.Raster is not { } raster)
            solid = new Rect(Vector2.Zero, item.Size).Through(toPixels).Grow(-1);
        else if (raster.Solid is { IsEmpty: false } part && ItemDrawer.IsCopied(item))
        {
            var corner = Vector2.Round(Vector2.Transform(raster.Ink.Min, toPixels));
            solid = new Rect(corner + new Vector2(part.Left, part.Top), new(part.Width, part.Height));
        }
        else if (raster.Solid is { IsEmpty: false } sampled)
        {
            // A smooth sample near the edge of the part also takes in the pixels beyond it.
            var fromRaster =
                Matrix3x2.CreateScale(raster.Ink.Size / new Vector2(raster.Width, raster.Height))
                * Matrix3x2.CreateTranslation(raster.Ink.Min)
                * toPixels;
            var inner = new Rect(sampled.Left + 1, sampled.Top + 1, sampled.Width - 2, sampled.Height - 2);
            solid = inner.Width > 0 && inner.Height > 0 ? inner.Through(fromRaster).Grow(-1) : default;
        }
        else
            return default;

        if (solid.IsEmpty)
            return default;
        solid = solid.Intersect(item.Clip.Area.Through(view.ToPixels));
        if (solid.IsEmpty)
            return default;
        var inside = new SKRectI(
            (int)MathF.Ceiling(solid.Left),
            (int)MathF.Ceiling(solid.Bottom),
            (int)MathF.Floor(solid.Right),
            (int)MathF.Floor(solid.Top)
        );
        return SKRectI.Intersect(inside, item.Pixels);
    }
}
