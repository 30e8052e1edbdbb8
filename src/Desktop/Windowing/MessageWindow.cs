namespace Velmora.Desktop;

/// <summary>A small window of the system's own that tells why the game stopped or did not start.</summary>
static unsafe class MessageWindow
{
    /// <summary>Shows the message and waits until it is closed; does nothing where there is no display.</summary>
    public static void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
