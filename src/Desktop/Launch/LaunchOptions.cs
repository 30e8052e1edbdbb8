namespace Velmora.Desktop;

enum RendererChoice
{
    Auto,
    Gl,
    Software,
}

/// <summary>The two apps that the one executable plays: each has its own assets, title and data folder.</summary>
sealed record LaunchedApp(VelmoraProduct Product)
{
    public static readonly LaunchedApp Maths = new(new MathsProduct());
    public static readonly LaunchedApp Reading = new(new ReadingProduct());

    public string Title => Product.Title;
    public string Variant => Product.Variant;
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
