/*
 * Tests a store that keeps recorded drawings as files, found again by the SVG text they were made
 * from. Each test works in a temporary folder, writes a small circle under some text, and then
 * reads it back, damages its file or writes beyond the store's limit. The store does not compare
 * text and drawing, so the same circle can be kept under any text. Results are judged by the
 * pixels drawn and by the files left in the folder.
 */
using SkiaSharp;

namespace Velmora.Engine.Tests;

public sealed class PictureStoreTests : IDisposable
{
    const string Apple = "<svg viewBox='0 0 10 10'><circle cx='5' cy='5' r='4' fill='red'/></svg>";
    const string Ball = "<svg viewBox='0 0 10 10'><rect width='8' height='8' fill='blue'/></svg>";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's files.
    /// </summary>
    readonly TempFolder folder = new();

    [Fact]
    public void A_kept_drawing_is_read_back_to_draw_the_same_pixels_and_only_for_the_same_text()
    {
        var store = new PictureStore(folder.Path);
        using var drawing = Drawing(SKColors.Red);
        store.Write(Apple, drawing);

        // A second store on the same folder has nothing in memory from the first, so the drawing
        // must come from its file.
        using var kept = new PictureStore(folder.Path).Read(Apple);

        Assert.NotNull(kept);
        Assert.Equal(Pixels(drawing), Pixels(kept));
        Assert.Null(store.Read(Ball));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a byte changed")]
    [InlineData("empty")]
    public void A_damaged_file_is_passed_over_and_deleted(string damage)
    {
        var store = new PictureStore(folder.Path);
        using var drawing = Drawing(SKColors.Red);
        store.Write(Apple, drawing);
        var file = Assert.Single(Directory.GetFiles(folder.Path));
        var bytes = File.ReadAllBytes(file);
        // The changed byte is the last one with its lowest bit flipped. The length stays right, so
        // only a check of the content can notice it.
        File.WriteAllBytes(
            file,
            damage switch
            {
                "cut short" => bytes[..(bytes.Length / 2)],
                "a byte changed" => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)],
                _ => [],
            }
        );

        // Reading is what removes the damaged file; a later write can then start afresh.
        Assert.Null(store.Read(Apple));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void Beyond_the_most_it_may_hold_the_drawings_used_longest_ago_go_and_what_was_left_half_written_too()
    {
        using var drawing = Drawing(SKColors.Red);
        // Measured in a folder of its own, so that the limit below follows the real file size and
        // the tested folder stays empty.
        var size = WrittenSize(drawing);
        // Stands for a write that was broken off. No drawing belongs to it, and the store has to
        // clear it away unasked.
        File.WriteAllText(Path.Combine(folder.Path, "left.skp.1.1.part"), "half");
        var store = new PictureStore(folder.Path, mostBytes: 4 * size);
        string[] texts = [.. Enumerable.Range(0, 5).Select(i => $"{Apple}<!-- {i} -->")];
        // Each was last used a minute after the one before, and all of them before the last is written.
        var used = DateTime.UtcNow.AddHours(-1);
        HashSet<string> written = [];
        foreach (var (i, text) in texts.Index())
        {
            store.Write(text, drawing);
            // Add is true only for a path not seen before, so just the file written in this round
            // gets its time. The first is set to 60 minutes ago and the fifth to 56; without this,
            // quick writes could share a time and leave the order open.
            foreach (var file in Directory.GetFiles(folder.Path, "*.skp").Where(written.Add))
                File.SetLastWriteTimeUtc(file, used.AddMinutes(i));
        }

        // Only three remain although the limit is four measured sizes, so going over it clears
        // more than the single oldest drawing.
        Assert.Equal([false, false, true, true, true], texts.Select(text => store.Read(text) is not null));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.part"));
    }

    long WrittenSize(SKPicture drawing)
    {
        using var scratch = new TempFolder();
        new PictureStore(scratch.Path).Write(Apple, drawing);
        return new FileInfo(Assert.Single(Directory.GetFiles(scratch.Path))).Length;
    }

    static SKPicture Drawing(SKColor colour)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, 10, 10));
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawCircle(5, 5, 4, paint);
        // The finished picture does not depend on the recorder, which is disposed here; the caller
        // must dispose the picture.
        return recorder.EndRecording();
    }

    static byte[] Pixels(SKPicture drawing)
    {
        using var bitmap = new SKBitmap(40, 40);
        // The scale of 4 makes the drawing of 10 by 10 fill the bitmap of 40 by 40. The canvas is
        // disposed before the bytes are read, so that all drawing is finished.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(4);
            canvas.DrawPicture(drawing);
        }
        return bitmap.Bytes;
    }

    public void Dispose() => folder.Dispose();
}
