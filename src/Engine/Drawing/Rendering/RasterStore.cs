using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// The bitmaps of pictures kept between runs, in a folder of the host's: a large picture takes far longer to draw than
/// its pixels take to read back, and a game draws its art at the few sizes that its window shows it at. Each is kept
/// by the picture's text, the size and scale at which it was drawn, and the build. Safe on any thread.
/// </summary>
/// <param name="mostBytes">What the folder may hold: the start and home screens of the maths app, at 1280 by 720, take about 15 MiB.</param>
/// <param name="writesLater">Whether pixels are written on another thread, so that whoever drew them need not wait.</param>
sealed class RasterStore(string folder, long mostBytes = RasterStore.MostBytes, bool writesLater = true)
{
    const long MostBytes = 128L << 20;

    static readonly byte[] Opaque = [1];
    static readonly byte[] Translucent = [0];

    readonly KeptFiles files = new(folder, ".pixels", mostBytes);

    /// <summary>The pixels kept for the picture at this size and scale, and whether they are all opaque; null when none are.</summary>
    public (SKData Pixels, bool IsOpaque)? Read(Picture picture, Vector2 size, Vector2 scale, SKImageInfo info)
    {
        if (KeyOf(picture, size, scale, info) is not { } key)
            return null;
        var data = files.Read(key);
        // The pixels, then whether they are opaque.
        if (data is not null && data.Size == info.BytesSize64 + 1)
            return (data, data.AsSpan()[^1] == Opaque[0]);
        data?.Dispose();
        return null;
    }

    /// <summary>
    /// Keeps the pixels drawn for the next run, on another thread; the store holds them until they are written. The
    /// data is longer than the pixels, so that the part of it that is held is data of its own: Skia gives back the very
    /// data for a part that is the whole of it, which would then be let go of twice.
    /// </summary>
    public void Write(Picture picture, Vector2 size, Vector2 scale, SKImageInfo info, SKData pixels, bool isOpaque)
    {
        if (KeyOf(picture, size, scale, info) is not { } key || pixels.Size <= info.BytesSize64)
            return;
        var held = pixels.Subset(0, (ulong)info.BytesSize64);
        if (writesLater)
            Task.Run(Write);
        else
            Write();

        void Write()
        {
            using (held)
                files.Write(key, held.AsSpan(), isOpaque ? Opaque : Translucent);
        }
    }

    static string? KeyOf(Picture picture, Vector2 size, Vector2 scale, SKImageInfo info) =>
        picture.TextHash is { } text
            ? FormattableString.Invariant(
                $"{text} {size.X:R} {size.Y:R} {scale.X:R} {scale.Y:R} {info.Width} {info.Height} {info.ColorType}"
            )
            : null;
}
