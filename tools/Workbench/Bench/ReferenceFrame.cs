/*
 * Times a fixed drawing load on a raster surface in memory, without a window: Measure has Paint
 * make the backdrop and the sprite once, outside the timing, then redraws the whole scene for each
 * frame and returns the milliseconds each took, in order.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Workbench.Bench;

/// <summary>
/// The yardstick that makes machines comparable: one full-screen bitmap and 60 cached 100-pixel sprites with a label
/// each, drawn straight with Skia. The sprites glide, so they lie between pixels and are sampled smoothly.
/// </summary>
static class ReferenceFrame
{
    const int Sprites = 60;
    const int SpriteSide = 100;
    const int Frames = 60;

    public static List<double> Measure()
    {
        using var surface = SKSurface.Create(FrameMeter.Window);
        using var backdrop = Paint(FrameMeter.Window.WithAlphaType(SKAlphaType.Opaque), SKColors.SkyBlue);
        using var sprite = Paint(FrameMeter.Window.WithSize(SpriteSide, SpriteSide), SKColors.Transparent);
        using var file = typeof(Label).Assembly.GetManifestResourceStream("OpenSans-Bold.ttf");
        using var face = SKTypeface.FromStream(file);
        using var font = new SKFont(face, 32);
        using var ink = new SKPaint { IsAntialias = true };
        var (canvas, smooth) = (surface.Canvas, new SKSamplingOptions(SKFilterMode.Linear));

        List<double> times = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            // The opaque backdrop covers the whole surface, so it also wipes the previous frame
            // and no Clear is needed.
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < Sprites; i++)
            {
                // Ten to a row: sprite 13 is in column 3 of row 1, so it starts at (380.3, 125.3)
                // and a frame later is at x 380.67. Only x moves.
                var (x, y) = (20.3f + i % 10 * 120 + frame * 0.37f, 10.3f + i / 10 * 115);
                canvas.DrawImage(sprite, x, y, smooth);
                canvas.DrawText($"{i}", x + 50, y + 60, SKTextAlign.Center, font, ink);
            }
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    static SKImage Paint(SKImageInfo layout, SKColor ground)
    {
        using var surface = SKSurface.Create(layout);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawOval(layout.Rect, paint);
        // The snapshot outlives the surface, which is disposed on return; the caller must dispose
        // the image.
        return surface.Snapshot();
    }
}
