using SkiaSharp;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;
using Velmora.Math.FreePlay;

namespace Velmora.Workbench.Bench;

/// <summary>Measures the real executable from outside: in software, with its service, on a new device each time.</summary>
static partial class WindowBench
{
    const int Starts = 7;
    const int WaitingStarts = 3;

    static readonly TimeSpan Stay = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    /// <summary>A plain one, a crowded one, and the two kinds that keep moving while they wait.</summary>
    static readonly string[] Waiting = ["CountingShells", "NumberGridFillIn", "ReviewStories", "FallingObjectsOneLine"];

    /// <summary>The reading app's plain game, and one whose scene keeps moving while it waits.</summary>
    static readonly string[] ReadingWaiting = ["WordSelectRhinoFruit", "WordSelectBeeMaze"];

    /// <param name="reading">Measures the reading app, started with --reading.</param>
    /// <param name="only">"memory" measures only the peak of memory over a session, beside GCompris's game;
    /// "start" only the first picture and the first screen usable, without GCompris.</param>
    public static void Run(Scorecard card, bool reading = false, string only = "")
    {
        var game = new Game(Build("src", "Desktop", "velmora"), reading);
        if (only == "start")
        {
            TimeStarts(card, game, otherPicture: null, otherUsable: null);
            return;
        }
        if (only == "changes")
        {
            TimeAnswers(card, game, otherPicture: null);
            return;
        }
        var tour = Rehearse(reading ? ReadingTour : Tour, reading);
        if (only == "memory")
        {
            PeakOverSession(card, game, tour, Gcompris.ActivityPeak(Settling, Idling));
            return;
        }

        var other = Gcompris.Measure(Starts, Settling, Idling);
        Console.WriteLine(
            $"beside it, GCompris: first picture {other.Picture:0.00} s; its menu {other.MenuPeak:0} MiB at most and "
                + $"{other.MenuLoad:0.##}% left alone; a game {other.ActivityPeak:0} MiB at most and {other.ActivityLoad:0.##}% waiting"
        );
        TimeAnswers(card, game, other.Picture);

        PeakOverSession(card, game, tour, other.ActivityPeak);

        // GCompris's own load moves from one start to the next, so it is measured again after each of ours, close to
        // it in time, and ours are held to the median of its figures.
        List<double> menuLoads = [other.MenuLoad];
        List<(string Name, double Load)> still = [];
        foreach (var (name, depth) in reading ? ReadingStillScreens : StillScreens)
        {
            using (var screen = new VirtualScreen())
            {
                Launch(screen, game);
                foreach (var stop in tour.Take(depth))
                {
                    stop.AwaitButton(screen);
                    Thread.Sleep(Stay);
                    screen.Click(stop.Button);
                }
                tour[depth].AwaitButton(screen);
                Thread.Sleep(Settling);
                still.Add((name, screen.Load(3 * Idling)));
            }
            menuLoads.Add(Gcompris.Menu(Settling, 3 * Idling).Load);
        }
        List<double> activityLoads = [other.ActivityLoad];
        List<(string Name, double Load)> waiting = [];
        // A game's load moves from start to start as GCompris's does, with what it happens to show while it is
        // measured: each is held to the median of a few starts, as GCompris is.
        foreach (var sample in reading ? ReadingWaiting : Waiting)
        {
            List<double> loads = [];
            for (var start = 0; start < WaitingStarts; start++)
            {
                using (var screen = new VirtualScreen())
                {
                    Launch(screen, game, "--activity", sample);
                    Thread.Sleep(Settling);
                    loads.Add(screen.Load(Idling));
                }
                activityLoads.Add(Gcompris.Game(Settling, Idling).Load);
            }
            Console.WriteLine($"{sample} waiting: {Loads(loads)}");
            waiting.Add((sample, loads.Median()));
        }

        var (menuLoad, activityLoad) = (menuLoads.Median(), activityLoads.Median());
        Console.WriteLine(
            $"GCompris left alone on its menu: {Loads(menuLoads)}; waiting in its game: {Loads(activityLoads)}"
        );
        foreach (var (name, load) in still)
            card.Add(
                $"load on the {name}, left alone",
                load,
                menuLoad,
                "%",
                $"limit: GCompris's menu, the median of {menuLoads.Count} starts"
            );
        foreach (var (sample, load) in waiting)
            card.Add(
                $"load while {sample} waits",
                load,
                activityLoad,
                "%",
                $"the median of {WaitingStarts} starts; limit: GCompris's game, the median of {activityLoads.Count}"
            );
    }

    /// <summary>The start and each change of screen, against how soon GCompris answers.</summary>
    static void TimeAnswers(Scorecard card, Game game, double? otherPicture)
    {
        var (usable, click) = Gcompris.Clicks(WaitingStarts, Settling);
        Console.WriteLine(
            $"GCompris with its cache warm: its menu usable {usable:0.00} s; a click to a category drawn {click:0.00} s"
        );
        TimeStarts(card, game, otherPicture, usable);
        TimeChanges(card, game, click);
    }

    static string Loads(IEnumerable<double> loads) => string.Join(", ", loads.Select(load => $"{load:0.##}%"));

    /// <summary>The first screen is usable before GCompris's menu by at least this share of its time.</summary>
    const double UsableShare = 0.8;

    /// <summary>The first screen is usable within so many seconds, however GCompris does.</summary>
    const double UsableSeconds = 1;

    static void TimeStarts(Scorecard card, Game game, double? otherPicture, double? otherUsable)
    {
        var bare = Build("tools", "BareWindow", "Velmora.BareWindow");
        var signIn = Rehearse(_ => ["Sign in", "Back"], game.Reading);
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(bare, game, signIn)).ToList();
        var (yardstick, picture) = (
            starts.Select(each => each.Bare).Median(),
            starts.Select(each => each.Picture).Median()
        );
        Console.WriteLine(
            "each start (bare window, first picture, usable, usable on the device's first start): "
                + string.Join(
                    "; ",
                    starts.Select(each =>
                        $"{each.Bare:0.00} {each.Picture:0.00} {each.Usable:0.00} {each.FirstUsable:0.00}"
                    )
                )
        );
        card.Add(
            "first picture, against a bare window",
            picture / yardstick,
            1.5,
            "x",
            $"{picture:0.00} s against {yardstick:0.00} s"
                + (otherPicture is { } gcompris ? $"; GCompris {gcompris:0.00} s" : "")
        );
        card.Add(
            "first screen usable",
            starts.Select(each => each.Usable).Median(),
            otherUsable is { } gcomprisUsable ? double.Min(UsableShare * gcomprisUsable, UsableSeconds) : UsableSeconds,
            " s",
            $"the median of {Starts} second starts of a device (first starts {starts.Select(each => each.FirstUsable).Median():0.00} s); limit: "
                + (
                    otherUsable is { } menu
                        ? $"{UsableShare} of GCompris's menu with its cache warm ({menu:0.00} s), and at most "
                        : ""
                )
                + $"{UsableSeconds} s"
        );
    }

    /// <summary>The most memory held from the start through the whole tour, and a while left alone at its end.</summary>
    static void PeakOverSession(Scorecard card, Game game, List<Stop> tour, double limit)
    {
        using var screen = new VirtualScreen();
        Launch(screen, game);
        foreach (var stop in tour)
        {
            stop.Await(screen);
            Thread.Sleep(Stay);
            screen.Click(stop.Button);
        }
        Thread.Sleep(Idling);
        card.Add(
            "peak memory, service included",
            screen.PeakMebibytes,
            limit,
            " MiB",
            (
                game.Reading
                    ? "the welcome, home, a course's video, a video and a book of the free-play room, and the chooser"
                    : "the menus, a video, the clubhouse and a game"
            ) + "; limit: GCompris in a game"
        );
    }

    /// <summary>The screens that are left alone longest, each with the number of the tour's stops that lead to it.</summary>
    static readonly (string Name, int Depth)[] StillScreens =
    [
        ("start screen", 0),
        ("home carousel", 1),
        ("lesson map", 2),
    ];

    static readonly (string Name, int Depth)[] ReadingStillScreens = [("start screen", 0), ("home carousel", 1)];

    static IEnumerable<Target> Tour(AppHost app)
    {
        yield return "Play now";
        var course = app.Course(MathGradePreference.GradeK);
        yield return app.Find<HomeView>()
            .HomeMenuCards.First(card => card.courseDefinitions.Contains(course))
            .StoryButton!;
        var lesson = course.Lessons.First(lesson => lesson.Activities.Length > 0);
        yield return app.Find<Math.Lessons.LessonsView>()
            .LessonCards.First(card => card.TargetLessonDefinition == lesson)
            .Button;
        yield return lesson.Videos[0].Identifier;
        yield return "Back";
        yield return "Back";
        yield return "Free play";
        yield return "Clubhouse";
        yield return "Back";
        yield return FreePlayActivityType.FREERUNNER.Title;
        yield return "Play";
        while (app.Sees("Next"))
            yield return "Next";
        yield return "Play";
    }

    /// <summary>
    /// A guest's start, the course's card, and its welcome video left for home; the free-play room by the card's music
    /// and book buttons, where the first thing that a guest may open is opened and left; and last the chooser.
    /// </summary>
    static IEnumerable<Target> ReadingTour(AppHost app)
    {
        yield return "Play now";
        var course = app.ReadingCourse<OrluneDefinition>();
        HomeMenuCard Card() =>
            app.Find<HomeView>().HomeMenuCards.First(card => card.courseDefinitions.Contains(course));
        yield return Card().StoryButton!;
        app.Find<VideoPlayerView>();
        yield return "Back";
        foreach (var door in new Func<HomeMenuCard, Button?>[] { card => card.MediaButton, card => card.LibraryButton })
        {
            app.RunUntil(() => app.Sees<HomeView>(), description: "the home screen");
            yield return door(Card())!;
            app.RunUntil(() => Scene.Find<FreePlayState>() is { View: not null }, description: "the free-play room");
            app.Run(1);
            var room = app.Find<FreePlayState>();
            var shelves = room.View;
            var first = room
                .ActiveTab?.TabContentsContainer?.Rows.SelectMany(row => row.Shelves)
                .SelectMany(shelf => shelf.Items)
                .FirstOrDefault(each => app.CanTap(each.Button));
            if (first is not null)
            {
                var name = first.Object.Name;
                yield return first.Button;
                app.RunUntil(() => room.View != shelves, description: $"{name} to open");
                app.Run(2);
                if (room.View is null)
                    yield return app.FindAll<VideoPlayerView>() is [var video, ..] ? video.BackButton : "Back";
                app.RunUntil(() => room.View is not null, description: "the room again");
            }
            yield return room.View!.BackButton;
        }
        yield return "Profile";
        yield return "Back";
    }

    /// <summary>
    /// The first screen is usable once a button has come into plain sight, and clicks on it have opened the next. It is
    /// timed on a second start on the same device, as GCompris's is with its cache warm, with what the first kept.
    /// </summary>
    static Start TimeStart(string bare, Game game, List<Stop> route)
    {
        double yardstick;
        using (var empty = new VirtualScreen())
            yardstick = empty.Start(bare);

        using var screen = new VirtualScreen();
        var (_, first) = Usable(screen, game, route);
        screen.Stop();
        var (picture, usable) = Usable(screen, game, route);
        return new(yardstick, picture, usable, first);
    }

    static (double Picture, double Usable) Usable(VirtualScreen screen, Game game, List<Stop> route)
    {
        var picture = Launch(screen, game);
        route[0].AwaitButton(screen);
        var usable = screen.Await(
            route[1].Name,
            () =>
            {
                screen.Click(route[0].Button);
                return screen.Shows(route[1].Picture, route[1].Around);
            }
        );
        return (picture, usable);
    }

    /// <summary>A start's times: the bare window's first picture, the game's, its first screen usable, and on the first start of the device.</summary>
    sealed record Start(double Bare, double Picture, double Usable, double FirstUsable);

    /// <summary>The pictures that the game kept on one device, given to another, as if the game had run there before.</summary>
    static void KeepPictures(VirtualScreen from, VirtualScreen to)
    {
        // Where the window's host keeps them in its data folder.
        var (kept, copy) = (Path.Combine(from.DataFolder, "Cache"), Path.Combine(to.DataFolder, "Cache"));
        foreach (var file in Directory.EnumerateFiles(kept, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(kept, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    static double Launch(VirtualScreen screen, Game game, params string[] more) =>
        screen.Start(
            game.Executable,
            [
                "--renderer",
                "software",
                "--data-dir",
                screen.DataFolder,
                .. (string[])(game.Reading ? ["--reading"] : []),
                .. more,
            ]
        );

    /// <summary>
    /// Plays a route without a window, to learn what the window will show and where to click. Where a tap waits on
    /// purpose before the next screen comes, by <paramref name="waits"/> seconds for the tap of that stop, the next
    /// stop also keeps the first picture that the next screen shows, before it has eased in.
    /// </summary>
    static List<Stop> Rehearse(Func<AppHost, IEnumerable<Target>> route, bool reading, double[]? waits = null)
    {
        using var app = AppHost.Started(options =>
            options with
            {
                Variant = reading ? VelmoraApp.ReadingVariant : options.Variant,
            }
        );
        List<Stop> stops = [];
        SKBitmap? arrival = null;
        foreach (var target in route(app))
        {
            app.Run(2);
            var picture = app.Draw(FrameMeter.Window.Height);
            app.Tap(target);
            var at = Vector2.Transform(app.PointerPosition, new Letterbox(picture.Info.Size, Screen.Size).ToPixels);
            stops.Add(new($"{target}", picture, new((int)at.X, (int)at.Y)) { Arrival = arrival });
            var wait = waits?.ElementAtOrDefault(stops.Count - 1) ?? 0;
            arrival = wait > 0 ? Arrival(app, (float)wait) : null;
            app.Run(1);
        }
        return stops;
    }

    /// <summary>
    /// The first picture after a tap's set wait that differs from the one at its end, with no loading picture over it:
    /// the next screen as it comes in, or null when it does not come within a second.
    /// </summary>
    static SKBitmap? Arrival(AppHost app, float wait)
    {
        // A little short of it, since the tap has played some frames of it already.
        app.Run(float.Max(0, wait - 0.1f));
        using var waited = app.Draw(FrameMeter.Window.Height);
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            var picture = app.Draw(FrameMeter.Window.Height);
            var isLoading = Scene
                .FindAll<CorePlatform.Core.LoadingView>()
                .Exists(overlay => overlay.Object.ActiveInScene && overlay.canvasGroup.Alpha > 0);
            if (!isLoading && !VirtualScreen.Alike(waited, picture, picture.Info.Rect))
                return picture;
            picture.Dispose();
        }
        return null;
    }

    static string Build(string folder, string project, string executable)
    {
        ExternalProgram.Run(
            "dotnet",
            [
                "build",
                Path.Combine(Repository.Root, folder, project),
                "-c",
                "Release",
                "--verbosity",
                "quiet",
                "--nologo",
                "-noConsoleLogger",
            ]
        );
        return Path.Combine(Repository.Root, "artifacts", "bin", project, "release", executable);
    }

    /// <summary>The executable, and whether it is started as the reading app.</summary>
    sealed record Game(string Executable, bool Reading);

    sealed record Stop(string Name, SKBitmap Picture, SKPointI Button)
    {
        const int Reach = 30;

        /// <summary>What the screen shows first, as it eases in after a set wait, when it comes so.</summary>
        public SKBitmap? Arrival { get; init; }

        public SKRectI Around => SKRectI.Create(Button.X - Reach, Button.Y - Reach, 2 * Reach, 2 * Reach);

        public void Await(VirtualScreen screen) => screen.Await(Name, () => screen.Shows(Picture, Picture.Info.Rect));

        public void AwaitButton(VirtualScreen screen) => screen.Await(Name, () => screen.Shows(Picture, Around));
    }
}
