/*
 * Arranges gallery pictures as captioned thumbnails on numbered sheets for one screen shape. Save
 * splits the pictures into pages, and Draw returns a bitmap for each, which Save writes and
 * disposes of.
 */
using SkiaSharp;

namespace Velmora.Workbench.Gallery;

static class ContactSheets
{
    const int Columns = 3;
    const int Rows = 4;
    const int ThumbnailHeight = 360;
    const int CaptionHeight = 32;
    const int CaptionSize = 20;
    const int Gap = 10;

    /// <summary>Lays the pictures out on as many sheets as they need, in place of earlier sheets, and gives the files.</summary>
    public static List<string> Save(GalleryPicture[] pictures, ScreenShape shape, string folder)
    {
        // An earlier run may have made more sheets than this one, and those would linger. The
        // shape's name in the pattern spares the sheets of other shapes.
        foreach (var earlier in Directory.CreateDirectory(folder).GetFiles($"sheet-{shape.Name}-*.png"))
            earlier.Delete();

        List<string> files = [];
        // A page holds up to 12 pictures, so 13 make sheets 01 and 02, the second with one
        // picture.
        foreach (var page in pictures.Chunk(Columns * Rows))
        {
            files.Add(Path.Combine(folder, $"sheet-{shape.Name}-{files.Count + 1:00}.png"));
            using var sheet = Draw(page, new((int)(ThumbnailHeight * shape.Size.X / shape.Size.Y), ThumbnailHeight));
            sheet.SavePng(files[^1]);
        }
        return files;
    }

    static SKBitmap Draw(GalleryPicture[] pictures, SKSizeI thumbnail)
    {
        var cell = thumbnail + new SKSizeI(Gap, CaptionHeight + Gap);
        var rows = (pictures.Length + Columns - 1) / Columns;
        // A page with fewer than three pictures gets a narrower sheet, and the rows are rounded
        // up: four pictures take two.
        var sheet = new SKBitmap(Gap + cell.Width * int.Min(Columns, pictures.Length), Gap + cell.Height * rows);
        using var canvas = new SKCanvas(sheet);
        using var font = Typeface.Of(FontWeight.SemiBold).At(CaptionSize);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, picture) in pictures.Index())
        {
            var corner = new SKPoint(Gap + index % Columns * cell.Width, Gap + index / Columns * cell.Height);
            var area = SKRect.Create(corner, thumbnail);
            using var image = SKImage.FromEncodedData(picture.Path);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(picture.Name, area.MidX, area.Bottom + CaptionSize, SKTextAlign.Center, font, ink);
        }
        return sheet;
    }
}
