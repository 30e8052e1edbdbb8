/*
 * Draws a picture into a square bitmap through Background.Run, then sets it as the window's icon.
 */
namespace Velmora.Desktop;

static class WindowIcon
{
    const int Side = 128;

    public static async Task ShowIcon(this GameWindow window, Picture picture)
    {
        using var icon = await Background.Run(() => Draw(picture));
        window.SetIcon(icon);
    }

    static SKBitmap Draw(Picture picture)
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // Keeps the shape and centres it: 200 by 100 becomes 128 by 64, 32 down.
        picture.Draw(canvas, SKRect.Create(Side, Side).AspectFit(new SKSize(picture.Size.X, picture.Size.Y)));
        return icon;
    }
}
