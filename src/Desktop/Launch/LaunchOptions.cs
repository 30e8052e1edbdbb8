namespace Velmora.Desktop;

enum RendererChoice
{
    Auto,
    Gl,
    Software,
}

/// <summary>The two apps that the one executable plays: each has its own assets, title and data folder.</summary>
sealed record LaunchedApp(string Title, string Variant)
{
    public static readonly LaunchedApp Maths = new("Velmora Math", "maths");
    public static readonly LaunchedApp Reading = new("Velmora Reading", "reading");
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
)
{
    public LaunchedApp App { get; init; } = LaunchedApp.Maths;
}

/// <summary>A reason why the game cannot run, told to the user in one line.</summary>
sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>Whether the line is shown in a window too, for a player who started the game without a terminal.</summary>
    public bool ShowsWindow { get; init; }
}
