namespace Velmora.Desktop;

/// <summary>The start-up screen's backdrop, which the window shows while the game is still being loaded.</summary>
sealed class OpeningPicture
{
    const int Bands = 4;

    readonly Task<SKPicture> drawing = Task.Run(() =>
        Picture.DrawingOf(File.ReadAllText($"{new HostOptions().AssetRoot}/art/backdrops/beach.svg"))
    );

    /// <summary>Draws it on other threads, a band on each, while the window opens.</summary>
    public async Task<SKImage> Draw(SKSizeI size)
    {
        var picture = await drawing;
        var scale = float.Max(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        using var bitmap = new SKBitmap(size.Width, size.Height, isOpaque: true);
        await Task.WhenAll(Enumerable.Range(0, Bands).Select(band => Task.Run(() => DrawBand(band))));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void DrawBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, size.Height * band / Bands, size.Width, size.Height * (band + 1) / Bands));
            canvas.Translate(size.Width / 2f, size.Height / 2f);
            canvas.Scale(scale);
            canvas.DrawPicture(picture, -picture.CullRect.MidX, -picture.CullRect.MidY);
        }
    }
}
