using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// A drawable turned into pixels. Its ink is the part of the drawable that they cover. Most are upright; a turned one
/// is an upright one resampled through a turn, slant or mirror (see <see cref="Turning"/>), and is only ever copied
/// onto whole pixels.
/// </summary>
sealed class Raster : IDisposable
{
    const int LeastPixelsWorthAnOpacityTest = 100_000;

    readonly SKPixmap pixels;
    readonly SKBitmap? canvas;
    SKImage image;
    bool isRedrawn;
    Turn? turn;
    (Rect Box, float Reach)? inked;

    public Raster(SKImage image, Rect ink, Vector2 scale)
    {
        this.image = image;
        pixels = image.PeekPixels();
        Width = image.Width;
        Height = image.Height;
        Ink = ink;
        Scale = scale;
        FromPixels =
            Matrix3x2.CreateScale(ink.Size / new Vector2(Width, Height)) * Matrix3x2.CreateTranslation(ink.Min);
        IsOpaque = image.AlphaType == SKAlphaType.Opaque;
        Bytes = 4L * Width * Height;
    }

    /// <summary>A blank bitmap whose pixels may be drawn again and again, to be turned.</summary>
    Raster(SKBitmap canvas)
        : this(SKImage.FromPixels(canvas.PeekPixels()), default, Vector2.One) => this.canvas = canvas;

    /// <summary>
    /// The bitmap as an image for Skia to draw. On a graphics card, a turned one is a new image each time it has been
    /// drawn into: an image counts as unchanging, so the card would go on showing what it first took from the old one.
    /// </summary>
    public SKImage ImageFor(bool onCard)
    {
        if (onCard && isRedrawn)
        {
            var fresh = SKImage.FromPixels(pixels);
            image.Dispose();
            (image, isRedrawn) = (fresh, false);
        }
        return image;
    }

    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());

    /// <summary>For an upright bitmap, the part of the drawable that it covers; for a turned one, that of its upright one.</summary>
    public Rect Ink { get; private set; }

    /// <summary>Pixels for each unit of the drawable.</summary>
    public Vector2 Scale { get; private set; }
    public bool IsOpaque { get; }
    public long Bytes { get; }
    public long LastUsed { get; private set; }

    /// <summary>How many items used it in the frame in which it was last used.</summary>
    public int Users { get; private set; }

    /// <summary>Maps the bitmap's pixels, counted from its top left corner, to the drawable's units.</summary>
    public Matrix3x2 FromPixels { get; private set; }

    public bool IsTurned => turn is not null;

    /// <summary>What a turned bitmap shows, and at what size.</summary>
    public (IDrawable? Source, Vector2 Size) Shows => turn is { } turned ? (turned.Source, turned.Size) : default;

    /// <summary>Whether it shows the drawable at just the scale asked for, rather than standing in for such a one.</summary>
    public bool IsExact => turn?.IsExact ?? true;

    /// <summary>
    /// In the bitmap's own pixels, the box around its ink with a clear pixel to spare on each side where there is room,
    /// and how far from the box's middle the farthest ink lies. The box is empty when there is no ink.
    /// </summary>
    public (Rect Box, float Reach) Inked => inked ??= FindInk();

    int[]? inkedRows;

    /// <summary>
    /// For each row of its pixels, the first column with ink and the one just past the last, one pair after another;
    /// a row without ink has its first column past its last. Found when first asked for, on the main thread.
    /// </summary>
    public ReadOnlySpan<int> InkedRows => inkedRows ??= FindInkedRows();

    /// <summary>Counts a use in this frame.</summary>
    public void UseIn(long frame)
    {
        Users = LastUsed == frame ? Users + 1 : 1;
        LastUsed = frame;
    }

    /// <summary>Whether the cache has let it go, so that an item of the last frame that showed it must find another.</summary>
    public bool IsLetGo { get; private set; }

    /// <summary>
    /// Takes back a use in this frame by something that turned out not to be shown. Once no use is left, the bitmap
    /// counts as unused since the frame before the last, so that it may make room for another at once.
    /// </summary>
    public void TakeBackUse(long frame)
    {
        if (LastUsed != frame)
            return;
        Users--;
        if (Users <= 0)
            (Users, LastUsed) = (0, frame - 2);
    }

    public void Dispose()
    {
        IsLetGo = true;
        pixels.Dispose();
        image.Dispose();
        canvas?.Dispose();
    }

    /// <summary>A bitmap of this many pixels to turn drawables into.</summary>
    public static Raster ToTurnInto(int width, int height) =>
        new(new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)));

    /// <summary>The pixels of a bitmap made to be turned into, to be drawn over.</summary>
    public Span<uint> Canvas() =>
        canvas is null
            ? throw new InvalidOperationException("Only a bitmap made to be turned into can be drawn over.")
            : MemoryMarshal.Cast<byte, uint>(canvas.GetPixelSpan());

    /// <summary>Takes on what has just been drawn into the bitmap, which nothing else may be showing now.</summary>
    public void Holds(Turn shown, Rect ink, Vector2 scale, Matrix3x2 fromPixels)
    {
        (turn, Ink, Scale, FromPixels) = (shown, ink, scale, fromPixels);
        inked = null;
        isRedrawn = true;
    }

    /// <summary>Lets go of what the bitmap showed, so that it keeps nothing alive while it waits to be drawn into again.</summary>
    public void Empty() => turn = null;

    /// <summary>The window pixel at which a plain copy of the bitmap has its top left corner.</summary>
    public Vector2 Corner(in Matrix3x2 toPixels) => Vector2.Round(Offset(toPixels));

    /// <summary>Where the bitmap's corner falls before it is put on whole pixels.</summary>
    public Vector2 Offset(in Matrix3x2 toPixels) =>
        turn is { } turned
            ? Vector2.Transform(turned.Anchor, toPixels) - turned.AnchorInBitmap
            : Vector2.Transform(Ink.Min, toPixels);

    /// <summary>The window pixels that the bitmap covers, drawn with this matrix.</summary>
    public Rect Covers(in Matrix3x2 toPixels) =>
        turn is { Content: var content }
            ? new Rect(Corner(toPixels) + content.Min, content.Size)
            : Ink.Through(toPixels);

    /// <summary>How far, in pixels, any ink of a copy of this turned bitmap lies from where the matrix would draw it.</summary>
    public float Strays(in Matrix3x2 toPixels) =>
        turn is { } turned ? Turning.Strays(turned.FromUpright, turned.Linear, toPixels, turned.Reach) : float.MaxValue;

    /// <summary>Any thread may draw one.</summary>
    public static Raster Draw(IDrawable source, Vector2 size, Vector2 scale)
    {
        var ink = source.Ink(size);
        var min = Vector2.Round(ink.Min * scale + new Vector2(0.01f), MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(ink.Max * scale - new Vector2(0.01f), MidpointRounding.ToPositiveInfinity);
        var pixels = Vector2.Max(max - min, Vector2.One);

        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // The image keeps the very pixels drawn, so that one found opaque is not copied just to be marked so.
        using var drawn = SKData.Create(info.BytesSize64);
        bool isOpaque;
        using (var bitmap = new SKBitmap())
        {
            bitmap.InstallPixels(info, drawn.Data, info.RowBytes);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Translate(-min.X, -min.Y);
                canvas.Scale(scale.X, scale.Y);
                source.Draw(canvas, size);
            }
            isOpaque = CoversAll(bitmap);
        }
        var image = SKImage.FromPixels(isOpaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, drawn, info.RowBytes);
        return new Raster(image, new Rect(min / scale, pixels / scale), scale);
    }

    const int LeastPixelsWorthASolidPart = 128 * 128;

    SKRectI? solid;

    /// <summary>
    /// A rectangle of its pixels that are all opaque, or an empty one. It is grown from the middle pixel a row at a
    /// time, up or down, whichever keeps more of the middle row's run of opaque pixels, and the largest of the
    /// rectangles passed on the way is kept. For a panel, that is all but the bands of its rounded corners; for a round
    /// shape, much of what lies within it. Found when first asked for, on the main thread.
    /// </summary>
    public SKRectI Solid => solid ??= IsOpaque ? new SKRectI(0, 0, Width, Height) : FindSolid();

    SKRectI FindSolid()
    {
        if (Width * Height < LeastPixelsWorthASolidPart)
            return default;
        var (across, middle) = (Width / 2, Height / 2);
        var (left, right) = RunAt(middle);
        if (left >= right)
            return default;
        var (top, bottom) = (middle, middle + 1);
        var best = new SKRectI(left, top, right, bottom);
        var (above, below) = (RunAt(top - 1), RunAt(bottom));
        while (Overlap(above) > 0 || Overlap(below) > 0)
        {
            if (Overlap(above) >= Overlap(below))
                ((left, right), top, above) = (Within(above), top - 1, RunAt(top - 2));
            else
                ((left, right), bottom, below) = (Within(below), bottom + 1, RunAt(bottom + 1));
            if ((long)(right - left) * (bottom - top) > (long)best.Width * best.Height)
                best = new SKRectI(left, top, right, bottom);
        }
        return best;

        int Overlap((int Left, int Right) run) => int.Min(run.Right, right) - int.Max(run.Left, left);

        (int, int) Within((int Left, int Right) run) => (int.Max(run.Left, left), int.Min(run.Right, right));

        // The run of opaque pixels through the middle column of a row.
        (int Left, int Right) RunAt(int y)
        {
            if (y < 0 || y >= Height)
                return default;
            var row = Pixels.Slice(y * Width, Width);
            if (!IsOpaquePixel(row[across]))
                return default;
            var before = row[..across].LastIndexOfAnyExceptInRange(0xff000000, uint.MaxValue);
            var after = row[across..].IndexOfAnyExceptInRange(0xff000000, uint.MaxValue);
            return (before + 1, after < 0 ? Width : across + after);
        }

        // Alpha is the highest byte, whichever the order of the colours.
        static bool IsOpaquePixel(uint pixel) => pixel >= 0xff000000;
    }

    static bool CoversAll(SKBitmap bitmap)
    {
        if (bitmap.Width * bitmap.Height < LeastPixelsWorthAnOpacityTest)
            return false;
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    int[] FindInkedRows()
    {
        var bitmap = Pixels;
        var rows = new int[2 * Height];
        for (var y = 0; y < Height; y++)
        {
            var row = bitmap.Slice(y * Width, Width);
            (rows[2 * y], rows[2 * y + 1]) = row.IndexOfAnyExcept(0u) is >= 0 and var first
                ? (first, row.LastIndexOfAnyExcept(0u) + 1)
                : (Width, 0);
        }
        return rows;
    }

    (Rect, float) FindInk()
    {
        var bitmap = Pixels;
        var (min, max) = (new Vector2(Width, Height), Vector2.Zero);
        for (var y = 0; y < Height; y++)
        {
            var row = bitmap.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                min = Vector2.Min(min, new Vector2(first, y));
                max = Vector2.Max(max, new Vector2(row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            }
        }
        if (max.X <= min.X)
            return (default, 0);
        var box = Rect.Between(min - Vector2.One, max + Vector2.One).Intersect(new Rect(0, 0, Width, Height));

        // Measured to the far corners of the pixels at either end of each row's ink.
        var (middle, farthest) = (box.Center, 0f);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            var row = bitmap.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            var down = float.Max(float.Abs(y - middle.Y), float.Abs(y + 1 - middle.Y));
            var across = float.Max(float.Abs(first - middle.X), float.Abs(row.LastIndexOfAnyExcept(0u) + 1 - middle.X));
            farthest = float.Max(farthest, float.Hypot(across, down));
        }
        return (box, farthest);
    }
}
