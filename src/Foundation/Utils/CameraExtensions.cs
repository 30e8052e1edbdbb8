using SkiaSharp;

namespace ZUNO.Utils.ScreenshotUtils;

public static class CameraExtensions
{
    public const string INVALID_SIZE_MESSAGE = "width & height must both be above 0";

    /// <summary>What the camera sees, fitted into a new image that the caller owns.</summary>
    /// <param name="cullingMask">A bit for each layer to show; at 0 or less, all are shown.</param>
    /// <param name="antiAliasing">How many samples to take for each pixel, at the least.</param>
    public static SKBitmap RenderToTexture(
        this Camera camera,
        int width,
        int height,
        int cullingMask = 0,
        SKColorType graphicsFormat = SKColorType.Rgba8888,
        int antiAliasing = 1
    )
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (width <= 0 || height <= 0)
            throw new ArgumentException(INVALID_SIZE_MESSAGE);

        var oversize = (int)MathF.Ceiling(MathF.Sqrt(int.Max(1, antiAliasing)));
        using var target = new SKBitmap(width * oversize, height * oversize);
        using (var canvas = new SKCanvas(target))
            camera.Snapshot(canvas, target.Info.Size, cullingMask > 0 ? cullingMask : ~0);
        return target.Resize(
            new SKImageInfo(width, height, graphicsFormat),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
    }
}
