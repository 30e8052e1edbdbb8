namespace Velmora.Desktop;

/// <summary>
/// The start-up screen's backdrop, which the window shows while the game is still being loaded. It is a bitmap, because
/// the SVG parser takes longer to start than the window does.
/// </summary>
/// <param name="variant">The app that starts, whose own picture is taken when it has one.</param>
sealed class OpeningPicture(string variant)
{
    readonly Task<SKImage> decoded = Task.Run(() =>
    {
        var root = new HostOptions().AssetRoot;
        var own = $"{root}/{variant}/art/backdrops/opening.jpg";
        using var encoded = SKImage.FromEncodedData(File.Exists(own) ? own : $"{root}/art/backdrops/opening.jpg");
        return encoded.ToRasterImage(ensurePixelData: true);
    });

    /// <summary>Makes it cover a window of this size, on another thread, while the window opens.</summary>
    public Task<SKImage> Draw(SKSizeI size) =>
        Task.Run(async () =>
        {
            using var picture = await decoded;
            var scale = float.Max((float)size.Width / picture.Width, (float)size.Height / picture.Height);
            using var surface = SKSurface.Create(
                new SKImageInfo(size.Width, size.Height).WithAlphaType(SKAlphaType.Opaque)
            );
            surface.Canvas.Translate(size.Width / 2f, size.Height / 2f);
            surface.Canvas.Scale(scale);
            surface.Canvas.DrawImage(
                picture,
                -picture.Width / 2f,
                -picture.Height / 2f,
                new SKSamplingOptions(SKFilterMode.Linear)
            );
            return surface.Snapshot();
        });
}
