namespace Velmora.Desktop;

/// <summary>Shrinks a window that would not fit on its display, keeping its shape, which picks the layout.</summary>
static class WindowFit
{
    /// <summary>The largest size of the wanted shape that is no larger than wanted and fits in the usable area.</summary>
    public static SKSizeI Fit(SKSizeI wanted, SKSizeI usable)
    {
        if (usable.Width <= 0 || usable.Height <= 0)
            return wanted;
        var scale = float.Min(1, float.Min((float)usable.Width / wanted.Width, (float)usable.Height / wanted.Height));
        return new(
            int.Max(GameWindow.LeastSize.Width, (int)(wanted.Width * scale)),
            int.Max(GameWindow.LeastSize.Height, (int)(wanted.Height * scale))
        );
    }
}
