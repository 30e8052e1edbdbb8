namespace Velmora.Desktop;

/// <summary>
/// SDL and its video, which take longer to start than everything else before the window. They start on the thread that
/// will own the window, while another reads the command line.
/// </summary>
sealed class Display : IDisposable
{
    readonly bool started;

    /// <param name="title">The app's name, which the system shows for it.</param>
    public Display(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Otherwise a finger or a pen would press twice: as a touch and as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // With neither a Wayland display named nor a runtime folder to find one in, trying Wayland can only fail, and
        // its library says so on the terminal before we can say it in our own words.
        if (
            string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && !FellBackToNoDisplay();
    }

    /// <summary>Said only once a window is wanted, so that a mistake on the command line is told first.</summary>
    /// <exception cref="LaunchException">There is no display to open a window on.</exception>
    public void Require()
    {
        if (!started)
            throw new LaunchException("There is no display to open a window on.");
    }

    public void Dispose() => SDL_Quit();

    static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
