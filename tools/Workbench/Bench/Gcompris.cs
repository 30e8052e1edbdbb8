namespace Velmora.Workbench.Bench;

/// <summary>
/// The best-known free program of our kind, run beside ours under the same conditions as its yardstick: drawn in
/// software, cut off from the network, its first-run dialogs skipped, at the window's size.
/// </summary>
static partial class Gcompris
{
    const string Executable = "/usr/games/gcompris-qt";
    const string Package = "gcompris-qt";
    const string SvgPackage = "libqt5svg5";

    /// <summary>A counting game that waits for the child's answer, as ours do.</summary>
    const string Activity = "enumerate";

    // Its settings as they stand after a first run: one run already made, of this very version, so that neither the
    // welcome nor the what's-new dialog comes up.
    const string Settings = """
        [Admin]
        renderer=software

        [Internal]
        exeCount=1
        lastGCVersionRan=30100
        """;

    /// <summary>What it was seen to do on its menu and in its game.</summary>
    public sealed record Figures(
        double Picture,
        double MenuPeak,
        double MenuLoad,
        double ActivityPeak,
        double ActivityLoad
    );

    /// <exception cref="WorkbenchException">It is not installed, or it could not be started.</exception>
    public static Figures Measure(int starts, TimeSpan settling, TimeSpan idling)
    {
        ThrowUnlessInstalled();
        var picture = Enumerable
            .Range(0, starts)
            .Select(_ =>
            {
                using var screen = new VirtualScreen();
                return Launch(screen);
            })
            .Median();

        var (menuPeak, menuLoad) = Menu(settling, 3 * idling);
        var (activityPeak, activityLoad) = Game(settling, idling);
        return new(picture, menuPeak, menuLoad, activityPeak, activityLoad);
    }

    /// <summary>The most memory that its menu held, and the share of a core that it took left alone.</summary>
    /// <exception cref="WorkbenchException">It is not installed, or it could not be started.</exception>
    public static (double Peak, double Load) Menu(TimeSpan settling, TimeSpan idling)
    {
        ThrowUnlessInstalled();
        using var screen = new VirtualScreen();
        Launch(screen);
        Thread.Sleep(settling);
        var load = screen.Load(idling);
        return (screen.PeakMebibytes, load);
    }

    /// <summary>The most memory that its game held, and the share of a core that it took waiting for an answer.</summary>
    /// <exception cref="WorkbenchException">It is not installed, or it could not be started.</exception>
    public static (double Peak, double Load) Game(TimeSpan settling, TimeSpan idling)
    {
        using var game = OpenGame(settling);
        var load = game.Load(idling);
        return (game.PeakMebibytes, load);
    }

    /// <summary>The most memory that its game held, once settled and then left alone.</summary>
    /// <exception cref="WorkbenchException">It is not installed, or it could not be started.</exception>
    public static double ActivityPeak(TimeSpan settling, TimeSpan idling)
    {
        using var game = OpenGame(settling);
        Thread.Sleep(idling);
        return game.PeakMebibytes;
    }

    static void ThrowUnlessInstalled()
    {
        if (!File.Exists(Executable))
            throw new WorkbenchException(
                $"The window is measured beside Debian's {Package}, which is not installed: apt-get install {Package}."
            );
        // Its pictures are SVG, which Qt reads through a package that comes only among the recommended ones: without
        // it GCompris shows no pictures, and would seem far lighter than it is.
        string[] libraries = ["/usr/lib", .. Directory.GetDirectories("/usr/lib")];
        if (!libraries.Any(folder => File.Exists(Path.Combine(folder, "qt5/plugins/imageformats/libqsvg.so"))))
            throw new WorkbenchException(
                $"GCompris cannot show its pictures without Qt's SVG module: apt-get install {SvgPackage}, or install {Package} with its recommended packages."
            );
    }

    static VirtualScreen OpenGame(TimeSpan settling)
    {
        ThrowUnlessInstalled();
        var game = new VirtualScreen();
        Launch(game, "--launch", Activity);
        Thread.Sleep(settling);
        return game;
    }

    // A namespace of its own with no network in it, entered as the owner of a user namespace: no privilege is needed.
    static double Launch(VirtualScreen screen, params string[] more)
    {
        if (!OperatingSystem.IsLinux())
            throw new WorkbenchException("The window is measured beside GCompris on Linux alone.");
        var home = screen.Folder["home"];
        screen.Folder.Write("home/.config/gcompris/gcompris-qt.conf", Settings);
        Directory.CreateDirectory(
            screen.Folder["run"],
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        );
        return screen.Start(
            "unshare",
            ["--user", "--map-root-user", "--net", Executable, "--software-renderer", "--window", .. more],
            new Dictionary<string, string>
            {
                ["HOME"] = home,
                ["XDG_CONFIG_HOME"] = Path.Combine(home, ".config"),
                ["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share"),
                ["XDG_CACHE_HOME"] = Path.Combine(home, ".cache"),
                ["XDG_RUNTIME_DIR"] = screen.Folder["run"],
            }
        );
    }
}
