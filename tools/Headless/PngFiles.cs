/*
 * Saves bitmaps as PNG files, replacing any file already at the path.
 */
using SkiaSharp;

namespace Velmora.Headless;

public static class PngFiles
{
    const int QuickCompression = 3;

    public static void SavePng(this SKBitmap picture, string path)
    {
        // A bare file name has an empty directory part, which CreateDirectory rejects, so the path
        // is made absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
    }
}
