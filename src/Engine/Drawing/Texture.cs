using SkiaSharp;

namespace Velmora.Engine;

/// <summary>How a texture lays out each pixel.</summary>
public enum TextureFormat
{
    /// <summary>Red, green, blue and alpha, a byte each.</summary>
    Rgba32,

    /// <summary>Blue, green, red and alpha, a byte each.</summary>
    Bgra32,

    /// <summary>Alpha alone, in one byte.</summary>
    Alpha8,
}

/// <summary>An image of pixels in memory, such as a snapshot or a downloaded picture. Whoever is given one disposes of it.</summary>
public sealed class Texture : IDisposable
{
    readonly SKBitmap pixels;

    Texture(SKBitmap pixels) => this.pixels = pixels;

    public int Width => pixels.Width;
    public int Height => pixels.Height;

    /// <summary>The size in pixels.</summary>
    public Vector2 Size => new(Width, Height);

    public TextureFormat Format =>
        pixels.ColorType switch
        {
            SKColorType.Bgra8888 => TextureFormat.Bgra32,
            SKColorType.Alpha8 => TextureFormat.Alpha8,
            _ => TextureFormat.Rgba32,
        };

    /// <summary>The image in the bytes of a PNG, JPEG, GIF, WebP or BMP file, or null when they hold none.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is not null && SKBitmap.Decode(codec) is { } decoded ? new(decoded) : null;
    }

    /// <summary>The colour of a pixel, with rows counted from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = pixels.GetPixel(x, y);
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    public void Dispose() => pixels.Dispose();

    /// <summary>Draws into a new texture of the given size, through a canvas whose y axis points down.</summary>
    /// <param name="oversampling">Draws this many times larger on each side, and shrinks the result smoothly.</param>
    internal static Texture Draw(
        int width,
        int height,
        TextureFormat format,
        int oversampling,
        Action<SKCanvas, SKSizeI> draw
    )
    {
        using var large = new SKBitmap(width * oversampling, height * oversampling);
        using (var canvas = new SKCanvas(large))
            draw(canvas, large.Info.Size);
        var info = new SKImageInfo(width, height, ToSkia(format));
        return new(large.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    static SKColorType ToSkia(TextureFormat format) =>
        format switch
        {
            TextureFormat.Bgra32 => SKColorType.Bgra8888,
            TextureFormat.Alpha8 => SKColorType.Alpha8,
            _ => SKColorType.Rgba8888,
        };
}
