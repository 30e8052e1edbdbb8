namespace Velmora.Desktop;

/// <summary>The one window.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public static readonly SKSizeI LeastSize = new(320, 240);

    bool acceptsText;

    /// <exception cref="LaunchException">There is no display, or the renderer asked for does not work on it.</exception>
    public GameWindow(Display display, string title, SKSizeI size, RendererChoice renderer)
    {
        display.Require();
        var usable = UsableArea();
        var fitted = WindowFit.Fit(size, new(usable.w, usable.h - FrameAllowance));
        Surface = OpenSurface(title, fitted, renderer);
        SDL_SetWindowMinimumSize(Handle, LeastSize.Width, LeastSize.Height);
        if (fitted != size)
            SDL_SetWindowPosition(
                Handle,
                usable.x + (usable.w - fitted.Width) / 2,
                usable.y + FrameAllowance + (usable.h - FrameAllowance - fitted.Height) / 2
            );
        SDL_ShowWindow(Handle);
    }

    // Room left above a shrunk window for the title bar that the system draws around it.
    const int FrameAllowance = 40;

    /// <summary>The part of the main display that windows may use, without its panels; empty when SDL cannot tell.</summary>
    static SDL_Rect UsableArea()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? area : default;
    }

    public WindowSurface Surface { get; }

    /// <summary>Set when the system has thrown away what the window showed.</summary>
    public bool NeedsRepaint { get; set; } = true;
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    public SKSizeI Pixels => Surface.Pixels;

    /// <summary>Whether typing gives text, which may bring up the system's keyboard or input method.</summary>
    public bool AcceptsText
    {
        get => acceptsText;
        set
        {
            if (value != acceptsText)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            acceptsText = value;
        }
    }

    SDL_Window* Handle => Surface.Window;

    public Vector2 NearestScreenShape()
    {
        Vector2[] shapes = [HostOptions.WideScreen, HostOptions.TabletScreen];
        var aspect = (float)Pixels.Width / Pixels.Height;
        return shapes.MinBy(shape => float.Abs(shape.X / shape.Y - aspect));
    }

    /// <summary>Shows the scene. False when it looks as it did, and nothing was drawn.</summary>
    public bool Present()
    {
        var repaint = NeedsRepaint;
        NeedsRepaint = false;
        return Surface.Present(Renderer.Current, repaint);
    }

    /// <param name="icon">Red, green, blue and straight alpha, a byte each.</param>
    public void SetIcon(SKBitmap icon)
    {
        var image = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(Handle, image);
        SDL_DestroySurface(image);
    }

    public void Dispose() => Surface.Dispose();

    static WindowSurface OpenSurface(string title, SKSizeI size, RendererChoice renderer)
    {
        if (renderer == RendererChoice.Gl)
            return GlSurface.Open(title, size)
                ?? throw new LaunchException("OpenGL does not work here. Try --renderer software.");

        if (renderer == RendererChoice.Auto && GlSurface.MayHaveGraphicsCard() && GlSurface.Open(title, size) is { } gl)
        {
            if (!gl.IsEmulated)
                return gl;
            gl.Dispose();
        }
        return new SoftwareSurface(title, size);
    }
}
