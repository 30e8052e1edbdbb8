/*
 * Turns the raw arguments into checked launch options, or into a parse result that prints the help
 * instead. Parse builds the root command, stops at the first parse error and otherwise hands the
 * result to Read, which converts each text option through its own reader. Run then acts on that
 * result, so parsing and playing can happen on different threads. Each fault found, by the library
 * or by a reader, leaves as a LaunchException that the caller prints.
 */
using System.CommandLine;

namespace Velmora.Desktop;

static class CommandLine
{
    /// <summary>
    /// Inclusive limit on width and height alike, checked on the larger of the two.
    /// </summary>
    const int LongestSide = 8192;

    static readonly Option<string> Size = new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1280x720",
    };
    static readonly Option<string> Renderer = new("--renderer")
    {
        Description = "How to draw; auto uses OpenGL where there is a graphics card.",
        HelpName = "auto|gl|software",
        DefaultValueFactory = _ => "auto",
    };
    /// <summary>
    /// Has no default here because the default folder depends on which app is chosen; Read fills it
    /// in.
    /// </summary>
    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder for progress, downloads and the log.",
        HelpName = "folder",
    };
    static readonly Option<string> Host = new("--host")
    {
        Description = "A web service to use in place of the built-in one: https, or http on this computer.",
        HelpName = "url",
    };
    static readonly Option<string> Activity = new("--activity")
    {
        Description = "Plays one course activity or sample by itself, recording nothing.",
        HelpName = "identifier",
    };
    static readonly Option<bool> Debug = new("--debug") { Description = "Lets F12 open the developers' debug menu." };
    /// <summary>
    /// Program looks for this same spelling in the raw arguments before they are parsed, so the two
    /// must change together.
    /// </summary>
    static readonly Option<bool> Reading = new("--reading")
    {
        Description = "Plays Velmora Reading, the letters, their sounds and words, in place of Velmora Math.",
    };

    /// <summary>What the command line asks for: a game with these options, or else what the parse does, such as the help.</summary>
    public sealed record Request(LaunchOptions? Launch, ParseResult Parsed);

    /// <summary>Reads the command line, which may be done on any thread.</summary>
    /// <exception cref="LaunchException">An option is unknown or has a bad value.</exception>
    public static Request Parse(string[] arguments)
    {
        var command = new RootCommand(
            "Velmora Math: maths lessons and games, from kindergarten to grade 3. With --reading, Velmora Reading."
        )
        {
            Size,
            Renderer,
            DataDir,
            Host,
            Activity,
            Debug,
            Reading,
        };
        var parsed = command.Parse(arguments);
        // Errors are looked at first, so a faulty line never reaches the readers. An action is set
        // when an option such as --help takes over, and then Launch stays null for Run to see.
        return parsed.Errors is [var first, ..]
            ? throw new LaunchException($"{first.Message} Try --help.")
            : new(parsed.Action is null ? Read(parsed) : null, parsed);
    }

    /// <summary>Plays with the options read, or shows the help, and gives the exit code.</summary>
    public static int Run(Request request, Action<LaunchOptions> play)
    {
        // With the library's own handler off, an exception thrown while the help is printed
        // reaches the caller.
        if (request.Launch is not { } launch)
            return request.Parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        play(launch);
        return 0;
    }

    static LaunchOptions Read(ParseResult given)
    {
        var app = given.GetValue(Reading) ? LaunchedApp.Reading : LaunchedApp.Maths;
        return new(
            ReadSize(given.GetRequiredValue(Size)),
            ReadRenderer(given.GetRequiredValue(Renderer)),
            ReadFolder(given.GetValue(DataDir) ?? DefaultDataFolder(app)),
            given.GetValue(Host) is { } host ? ReadHost(host) : null,
            given.GetValue(Activity),
            given.GetValue(Debug)
        )
        {
            App = app,
        };
    }

    /// <summary>
    /// Needs exactly two whole numbers around one x of either case: "800X600" passes, while "800",
    /// "800x600x2" and "319x240" are refused.
    /// </summary>
    static SKSizeI ReadSize(string text)
    {
        var least = GameWindow.LeastSize;
        return
            text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width)
            && int.TryParse(second, out var height)
            && width >= least.Width
            && height >= least.Height
            && int.Max(width, height) <= LongestSide
            ? new(width, height)
            : throw Bad(Size, text, $"a size from {least.Width}x{least.Height} to {LongestSide}x{LongestSide}");
    }

    static RendererChoice ReadRenderer(string text) =>
        text switch
        {
            "auto" => RendererChoice.Auto,
            "gl" => RendererChoice.Gl,
            "software" => RendererChoice.Software,
            _ => throw Bad(Renderer, text, "auto, gl or software"),
        };

    /// <summary>
    /// A relative folder is resolved against the current directory here, so a later change of
    /// directory cannot move it.
    /// </summary>
    static string ReadFolder(string text) =>
        string.IsNullOrWhiteSpace(text) ? throw Bad(DataDir, text, "a folder") : Path.GetFullPath(text);

    static Uri ReadHost(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var host)
        && host is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? host
            : throw Bad(Host, text, "an https address, or an http address on this computer");

    /// <summary>
    /// Returns the exception for the caller to throw, which lets the readers use it inside
    /// expressions. "--size 10x10" gives "--size needs a size from 320x240 to 8192x8192, not
    /// '10x10'."
    /// </summary>
    static LaunchException Bad(Option option, string text, string wanted) =>
        new($"{option.Name} needs {wanted}, not '{text}'.");

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the result
    /// would be empty and the title alone would become a relative path.
    /// </summary>
    static string DefaultDataFolder(LaunchedApp app) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            app.Title
        );
}
