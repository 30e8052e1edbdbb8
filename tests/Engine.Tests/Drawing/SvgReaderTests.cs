/*
 * Compares SvgReader with Svg.Skia by drawing both results onto equal square bitmaps and counting
 * the colour bytes that differ, then checks that content the reader can't draw raises an error
 * naming the picture and the culprit.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine.Tests.Drawing;

public sealed class SvgReaderTests
{
    const int Side = 160;

    [Fact]
    public void Every_shipped_picture_looks_as_a_full_SVG_library_draws_it()
    {
        var files = Directory.GetFiles(Repository.Assets, "*.svg", SearchOption.AllDirectories);

        // A few stray bytes are tolerated, as two renderers may smooth edges differently: 80 of
        // the 102,400 in a 160 by 160 bitmap at four bytes a pixel.
        var different = files
            .Select(file => (file, Bytes: BytesThatDiffer(File.ReadAllText(file))))
            .Where(each => each.Bytes > 80);

        // Without this, a wrong folder would yield no files and the next assertion would pass on
        // nothing.
        Assert.NotEmpty(files);
        Assert.Empty(different.Select(each => $"{each.Bytes} {Path.GetRelativePath(Repository.Assets, each.file)}"));
    }

    [Theory]
    [InlineData("<text>7</text>", "<text>")]
    [InlineData("""<circle r="1" fill="red"/>""", "'red'")]
    [InlineData("""<circle r="1" fill="url(#sky)"/>""", "#sky")]
    [InlineData("""<g transform="skewX(9)"/>""", "skewX")]
    [InlineData("""<g style="fill:#fff"/>""", "'style'")]
    [InlineData("<g>", "does not match")]
    public void What_cannot_be_drawn_is_named_with_its_picture(string content, string named)
    {
        var picture = Picture.FromSvg("odd", $"""<svg viewBox="0 0 8 8">{content}</svg>""");

        // FromSvg stands outside the assertion, so bad content must not throw before Ink is
        // called.
        var error = Assert.Throws<InvalidDataException>(() => ((IDrawable)picture).Ink(Vector2.One));

        Assert.Contains("'odd'", error.Message);
        Assert.Contains(named, error.Message);
    }

    static int BytesThatDiffer(string svg)
    {
        using var ours = SvgReader.Read(svg);
        using var library = new SKSvg();
        var (found, expected) = (Pixels(ours), Pixels(library.FromSvg(svg)!));
        var count = 0;
        for (var i = 0; i < found.Length; i++)
            count += int.Abs(found[i] - expected[i]) > 40 ? 1 : 0;
        return count;
    }

    static byte[] Pixels(SKPicture drawing)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis is scaled by itself, so a picture that isn't square is stretched to fill the
        // bitmap.
        canvas.Scale(Side / drawing.CullRect.Width, Side / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap.Bytes;
    }
}
