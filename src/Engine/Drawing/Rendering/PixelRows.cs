using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Velmora.Engine;

/// <summary>
/// Arithmetic on rows of premultiplied pixels, a byte to a channel, with alpha highest. Weights run from 0 to 256.
/// </summary>
static class PixelRows
{
    const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;
    const int One = 1 << 16;

    /// <summary>Fills the row with smooth samples taken along a line through a bitmap of at least two by two.</summary>
    /// <param name="from">Where the first sample lies, in pixels from the bitmap's corner.</param>
    /// <param name="skipped">
    /// How many steps along the line the row starts from <paramref name="from"/>: its samples are just those that a
    /// longer row from there would have.
    /// </param>
    [MethodImpl(Hot)]
    public static void Sample(
        Span<uint> row,
        ReadOnlySpan<uint> bitmap,
        int width,
        Vector2 from,
        Vector2 step,
        int skipped = 0
    ) => Sample(row, bitmap, width, from, step, inFours: Avx2.IsSupported, skipped);

    /// <summary>
    /// Does what the public overload does, four samples at a time if asked and the processor has the wide registers for
    /// it, and one at a time otherwise; the results are the same to the bit.
    /// </summary>
    [MethodImpl(Hot)]
    internal static void Sample(
        Span<uint> row,
        ReadOnlySpan<uint> bitmap,
        int width,
        Vector2 from,
        Vector2 step,
        bool inFours,
        int skipped = 0
    )
    {
        var (stepU, stepV) = ((int)MathF.Round(step.X * One), (int)MathF.Round(step.Y * One));
        var u = (int)((from.X - 0.5f) * One) + skipped * stepU;
        var v = (int)((from.Y - 0.5f) * One) + skipped * stepV;
        var (lastU, lastV) = ((width - 1) * One - 1, (bitmap.Length / width - 1) * One - 1);
        var whole = Vector128.Create((ushort)256);
        var start =
            inFours && Avx2.IsSupported
                ? SampleFours(row, bitmap, width, ref u, ref v, (stepU, stepV), (lastU, lastV))
                : 0;

        // The clamping keeps all four pixels of a sample inside the bitmap.
        ref var first = ref MemoryMarshal.GetReference(bitmap);
        for (var i = start; i < row.Length; i++, u += stepU, v += stepV)
        {
            var (x, y) = (int.Min(int.Max(u, 0), lastU), int.Min(int.Max(v, 0), lastV));
            var at = (y >> 16) * width + (x >> 16);
            var (upper, lower) = (PairAt(ref first, at), PairAt(ref first, at + width));
            if (upper == lower && (uint)upper == upper >> 32)
            {
                row[i] = (uint)upper;
                continue;
            }
            var down = Vector128.Create((ushort)(((y & 0xffff) + 128) >> 8));
            var across = Vector128.Create((ushort)(((x & 0xffff) + 128) >> 8));
            var left = (Widen(upper) * (whole - down) + Widen(lower) * down) >> 8;
            var right = Vector128.Shuffle(left.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
            var mixed = (left * (whole - across) + right * across) >> 8;
            row[i] = Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();
        }
    }

    /// <summary>
    /// Takes as many whole fours of samples as the row holds, each with the arithmetic of one at a time but in sixteen
    /// or thirty-two lanes of channels, and gives how many it took; the positions are moved on past them.
    /// </summary>
    /// <remarks>
    /// Along a line turned only a little and drawn near its own size, the samples keep to one row of the bitmap for
    /// long runs and take the columns one after another. Wherever eight samples do, the pixels about them lie side by
    /// side, and are read as whole runs rather than a pair at a time. Samples closer together, as through a bitmap
    /// drawn larger than it is, are picked out of such runs; where the line steps to the next row amid eight, those
    /// past the step are taken from the runs of that row, and where it skips a column, from runs moved on by one.
    /// </remarks>
    [MethodImpl(Hot)]
    static int SampleFours(
        Span<uint> row,
        ReadOnlySpan<uint> bitmap,
        int width,
        ref int u,
        ref int v,
        (int U, int V) step,
        (int U, int V) last
    )
    {
        var count = row.Length & ~3;
        if (count == 0)
            return 0;
        ref var pixels = ref MemoryMarshal.GetReference(bitmap);
        ref var output = ref MemoryMarshal.GetReference(row);
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (us, vs) = (Vector256.Create(u) + lanes * step.U, Vector256.Create(v) + lanes * step.V);
        if (row.Length >= 8)
        {
            // The last eight of the row are taken where it ends, some of them again, to the same pixels, rather than
            // the few left one by one.
            var (i, last8) = (0, row.Length - 8);
            var (fromU, fromV) = (u, v);
            while (true)
            {
                EightAt(ref pixels, width, (fromU, fromV), step, last, us, vs, bitmap.Length)
                    .StoreUnsafe(ref output, (nuint)i);
                if (i == last8)
                    break;
                var ahead = int.Min(8, last8 - i);
                (fromU, fromV) = (fromU + ahead * step.U, fromV + ahead * step.V);
                (us, vs) = (us + Vector256.Create(ahead * step.U), vs + Vector256.Create(ahead * step.V));
                i += ahead;
            }
            (u, v) = (u + row.Length * step.U, v + row.Length * step.V);
            return row.Length;
        }
        var x = Vector128.Min(Vector128.Max(us.GetLower(), Vector128<int>.Zero), Vector128.Create(last.U));
        var y = Vector128.Min(Vector128.Max(vs.GetLower(), Vector128<int>.Zero), Vector128.Create(last.V));
        Four(ref pixels, width, x, y).StoreUnsafe(ref output, 0);
        (u, v) = (u + count * step.U, v + count * step.V);
        return count;
    }

    /// <summary>
    /// Eight samples from the place of the first on, whose positions are given too as lanes. Wherever they lie, they are
    /// read as runs where they can be, and a pair of pixels at a time otherwise.
    /// </summary>
    /// <param name="length">How many pixels the bitmap has.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> EightAt(
        ref uint pixels,
        int width,
        (int U, int V) from,
        (int U, int V) step,
        (int U, int V) last,
        Vector256<int> us,
        Vector256<int> vs,
        int length
    )
    {
        // Told from the first sample and the last, which bound the others, as the columns and rows only ever grow or
        // only ever shrink along a line: eight on one row, none of them clamped, and within eight columns. Where each
        // step crosses a column or more, those take seven columns one after another, since each step crosses the same
        // whole number of columns or one more; closer samples are picked out of the runs.
        var (toU, toV) = (from.U + 7 * step.U, from.V + 7 * step.V);
        var (leftU, rightU) = (int.Min(from.U, toU), int.Max(from.U, toU));
        var columnsApart = (rightU >> 16) - (leftU >> 16);
        if (
            columnsApart < Vector256<uint>.Count
            && (from.V >> 16) == (toV >> 16)
            && leftU >= 0
            && rightU <= last.U
            && int.Min(from.V, toV) >= 0
            && int.Max(from.V, toV) <= last.V
        )
        {
            var run = (from.V >> 16) * width + (leftU >> 16);
            return step.U >= One
                ? Eight(ref pixels, run, width, us, vs)
                : Eight(ref pixels, run, width, 0, (us >> 16) - Vector256.Create(leftU >> 16), default, us, vs);
        }

        var x = Vector256.Min(Vector256.Max(us, Vector256<int>.Zero), Vector256.Create(last.U));
        var y = Vector256.Min(Vector256.Max(vs, Vector256<int>.Zero), Vector256.Create(last.V));
        var (columns, rows) = (x >> 16, y >> 16);
        // Samples closer than a pixel apart, as in anything drawn larger than its bitmap, lie within eight columns and,
        // turned a little, on one row or two next to each other: the columns and rows only ever grow or only ever
        // shrink along a line, so the first and the last bound the others, and each pixel is picked out of a run.
        var (first, final) = (columns.ToScalar(), columns.GetElement(7));
        var (top, bottom) = (rows.ToScalar(), rows.GetElement(7));
        var (leftmost, rowsApart) = (int.Min(first, final), bottom - top);
        var picked = top * width + leftmost;
        if (
            int.Max(first, final) - leftmost < Vector256<uint>.Count
            && (uint)(rowsApart + 1) <= 2
            && picked + int.Min(rowsApart, 0) * width >= 0
            && picked + (int.Max(rowsApart, 0) + 1) * width + Vector256<uint>.Count < length
        )
            return Eight(ref pixels, picked, width, rowsApart, columns - Vector256.Create(leftmost), rows, x, y);

        var at = rows * Vector256.Create(width) + columns;
        var start = at.ToScalar();
        var apart = at - (Vector256.Create(start) + Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7));
        var by = apart.GetElement(7);
        var moved = Vector256.Equals(apart, Vector256.Create(by));
        // The furthest that a run may start from, with the run below it and the pixel past their ends.
        var lastRun = length - width - Vector256<uint>.Count - 1;
        if (
            (moved | Vector256.Equals(apart, Vector256<int>.Zero)) == Vector256<int>.AllBitsSet
            && start + int.Min(by, 0) >= 0
            && start + int.Max(by, 0) <= lastRun
        )
            return Eight(ref pixels, start, width, by, moved, x, y);
        return Vector256.Create(
            Four(ref pixels, width, x.GetLower(), y.GetLower()),
            Four(ref pixels, width, x.GetUpper(), y.GetUpper())
        );
    }

    /// <summary>
    /// Eight samples whose pixels lie on one row, or on it and the next or the one before, within eight columns from
    /// a place on that row: each pixel is picked out of the runs from there.
    /// </summary>
    /// <param name="rowsApart">How many rows the last sample lies below the first: -1, 0 or 1.</param>
    /// <param name="picks">For each sample, its column counted from the place.</param>
    /// <param name="rows">For each sample, its row.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Eight(
        ref uint pixels,
        int at,
        int width,
        int rowsApart,
        Vector256<int> picks,
        Vector256<int> rows,
        Vector256<int> x,
        Vector256<int> y
    )
    {
        var indices = picks.AsUInt32();
        var upper = Picked(Run(ref pixels, at), indices);
        var lower = Picked(Run(ref pixels, at + width), indices);
        if (rowsApart == 0)
            return Eight(upper, lower, x, y);
        // Those on the other row take the pixels of the same columns there.
        var onFirst = Vector256.Equals(rows, Vector256.Create(rows.ToScalar())).AsByte();
        var (otherUpper, otherLower) =
            rowsApart > 0
                ? (lower, Picked(Run(ref pixels, at + 2 * width), indices))
                : (Picked(Run(ref pixels, at - width), indices), upper);
        return Eight(Chosen(onFirst, upper, otherUpper), Chosen(onFirst, lower, otherLower), x, y);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (Vector256<byte> Left, Vector256<byte> Right) Picked(
            (Vector256<byte> Left, Vector256<byte> Right) run,
            Vector256<uint> indices
        ) =>
            (
                Avx2.PermuteVar8x32(run.Left.AsUInt32(), indices).AsByte(),
                Avx2.PermuteVar8x32(run.Right.AsUInt32(), indices).AsByte()
            );
    }

    /// <summary>
    /// Eight samples whose pixels start at eight columns one after another of a row: those of the row and the row
    /// below, and those just right of them, read as runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Eight(ref uint pixels, int at, int width, Vector256<int> x, Vector256<int> y) =>
        Eight(Run(ref pixels, at), Run(ref pixels, at + width), x, y);

    /// <summary>
    /// Eight samples whose pixels start at eight columns one after another of a row, but for those marked as moved,
    /// whose pixels lie that far on from there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Eight(
        ref uint pixels,
        int at,
        int width,
        int by,
        Vector256<int> moved,
        Vector256<int> x,
        Vector256<int> y
    )
    {
        var (upper, upperMoved) = (Run(ref pixels, at), Run(ref pixels, at + by));
        var (lower, lowerMoved) = (Run(ref pixels, at + width), Run(ref pixels, at + width + by));
        var picks = moved.AsByte();
        return Eight(Chosen(picks, upperMoved, upper), Chosen(picks, lowerMoved, lower), x, y);
    }

    /// <summary>The pixels of one pair of runs where the mask is set, and of the other elsewhere.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<byte> Left, Vector256<byte> Right) Chosen(
        Vector256<byte> mask,
        (Vector256<byte> Left, Vector256<byte> Right) where,
        (Vector256<byte> Left, Vector256<byte> Right) elsewhere
    ) =>
        (
            Vector256.ConditionalSelect(mask, where.Left, elsewhere.Left),
            Vector256.ConditionalSelect(mask, where.Right, elsewhere.Right)
        );

    /// <summary>Eight pixels from a place on, and the eight just right of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<byte> Left, Vector256<byte> Right) Run(ref uint pixels, int at) =>
        (
            Vector256.LoadUnsafe(ref pixels, (nuint)at).AsByte(),
            Vector256.LoadUnsafe(ref pixels, (nuint)at + 1).AsByte()
        );

    /// <summary>Eight samples from the pixels about them, in the upper and lower row, left and right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Eight(
        (Vector256<byte> Left, Vector256<byte> Right) upper,
        (Vector256<byte> Left, Vector256<byte> Right) lower,
        Vector256<int> x,
        Vector256<int> y
    )
    {
        // Widened within each half of the register, the first two of each four pixels in its half, then the last two:
        // a pixel keeps its half throughout, and packing the two back together puts all eight in order.
        var (down, across) = (Weights(y), Weights(x));
        var firsts = Mixed(
            (Low(upper.Left), Low(upper.Right), Low(lower.Left), Low(lower.Right)),
            Avx2.Shuffle(down, FirstWeights).AsUInt16(),
            Avx2.Shuffle(across, FirstWeights).AsUInt16()
        );
        var lasts = Mixed(
            (High(upper.Left), High(upper.Right), High(lower.Left), High(lower.Right)),
            Avx2.Shuffle(down, LastWeights).AsUInt16(),
            Avx2.Shuffle(across, LastWeights).AsUInt16()
        );
        return Avx2.PackUnsignedSaturate(firsts.AsInt16(), lasts.AsInt16()).AsUInt32();

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector256<byte> Weights(Vector256<int> at) =>
            ((at & Vector256.Create(0xffff)) + Vector256.Create(128) >> 8).AsByte();

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector256<ushort> Low(Vector256<byte> pixels) => Avx2.UnpackLow(pixels, Vector256<byte>.Zero).AsUInt16();

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector256<ushort> High(Vector256<byte> pixels) =>
            Avx2.UnpackHigh(pixels, Vector256<byte>.Zero).AsUInt16();
    }

    /// <summary>Four samples, with the pairs of pixels about each read from wherever they lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<uint> Four(ref uint pixels, int width, Vector128<int> x, Vector128<int> y)
    {
        var at = (y >> 16) * Vector128.Create(width) + (x >> 16);
        var (upper, lower) = (Gather(ref pixels, at), Gather(ref pixels, at + Vector128.Create(width)));
        // Much of what is turned is the clear margin about what a bitmap shows.
        if ((upper.First | upper.Second | lower.First | lower.Second) == Vector128<ulong>.Zero)
            return Vector128<uint>.Zero;
        var (fraction, half) = (Vector128.Create(0xffff), Vector128.Create(128));
        var (upperLeft, upperRight) = Split(upper);
        var (lowerLeft, lowerRight) = Split(lower);
        var mixed = Mixed(
            (upperLeft, upperRight, lowerLeft, lowerRight),
            Spread(((y & fraction) + half) >> 8),
            Spread(((x & fraction) + half) >> 8)
        );
        return Vector128.Narrow(mixed.GetLower(), mixed.GetUpper()).AsUInt32();

        // The left and right pixels about four samples, read as pairs.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (Vector128<ulong> First, Vector128<ulong> Second) Gather(ref uint pixels, Vector128<int> at) =>
            (
                Vector128.Create(PairAt(ref pixels, at.GetElement(0)), PairAt(ref pixels, at.GetElement(1))),
                Vector128.Create(PairAt(ref pixels, at.GetElement(2)), PairAt(ref pixels, at.GetElement(3)))
            );

        // The pairs parted into left and right pixels, a channel to a lane.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static (Vector256<ushort> Left, Vector256<ushort> Right) Split(
            (Vector128<ulong> First, Vector128<ulong> Second) pairs
        )
        {
            var (first, second) = pairs;
            var left = Sse.Shuffle(first.AsSingle(), second.AsSingle(), 0b10_00_10_00).AsByte();
            var right = Sse.Shuffle(first.AsSingle(), second.AsSingle(), 0b11_01_11_01).AsByte();
            return (Avx2.ConvertToVector256Int16(left).AsUInt16(), Avx2.ConvertToVector256Int16(right).AsUInt16());
        }
    }

    /// <summary>
    /// Mixes the four pixels about each of two or four samples, a channel to a lane, by the weights of the lower row
    /// and of the right column, with the arithmetic of one sample at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Mixed(
        (
            Vector256<ushort> UpperLeft,
            Vector256<ushort> UpperRight,
            Vector256<ushort> LowerLeft,
            Vector256<ushort> LowerRight
        ) about,
        Vector256<ushort> down,
        Vector256<ushort> across
    )
    {
        var whole = Vector256.Create((ushort)256);
        var up = whole - down;
        var left = (about.UpperLeft * up + about.LowerLeft * down) >> 8;
        var right = (about.UpperRight * up + about.LowerRight * down) >> 8;
        return (left * (whole - across) + right * across) >> 8;
    }

    /// <summary>For each four weights in a half of a register, the first two for each channel of their pixels.</summary>
    static Vector256<byte> FirstWeights
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Vector256.Create(Vector128.Create((byte)0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5));
    }

    /// <summary>For each four weights in a half of a register, the last two for each channel of their pixels.</summary>
    static Vector256<byte> LastWeights
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => FirstWeights + Vector256.Create((byte)8);
    }

    /// <summary>
    /// Gives just what <see cref="Sample"/> gives along a line that stays on one row of the bitmap, more quickly: the
    /// two rows about it are mixed once, and each sample then mixes two pixels rather than four. False, having done
    /// nothing, when the line crosses more columns than <paramref name="mixed"/> holds.
    /// </summary>
    [MethodImpl(Hot)]
    public static bool SampleAcross(
        Span<uint> row,
        ReadOnlySpan<uint> bitmap,
        int width,
        Vector2 from,
        float step,
        Span<uint> mixed,
        int skipped = 0
    )
    {
        var (u, v) = ((int)((from.X - 0.5f) * One), (int)((from.Y - 0.5f) * One));
        var stepU = (int)MathF.Round(step * One);
        u = (int)(u + (long)stepU * skipped);
        var (lastU, lastV) = ((width - 1) * One - 1, (bitmap.Length / width - 1) * One - 1);
        var y = int.Min(int.Max(v, 0), lastV);
        var (start, end) = (u >> 16, (int)((u + (long)stepU * (row.Length - 1)) >> 16));
        var low = int.Min(int.Max(int.Min(start, end), 0), width - 2);
        var high = int.Min(int.Max(int.Max(start, end), 0), width - 2) + 1;
        var count = high - low + 1;
        if (count > mixed.Length || row.IsEmpty)
            return false;

        var upper = bitmap.Slice((y >> 16) * width + low, count);
        var lower = bitmap.Slice(((y >> 16) + 1) * width + low, count);
        var down = (ushort)(((y & 0xffff) + 128) >> 8);
        var mixedFrom = Avx2.IsSupported ? MixFours(mixed, upper, lower, down) : 0;
        var (downs, ups) = (Vector128.Create(down), Vector128.Create((ushort)(256 - down)));
        for (var i = mixedFrom; i < count; i += 2)
        {
            var at = int.Min(i, count - 2);
            var pair = (Widen(PairOf(upper, at)) * ups + Widen(PairOf(lower, at)) * downs) >> 8;
            MemoryMarshal.Write(MemoryMarshal.AsBytes(mixed[at..]), Vector128.Narrow(pair, pair).AsUInt64().ToScalar());
        }

        u -= low * One;
        lastU -= low * One;
        var sampledTo = Avx2.IsSupported ? AcrossFours(row, mixed, ref u, stepU, lastU) : 0;
        var whole = Vector128.Create((ushort)256);
        ref var first = ref MemoryMarshal.GetReference(mixed);
        for (var i = sampledTo; i < row.Length; i++, u += stepU)
        {
            var x = int.Min(int.Max(u, 0), lastU);
            var pair = PairAt(ref first, x >> 16);
            if ((uint)pair == pair >> 32)
            {
                row[i] = (uint)pair;
                continue;
            }
            var across = Vector128.Create((ushort)(((x & 0xffff) + 128) >> 8));
            var left = Widen(pair);
            var right = Vector128.Shuffle(left.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
            var blended = (left * (whole - across) + right * across) >> 8;
            row[i] = Vector128.Narrow(blended, blended).AsUInt32().ToScalar();
        }
        return true;

        static ulong PairOf(ReadOnlySpan<uint> pixels, int at) =>
            MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(pixels.Slice(at, 2)));
    }

    /// <summary>Mixes two rows as <see cref="SampleAcross"/> does, four pixels at a time, and gives how many it mixed.</summary>
    [MethodImpl(Hot)]
    static int MixFours(Span<uint> mixed, ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, ushort down)
    {
        var count = upper.Length & ~3;
        var (downs, ups) = (Vector256.Create(down), Vector256.Create((ushort)(256 - down)));
        ref var above = ref MemoryMarshal.GetReference(upper);
        ref var below = ref MemoryMarshal.GetReference(lower);
        ref var output = ref MemoryMarshal.GetReference(mixed);
        for (var i = 0; i < count; i += 4)
        {
            var four =
                (
                    Widen(Vector128.LoadUnsafe(ref above, (nuint)i)) * ups
                    + Widen(Vector128.LoadUnsafe(ref below, (nuint)i)) * downs
                ) >> 8;
            Vector128.Narrow(four.GetLower(), four.GetUpper()).AsUInt32().StoreUnsafe(ref output, (nuint)i);
        }
        return count;
    }

    /// <summary>
    /// Takes the samples of <see cref="SampleAcross"/> from the mixed row four at a time, as many whole fours as the
    /// row holds, and gives how many it took; the position is moved on past them.
    /// </summary>
    [MethodImpl(Hot)]
    static int AcrossFours(Span<uint> row, Span<uint> mixed, ref int u, int step, int last)
    {
        var count = row.Length & ~3;
        var us = Vector128.Create(u) + Vector128.Create(0, 1, 2, 3) * step;
        var (four, lastU) = (Vector128.Create(step * 4), Vector128.Create(last));
        var (fraction, half) = (Vector128.Create(0xffff), Vector128.Create(128));
        var whole = Vector256.Create((ushort)256);
        var lastRun = mixed.Length - Vector256<uint>.Count;
        ref var pixels = ref MemoryMarshal.GetReference(mixed);
        ref var output = ref MemoryMarshal.GetReference(row);
        for (var i = 0; i < count; i += 4, us += four)
        {
            var x = Vector128.Min(Vector128.Max(us, Vector128<int>.Zero), lastU);
            var at = x >> 16;
            var (first, fourth) = (at.ToScalar(), at.GetElement(3));
            var nearest = int.Min(first, fourth);
            // Samples less than about two pixels apart, as in anything drawn near its own size, lie with the pixels
            // right of them within a run of eight, and are picked out of it rather than read one by one. The columns
            // only ever grow or only ever shrink along the row, so the first and the fourth bound the four.
            var pairs =
                (uint)(fourth - first + 6) <= 12 && nearest <= lastRun
                    ? Picked(ref pixels, nearest, at)
                    : Read(ref pixels, at);
            var across = Spread(((x & fraction) + half) >> 8);
            var mixedFour = (Widen(pairs.GetLower()) * (whole - across) + Widen(pairs.GetUpper()) * across) >> 8;
            Vector128.Narrow(mixedFour.GetLower(), mixedFour.GetUpper()).AsUInt32().StoreUnsafe(ref output, (nuint)i);
        }
        u = us.ToScalar();
        return count;
    }

    /// <summary>
    /// The pixels at four places and those just after them, the first four in the lower half and the others in the
    /// upper, picked out of the run of eight that starts at <paramref name="from"/>, within which all eight lie.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Picked(ref uint pixels, int from, Vector128<int> at)
    {
        var offsets = at - Vector128.Create(from);
        var picks = Vector256.Create(offsets, offsets + Vector128<int>.One).AsUInt32();
        return Avx2.PermuteVar8x32(Vector256.LoadUnsafe(ref pixels, (nuint)from), picks);
    }

    /// <summary>What <see cref="Picked"/> gives, read a pair of pixels at a time from wherever the four lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Read(ref uint pixels, Vector128<int> at)
    {
        var first = Vector128.Create(PairAt(ref pixels, at.GetElement(0)), PairAt(ref pixels, at.GetElement(1)));
        var second = Vector128.Create(PairAt(ref pixels, at.GetElement(2)), PairAt(ref pixels, at.GetElement(3)));
        var left = Sse.Shuffle(first.AsSingle(), second.AsSingle(), 0b10_00_10_00).AsUInt32();
        var right = Sse.Shuffle(first.AsSingle(), second.AsSingle(), 0b11_01_11_01).AsUInt32();
        return Vector256.Create(left, right);
    }

    /// <summary>Four pixels, a channel to a lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Widen(Vector128<uint> four) => Avx2.ConvertToVector256Int16(four.AsByte()).AsUInt16();

    /// <summary>Each of four weights for all four channels of its pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Spread(Vector128<int> weights)
    {
        var bytes = weights.AsByte();
        var lower = Ssse3.Shuffle(bytes, Vector128.Create((byte)0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5));
        var upper = Ssse3.Shuffle(
            bytes,
            Vector128.Create((byte)8, 9, 8, 9, 8, 9, 8, 9, 12, 13, 12, 13, 12, 13, 12, 13)
        );
        return Vector256.Create(lower, upper).AsUInt16();
    }

    /// <summary>Lays one row over another, after multiplying each of its channels by its weight in the tint.</summary>
    [MethodImpl(Hot)]
    public static void Blend(Span<uint> under, ReadOnlySpan<uint> over, Vector128<ushort> tint)
    {
        var isPlain = tint == Vector128.Create((ushort)256);
        if (Avx2.IsSupported)
        {
            if (isPlain)
                BlendPlain(under, over);
            else
                BlendTinted(under, over, tint);
            return;
        }
        var opaque = Vector128.Create(0xff000000);
        var targets = MemoryMarshal.Cast<uint, Vector128<uint>>(under);
        var sources = MemoryMarshal.Cast<uint, Vector128<uint>>(over);
        for (var i = 0; i < targets.Length; i++)
        {
            var four = sources[i];
            if (isPlain && (four & opaque) == opaque)
                targets[i] = four;
            else if (four != Vector128<uint>.Zero)
                targets[i] = Over(targets[i], four, tint);
        }
        for (var i = targets.Length * Vector128<uint>.Count; i < under.Length; i++)
            under[i] = Over(Vector128.Create(under[i]), Vector128.Create(over[i]), tint).ToScalar();
    }

    /// <summary>
    /// Lays one row over another untinted, as <see cref="Blend"/> does, eight pixels at a time: runs that are clear or
    /// opaque throughout are passed over or copied, and the rest are mixed four pixels to a register.
    /// </summary>
    [MethodImpl(Hot)]
    static void BlendPlain(Span<uint> under, ReadOnlySpan<uint> over)
    {
        var opaque = Vector256.Create(0xff000000);
        var targets = MemoryMarshal.Cast<uint, Vector256<uint>>(under);
        var sources = MemoryMarshal.Cast<uint, Vector256<uint>>(over);
        for (var i = 0; i < targets.Length; i++)
        {
            var eight = sources[i];
            if ((eight & opaque) == opaque)
                targets[i] = eight;
            else if (eight != Vector256<uint>.Zero)
            {
                var below = targets[i];
                targets[i] = Vector256.Create(
                    FourOver(below.GetLower(), eight.GetLower()),
                    FourOver(below.GetUpper(), eight.GetUpper())
                );
            }
        }
        var done = targets.Length * Vector256<uint>.Count;
        var whole = Vector128.Create((ushort)256);
        for (var i = done; i < under.Length; i++)
            under[i] = Over(Vector128.Create(under[i]), Vector128.Create(over[i]), whole).ToScalar();

        // The arithmetic of TwoOver with a plain tint, which leaves the pixels over as they are.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<uint> FourOver(Vector128<uint> under, Vector128<uint> over)
        {
            var (below, above) = (
                Avx2.ConvertToVector256Int16(under.AsByte()).AsUInt16(),
                Avx2.ConvertToVector256Int16(over.AsByte()).AsUInt16()
            );
            var alpha = Avx2.ShuffleHigh(Avx2.ShuffleLow(above, 0b11_11_11_11), 0b11_11_11_11);
            var mixed = Vector256.Min(
                above + ((below * (Vector256.Create((ushort)256) - alpha)) >> 8),
                Vector256.Create((ushort)255)
            );
            return Vector128.Narrow(mixed.GetLower(), mixed.GetUpper()).AsUInt32();
        }
    }

    /// <summary>
    /// Lays one tinted row over another, as <see cref="Blend"/> does, four pixels to a register: runs of eight that are
    /// clear throughout are passed over.
    /// </summary>
    [MethodImpl(Hot)]
    static void BlendTinted(Span<uint> under, ReadOnlySpan<uint> over, Vector128<ushort> tint)
    {
        var tints = Vector256.Create(tint, tint);
        var targets = MemoryMarshal.Cast<uint, Vector256<uint>>(under);
        var sources = MemoryMarshal.Cast<uint, Vector256<uint>>(over);
        for (var i = 0; i < targets.Length; i++)
        {
            var eight = sources[i];
            if (eight == Vector256<uint>.Zero)
                continue;
            var below = targets[i];
            targets[i] = Vector256.Create(
                FourOver(below.GetLower(), eight.GetLower(), tints),
                FourOver(below.GetUpper(), eight.GetUpper(), tints)
            );
        }
        for (var i = targets.Length * Vector256<uint>.Count; i < under.Length; i++)
            under[i] = Over(Vector128.Create(under[i]), Vector128.Create(over[i]), tint).ToScalar();

        // The arithmetic of TwoOver, for four pixels at once.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector128<uint> FourOver(Vector128<uint> under, Vector128<uint> over, Vector256<ushort> tints)
        {
            var below = Avx2.ConvertToVector256Int16(under.AsByte()).AsUInt16();
            var above =
                (Avx2.ConvertToVector256Int16(over.AsByte()).AsUInt16() * tints + Vector256.Create((ushort)127)) >> 8;
            var alpha = Avx2.ShuffleHigh(Avx2.ShuffleLow(above, 0b11_11_11_11), 0b11_11_11_11);
            var mixed = Vector256.Min(
                above + ((below * (Vector256.Create((ushort)256) - alpha)) >> 8),
                Vector256.Create((ushort)255)
            );
            return Vector128.Narrow(mixed.GetLower(), mixed.GetUpper()).AsUInt32();
        }
    }

    /// <summary>Lays the tint over a row, as <see cref="Blend"/> would lay a row of opaque white, in one pass.</summary>
    [MethodImpl(Hot)]
    public static void Cover(Span<uint> under, Vector128<ushort> tint)
    {
        var over = (Vector128.Create((ushort)255) * tint + Vector128.Create((ushort)127)) >> 8;
        var alpha = Vector128.Shuffle(over, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        var color = Vector128.Narrow(over, over).AsUInt32();
        if (alpha == Vector128.Create((ushort)255))
        {
            under.Fill(color.ToScalar());
            return;
        }
        var keep = Vector128.Create((ushort)256) - alpha;
        var targets = MemoryMarshal.Cast<uint, Vector128<uint>>(under);
        for (var i = 0; i < targets.Length; i++)
        {
            var four = targets[i].AsByte();
            targets[i] = Vector128
                .Narrow(
                    TwoUnder(Vector128.WidenLower(four), over, keep),
                    TwoUnder(Vector128.WidenUpper(four), over, keep)
                )
                .AsUInt32();
        }
        for (var i = targets.Length * Vector128<uint>.Count; i < under.Length; i++)
        {
            var two = TwoUnder(Vector128.WidenLower(Vector128.Create(under[i]).AsByte()), over, keep);
            under[i] = Vector128.Narrow(two, two).AsUInt32().ToScalar();
        }
    }

    /// <summary>Keeps a share of the pixel, from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Fade(uint pixel, float share)
    {
        const uint EveryOther = 0x00ff00ff;
        var weight = (uint)int.Clamp((int)(share * 256), 0, 256);
        return (((pixel & EveryOther) * weight >> 8) & EveryOther) | ((pixel >> 8 & EveryOther) * weight & ~EveryOther);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<uint> Over(Vector128<uint> under, Vector128<uint> over, Vector128<ushort> tint) =>
        Vector128
            .Narrow(
                TwoOver(Vector128.WidenLower(under.AsByte()), Vector128.WidenLower(over.AsByte()), tint),
                TwoOver(Vector128.WidenUpper(under.AsByte()), Vector128.WidenUpper(over.AsByte()), tint)
            )
            .AsUInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> TwoOver(Vector128<ushort> under, Vector128<ushort> over, Vector128<ushort> tint)
    {
        over = (over * tint + Vector128.Create((ushort)127)) >> 8;
        var alpha = Vector128.Shuffle(over, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        var blended = over + ((under * (Vector128.Create((ushort)256) - alpha)) >> 8);
        return Vector128.Min(blended, Vector128.Create((ushort)255));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> TwoUnder(Vector128<ushort> under, Vector128<ushort> over, Vector128<ushort> keep) =>
        Vector128.Min(over + ((under * keep) >> 8), Vector128.Create((ushort)255));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong PairAt(ref uint first, int index) =>
        Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref first, index)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<ushort> Widen(ulong pair) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pair).AsByte());
}
