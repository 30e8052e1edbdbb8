/*
 * Checks that pixels drawn for a picture are kept in a folder and found again for the same text,
 * size and scale. Raster.Draw is given a store to keep its pixels in or to take them from, and the
 * tests look at that store directly through Read and Write. The folder is the one thing the stores
 * of a test share, and it is disposed of with the test.
 */
using SkiaSharp;

namespace Velmora.Engine.Tests;

public sealed class RasterStoreTests : IDisposable
{
    const string Sun = "<svg viewBox='0 0 10 10'><circle cx='5' cy='5' r='4' fill='orange'/></svg>";
    const string Sea = "<svg viewBox='0 0 10 10'><rect width='10' height='10' fill='blue'/></svg>";

    static readonly Vector2 Size = new(10, 10);

    // Large enough to be tested for opacity.
    static readonly Vector2 Scale = new(40, 40);

    readonly TempFolder folder = new();

    /// <summary>
    /// Makes a new store on each call, so that what is read comes by way of the folder and not from
    /// the object that wrote it. The tests read straight after drawing, so writing must not be put
    /// off.
    /// </summary>
    RasterStore Store() => new(folder.Path, writesLater: false);

    [Theory]
    [InlineData(Sun, false)]
    [InlineData(Sea, true)]
    public void A_picture_drawn_is_kept_with_its_pixels_and_opacity_for_its_text_size_and_scale(string svg, bool opaque)
    {
        using var drawn = Raster.Draw(Picture.FromSvg("drawn", svg), Size, Scale, Store());
        // The name differs and the text is the same: the name must play no part in finding the
        // pixels.
        var picture = Drawn(Picture.FromSvg("again", svg));

        var kept = Store().Read(picture, Size, Scale, InfoOf(drawn));

        Assert.NotNull(kept);
        using var pixels = kept.Value.Pixels;
        Assert.Equal(opaque, kept.Value.IsOpaque);
        Assert.Equal(opaque, drawn.IsOpaque);
        // The kept data is one byte longer than the pixels, so its last byte is cut off before
        // comparing.
        Assert.Equal(Bytes(drawn.Pixels), pixels.AsSpan()[..^1].ToArray());
        Assert.Null(Store().Read(picture, Size, Scale * 2, InfoOf(drawn)));
        Assert.Null(Store().Read(Drawn(Picture.FromSvg("other", $"{svg}<!-- other -->")), Size, Scale, InfoOf(drawn)));
    }

    [Fact]
    public void Pixels_kept_for_a_picture_are_what_drawing_it_at_that_size_and_scale_gives_back_and_at_no_other()
    {
        var picture = Picture.FromSvg("sun", Sun);
        using var measured = Raster.Draw(picture, Size, Scale);
        var info = InfoOf(measured);
        // Grey is nothing that drawing the orange sun would give, so finding it below proves that
        // the pixels came from the store. The mark of opacity is as telling: the circle leaves its
        // corners clear, as the drawing at twice the scale confirms.
        byte[] grey = [.. Enumerable.Repeat((byte)0x80, (int)info.BytesSize64), 1];
        using (var kept = SKData.CreateCopy(grey))
            Store().Write(picture, Size, Scale, info, kept, isOpaque: true);

        using var read = Raster.Draw(picture, Size, Scale, Store());
        using var drawnElsewhere = Raster.Draw(picture, Size, Scale * 2, Store());

        Assert.True(read.IsOpaque);
        Assert.Equal(grey[..^1], Bytes(read.Pixels));
        Assert.Equal((measured.Width, measured.Height, measured.Ink), (read.Width, read.Height, read.Ink));
        Assert.False(drawnElsewhere.IsOpaque);
    }

    static Picture Drawn(Picture picture)
    {
        // The raster is dropped at once; what is wanted is the picture after it has been drawn,
        // without a store taking part.
        using var _ = Raster.Draw(picture, Size, Scale);
        return picture;
    }

    static SKImageInfo InfoOf(Raster raster) =>
        new(raster.Width, raster.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    static byte[] Bytes(ReadOnlySpan<uint> pixels) => [.. System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels)];

    public void Dispose() => folder.Dispose();
}
