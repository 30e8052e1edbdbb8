namespace Velmora.Desktop;

/// <summary>The start-up screen's backdrop, which the window shows while the game is still being loaded.</summary>
static class OpeningPicture
{
    const string Name = "backdrops/beach";

    /// <summary>Draws it on other threads, a band on each, while the window opens.</summary>
    public static Task<SKImage> Draw(string assetRoot, SKSizeI size) =>
        Task.Run(() =>
        {
            var picture = Picture.FromSvg(Name, File.ReadAllText($"{assetRoot}/art/{Name}.svg"));
            var area = SKRect.Create(size).AspectFill(new SKSize(picture.Size.X, picture.Size.Y));
            using var bitmap = new SKBitmap(size.Width, size.Height);
            var bands = int.Min(Environment.ProcessorCount, 4);
            Parallel.For(
                0,
                bands,
                band =>
                {
                    using var canvas = new SKCanvas(bitmap);
                    canvas.ClipRect(new SKRect(0, size.Height * band / bands, size.Width, size.Height * (band + 1) / bands));
                    picture.Draw(canvas, area);
                }
            );
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        });
}
