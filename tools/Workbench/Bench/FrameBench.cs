/*
 * Measures how long frames take to update and draw, prints a table and adds the worst figures to a
 * scorecard. Times are divided by that of a reference frame measured in the same run, so that the
 * limits are multiples rather than milliseconds. Openings are measured first, then the chosen
 * screens, each in an app and meter of its own. The maths and reading apps share the report, but
 * only reading screens carry an opening time and steady allocation.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;

namespace Velmora.Workbench.Bench;

/// <summary>Times frames in the windowless host, against the reference frame.</summary>
static class FrameBench
{
    static readonly MathGradePreference[] Grades =
    [
        MathGradePreference.GradeK,
        MathGradePreference.Grade1,
        MathGradePreference.Grade2,
        MathGradePreference.Grade3,
    ];

    /// <param name="reading">Measures the reading app's screens and games instead.</param>
    public static void Run(Scorecard card, string only, bool reading = false)
    {
        // First, while the process is as cold as a child's first activity finds it.
        var openings = only is "" or "opening" ? (reading ? OpenReadingGames() : Array.ConvertAll(Grades, Open)) : [];

        // Measured again after each screen, so that the median covers the machine's pace over the
        // whole run and not just at its start.
        var references = ReferenceFrame.Measure();
        List<Measured> screens = [];
        if (reading)
            foreach (var screen in ReadingScreens.All.Where(screen => only == "" || only == screen.Name))
            {
                screens.Add(MeasureReading(screen));
                references.AddRange(ReferenceFrame.Measure());
            }
        else
            foreach (var (name, open) in HeavyScreens.All.Where(screen => only == "" || only == screen.Name))
            {
                using var app = AppHost.Started();
                using var meter = new FrameMeter(app);
                // The argument is evaluated before measuring starts, so what open does to prepare
                // the screen is not counted, only the play that it returns.
                var frames = meter.Measure(open(app));
                screens.Add(new(name, frames, Opening: null, SteadyBytes: null));
                references.AddRange(ReferenceFrame.Measure());
            }

        var reference = references.Median();
        Console.WriteLine($"The reference frame takes {reference:0.00} ms.\n");
        Console.WriteLine(
            $"{"screen", -24}{"frames", 7}{"moving", 7}{"median", 19}{"99th percentile", 19}{"longest", 19}"
                + (reading ? $"{"opening", 19}{"B/frame", 10}{"steady", 10}" : "")
        );
        // The last cells are filled only for reading screens, which matches the headings added
        // above.
        foreach (var screen in screens)
            Console.WriteLine(
                $"{screen.Name, -24}{screen.Frames.Count, 7}{screen.Times.Count, 7}{Cell(screen.Times.Median())}"
                    + $"{Cell(screen.Times.Percentile(0.99))}{Cell(screen.Times.Max())}"
                    + (screen.Opening is { } opening ? Cell(opening) : "")
                    + (screen.SteadyBytes is { } bytes ? $"{screen.BytesPerFrame, 10:0}{bytes, 8} B" : "")
            );
        Console.WriteLine();

        // With "opening" as the filter, or a name that matches nothing, there are no screens, and
        // Max would throw on the empty list.
        if (screens.Count > 0)
        {
            AddWorst("update and draw, median", 0.5, limit: 2);
            AddWorst("update and draw, 99th percentile", 0.99, limit: 4);
        }
        // Tuples compare by their first item, so Max finds the longest time and brings along the
        // activity it belongs to.
        if (openings.Length > 0 && openings.Max() is var (longest, activity))
            card.Add(
                reading ? "opening a game, longest frame" : "opening an activity, longest frame",
                longest / reference,
                25,
                "x",
                $"{longest:0} ms, {activity}"
            );
        if (screens.Where(screen => screen.Opening is not null).ToList() is [_, ..] opened)
        {
            var (time, name) = opened.Max(screen => (screen.Opening!.Value, screen.Name));
            card.Add("opening a screen, longest frame", time / reference, 25, "x", $"{time:0} ms, {name}");
            // Steady bytes are set wherever an opening time is, so the value is there for each
            // screen in this list. The limit is zero: a single byte exceeds it, and the note then
            // names the screen with the most.
            var (bytes, noisiest) = opened.Max(screen => (screen.SteadyBytes!.Value, screen.Name));
            card.Add(
                "allocation in 180 steady frames of a screen",
                bytes,
                0,
                " B",
                bytes > 0 ? noisiest : $"{opened.Count} screen{(opened.Count == 1 ? "" : "s")}"
            );
        }

        // Nine places, " ms", six places and "x" make 19 characters, the width of the headings.
        // With a reference of 4 ms, 6 ms shows as 1.50x.
        string Cell(double time) => $"{time, 9:0.00} ms{time / reference, 6:0.00}x";

        void AddWorst(string measure, double share, double limit)
        {
            // The share is taken within each screen and the worst screen is reported, so a slow
            // one cannot hide behind many fast ones.
            var (time, name) = screens.Max(screen => (screen.Times.Percentile(share), screen.Name));
            card.Add(measure, time / reference, limit, "x", name);
        }
    }

    /// <summary>
    /// The frames of one screen: its longest while it opens, every frame of its play, and the bytes of its quietest
    /// stretch once the play is over and the screen stands still as the play left it.
    /// </summary>
    sealed record Measured(string Name, List<FrameCost> Frames, double? Opening, long? SteadyBytes)
    {
        // A frame in which nothing moved costs next to nothing, and would flatter the figures.
        public List<double> Times { get; } = [.. Frames.Where(frame => frame.Drew).Select(frame => frame.Milliseconds)];

        /// <summary>What the play allocated, shared among its frames.</summary>
        public double BytesPerFrame => (double)Frames.Sum(frame => frame.Bytes) / int.Max(1, Frames.Count);
    }

    static Measured MeasureReading(ReadingScreen screen)
    {
        using var app = screen.Done is null ? ReadingScreens.Start() : ReadingScreens.Start(screen.Done);
        using var meter = new FrameMeter(app);
        // Opening has two stages: this call prepares outside the measurement, while the function
        // it returns is measured as the opening and hands back the play.
        var open = screen.Open(app);
        // A placeholder, since the compiler cannot see that the lambda below assigns the play
        // before it is used.
        Action play = () => { };
        var opening = meter.Measure(() => play = open()).Max(frame => frame.Milliseconds);
        var frames = meter.Measure(play);
        // Must come last, on the same app and meter, because it measures the screen as the play
        // left it.
        return new(screen.Name, frames, opening, MemoryBench.BytesWhileStill(app, meter));
    }

    /// <summary>From the tap on a card of the map to the first round, for the first game of each kind.</summary>
    static (double Longest, string Game)[] OpenReadingGames()
    {
        // Only identifiers leave this block. The app that listed them is disposed before the first
        // game opens, and each game is looked up again in its own app.
        string[] games;
        using (var app = ReadingScreens.Start())
            games =
            [
                .. ReadingScreens
                    .FirstOfEachKind(app.ReadingCourse<OrluneDefinition>())
                    .Select(game => game.Identifier),
            ];
        return Array.ConvertAll(games, OpenReadingGame);
    }

    static (double Longest, string Game) OpenReadingGame(string identifier)
    {
        // Start is given the items that come before this game in the course: for the third item,
        // the first two.
        using var app = ReadingScreens.Start(course =>
            ReadingScreens.Items(course).TakeWhile(item => item.Identifier != identifier)
        );
        using var meter = new FrameMeter(app);
        var course = app.ReadingCourse<OrluneDefinition>();
        var game = (ActivityDefinition)ReadingScreens.Items(course).First(item => item.Identifier == identifier);
        // Long steps serve only the way to the game, as Measure sets sixty frames to the second
        // itself.
        app.FrameSeconds = 0.1f;
        app.OpenWorld(course);
        ReadingScreens.ShowGame(app, game);
        // The tap belongs inside the measured action, so that the frames it sets off count up to
        // the first round.
        var frames = meter.Measure(() =>
        {
            app.Tap(game.Identifier);
            new Reader(app).AwaitRound();
        });
        return (frames.Max(frame => frame.Milliseconds), identifier);
    }

    /// <summary>From the tap in a lesson's menu to the first question, for the first activity of the grade.</summary>
    static (double Longest, string Activity) Open(MathGradePreference grade)
    {
        using var app = AppHost.Started();
        using var meter = new FrameMeter(app);
        var course = app.Course(grade);
        // Lessons without activities are passed over, and a course must have at least one lesson
        // with some.
        var lesson = course.Lessons.First(lesson => lesson.Activities.Length > 0);
        var activity = lesson.Activities[0];
        app.FrameSeconds = 0.1f;
        app.SignInGuest(completed: lesson.Videos.Select(video => video.Identifier), grade: grade);
        app.Router.GoToLessonState(course);
        app.OpenLesson(lesson);
        // Runs before measuring starts, so that the frames of opening the lesson's menu are not
        // charged to the activity.
        app.Run(1);
        var frames = meter.Measure(() =>
        {
            app.TapItem(activity);
            // An activity with a discovery video shows it before its first question, so the
            // video's frames count towards the longest too.
            if (activity.DiscoverVideoDefinition is not null)
                new Viewer(app).Watch();
            new Pupil(app).AwaitQuestion();
        });
        return (frames.Max(frame => frame.Milliseconds), activity.Identifier);
    }
}
