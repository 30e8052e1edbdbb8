/*
 * Encodes a small bitmap as PNG in memory and checks that Texture.Decode restores its size and
 * pixels, and returns null for other bytes.
 */
using SkiaSharp;

namespace Velmora.Engine.Tests.Drawing;

public sealed class TextureTests
{
    [Fact]
    public void A_texture_is_decoded_from_the_bytes_of_an_image_file_and_from_nothing_else()
    {
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.Red);
        // One blue corner in an oblong shows up swapped axes or flipped rows.
        bitmap.SetPixel(2, 0, SKColors.Blue);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);

        using var texture = Texture.Decode(png.Span)!;

        Assert.Equal(new Vector2(3, 2), texture.Size);
        Assert.Equal((Color.Hex(0x0000ff), Color.Hex(0xff0000)), (texture.GetPixel(2, 0), texture.GetPixel(0, 1)));
        Assert.Null(Texture.Decode("not a picture"u8));
    }
}
