namespace Velmora.Desktop;

/// <summary>A hidden window and a way of drawing on it. They come together because SDL must know the way beforehand.</summary>
abstract unsafe class WindowSurface(string title, SKSizeI size, SDL_WindowFlags flags) : IDisposable
{
    const SDL_WindowFlags Always =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>Null when the system refused to make it.</summary>
    public SDL_Window* Window { get; } = SDL_CreateWindow(title, size.Width, size.Height, Always | flags);
    public abstract GraphicsFacts Facts { get; }

    /// <summary>The window's size in pixels, which SDL works out afresh each time it is asked.</summary>
    public SKSizeI Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Brings the window up to date. False when it was already.</summary>
    public abstract bool Present(Renderer renderer, bool repaint);

    /// <summary>Fills the window with a picture, before there is a scene to draw.</summary>
    public abstract void Show(SKImage picture, SKSizeI pixels);

    public virtual void Dispose() => SDL_DestroyWindow(Window);
}
