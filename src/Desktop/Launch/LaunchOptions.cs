namespace Velmora.Desktop;

enum RendererChoice
{
    Auto,
    Gl,
    Software,
}

/// <param name="Host">The web service to use in place of the built-in one.</param>
/// <param name="Activity">The activity to play by itself, in place of the app.</param>
sealed record LaunchOptions(
    SKSizeI Size,
    RendererChoice Renderer,
    string DataFolder,
    Uri? Host,
    string? Activity,
    bool Debug
);

/// <summary>A reason why the game cannot run, told to the user in one line.</summary>
sealed class LaunchException(string message) : Exception(message);
