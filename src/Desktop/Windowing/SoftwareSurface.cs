/*
 * Draws frames through Skia into the pixel buffer that SDL keeps for the window. The constructor
 * makes sure that there is such a buffer in a usable format, Present then draws through a wrapper
 * that it keeps between frames, and Show paints one picture through a wrapper of its own. SDL owns
 * the buffer and may replace it, so it is asked for again at each use.
 */
namespace Velmora.Desktop;

/// <summary>Draws straight into the window's own pixels, and sends the system only those that changed.</summary>
sealed unsafe class SoftwareSurface : WindowSurface
{
    SKSurface? surface;
    (nint Address, SKSizeI Size) wrapped;

    public SoftwareSurface(string title, SKSizeI size)
        : base(title, size, default)
    {
        // Where the system takes plain pixels, keep SDL from loading OpenGL just to copy them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (Window is null || SDL_GetWindowSurface(Window) is null)
            throw new LaunchException($"Cannot open a window. {SDL_GetError()}");
        // Called only for its exception, so that an unsupported pixel format stops the launch and
        // not the first frame.
        _ = ColorTypeOf(SDL_GetWindowSurface(Window));
    }

    public override GraphicsFacts Facts { get; } = new();

    // Drawn at the size of SDL's own buffer, which follows the window's.
    public override bool Present(Renderer renderer, bool repaint)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return false;
        var size = new SKSizeI(target->w, target->h);
        // The wrapper holds a bare address, so a resize that gives a new buffer would leave it
        // drawing into memory that is gone. The new buffer has none of the earlier frame, hence
        // the full repaint.
        if (surface is null || wrapped != (target->pixels, size))
        {
            surface?.Dispose();
            surface = Wrap(target);
            wrapped = (target->pixels, size);
            repaint = true;
        }

        if (renderer.Render(surface.Canvas, size, repaint).IsEmpty)
            return false;
        var drawn = renderer.DrawnAreas;
        var areas = stackalloc SDL_Rect[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
            areas[i] = new SDL_Rect
            {
                x = drawn[i].Left,
                y = drawn[i].Top,
                w = drawn[i].Width,
                h = drawn[i].Height,
            };
        SDL_UpdateWindowSurfaceRects(Window, areas, drawn.Length);
        return true;
    }

    public override void Show(SKImage picture, SKSizeI pixels)
    {
        using var window = Wrap(SDL_GetWindowSurface(Window));
        window.Canvas.DrawImage(picture, SKRect.Create(pixels), new SKSamplingOptions(SKFilterMode.Linear));
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        // The wrapper goes first, since it points into pixels that belong to the window.
        surface?.Dispose();
        base.Dispose();
    }

    static SKSurface Wrap(SDL_Surface* target) =>
        SKSurface.Create(
            new SKImageInfo(target->w, target->h, ColorTypeOf(target), SKAlphaType.Premul),
            target->pixels,
            target->pitch
        );

    /// <summary>
    /// SDL names a packed format from its highest bits down, Skia by the order in memory: on a
    /// little-endian machine XRGB8888 lies as B, G, R, X, which is Bgra8888.
    /// </summary>
    static SKColorType ColorTypeOf(SDL_Surface* target) =>
        target->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => throw new LaunchException("The display's colour depth is not supported. Use 16 or 24 bits."),
        };
}
