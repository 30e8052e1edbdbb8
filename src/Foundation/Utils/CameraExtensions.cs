namespace ZUNO.Utils.ScreenshotUtils;

public static class CameraExtensions
{
    public const string INVALID_SIZE_MESSAGE = "width & height must both be above 0";

    /// <summary>What the camera sees, fitted into a new image that the caller owns.</summary>
    /// <param name="cullingMask">A bit for each layer to show; at 0 or less, all are shown.</param>
    /// <param name="antiAliasing">How many samples to take for each pixel, at the least.</param>
    public static Texture RenderToTexture(
        this Camera camera,
        int width,
        int height,
        int cullingMask = 0,
        TextureFormat graphicsFormat = TextureFormat.Rgba32,
        int antiAliasing = 1
    )
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (width <= 0 || height <= 0)
            throw new ArgumentException(INVALID_SIZE_MESSAGE);
        return camera.Snapshot(width, height, cullingMask > 0 ? cullingMask : ~0, graphicsFormat, antiAliasing);
    }
}
