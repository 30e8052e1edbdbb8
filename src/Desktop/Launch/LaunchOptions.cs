namespace Velmora.Desktop;

enum RendererChoice
{
    Auto,
    Gl,
    Software,
}

/// <param name="Host">The web service to use in place of the built-in one.</param>
sealed record LaunchOptions(SKSizeI Size, RendererChoice Renderer, string DataFolder, Uri? Host);

/// <summary>A reason why the game cannot run, told to the user in one line.</summary>
sealed class LaunchException(string message) : Exception(message);
