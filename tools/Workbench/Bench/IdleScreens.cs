using System.Globalization;
using SkiaSharp;

namespace Velmora.Workbench.Bench;

/// <summary>
/// What the screens that are left alone longest cost the main thread, without a window: each is opened as the window
/// bench opens it, then played untouched at the pace that the window would play it, and drawn into a window's worth
/// of pixels. The thread's own processor time is far steadier than a window's load on a busy machine.
/// </summary>
static class IdleScreens
{
    const float SettlingSeconds = 10;
    const float WatchedSeconds = 30;

    static readonly (string Name, Func<HeadlessHost> Open)[] Maths =
    [
        ("start screen", () => StartScreen("maths")),
        ("home carousel", () => HomeCarousel("maths")),
        ("lesson map", () => LessonMap()),
        ("NumberGridFillIn", () => Waiting("maths", "NumberGridFillIn")),
        ("FallingObjectsOneLine", () => Waiting("maths", "FallingObjectsOneLine")),
    ];

    static readonly (string Name, Func<HeadlessHost> Open)[] Reading =
    [
        ("start screen", () => StartScreen(VelmoraApp.ReadingVariant)),
        ("home carousel", () => HomeCarousel(VelmoraApp.ReadingVariant)),
        ("reading map", () => ReadingMap()),
        ("WordSelectRhinoFruit", () => Waiting(VelmoraApp.ReadingVariant, "WordSelectRhinoFruit")),
        ("WordSelectBeeMaze", () => Waiting(VelmoraApp.ReadingVariant, "WordSelectBeeMaze")),
    ];

    /// <summary>
    /// Prints what each screen costs. With <paramref name="compared"/>, each is played a second time without the
    /// bitmaps of still layers, and what every frame drew is compared with the first time.
    /// </summary>
    public static void Run(bool reading, bool compared = false)
    {
        Console.WriteLine(
            $"{"left alone", -24}{"frames/s", 10}{"main ms/s", 11}{"ms/frame", 10}{"px/frame", 10}{"turned/s", 10}"
                + $"{"made/s", 8}{"blended/frame", 15}{"copied/frame", 14}{"kept/s", 8}{"kept KiB", 10}"
                + (compared ? $"{"ms/s without", 14}{"blended without", 17}{"frames drawn", 14}{"hash", 18}" : "")
        );
        var differing = new List<string>();
        var screens = reading ? Reading : Maths;
        if (compared)
        {
            // What is played first in a process pays for code still being compiled; the two ways are timed alike.
            using var warming = screens[0].Open();
            Watch(warming, hashed: true, keepsStillLayers: false);
        }
        foreach (var (name, open) in screens)
        {
            Watched watched;
            using (var host = open())
                watched = Watch(host, hashed: compared);
            var frames = int.Max(watched.Frames, 1);
            var line =
                $"{name, -24}{watched.Frames / WatchedSeconds, 10:0.0}{watched.Milliseconds / WatchedSeconds, 11:0.00}"
                + $"{watched.Milliseconds / frames, 10:0.00}"
                + $"{watched.Pixels / frames, 10:0}{watched.Turned / WatchedSeconds, 10:0.0}"
                + $"{watched.Made / WatchedSeconds, 8:0.0}{watched.Blended / frames, 15:0}{watched.Copied / frames, 14:0}"
                + $"{watched.Kept / WatchedSeconds, 8:0.0}{watched.KeptBytes / 1024.0, 10:0}";
            if (compared)
            {
                Watched plain;
                using (var host = open())
                    plain = Watch(host, hashed: true, keepsStillLayers: false);
                var same = plain.Hash == watched.Hash && plain.Drawn == watched.Drawn;
                line +=
                    $"{plain.Milliseconds / WatchedSeconds, 14:0.00}{plain.Blended / int.Max(plain.Frames, 1), 17:0}";
                // The hash of every frame drawn lets two builds be compared as well.
                line += $"{(same ? "the same" : "DIFFER"), 14}{watched.Hash, 18:x16}";
                if (!same)
                    differing.Add(name);
            }
            Console.WriteLine(line);
        }
        if (differing.Count > 0)
            throw new WorkbenchException(
                $"Drawn without bitmaps of still layers, these screens differ: {string.Join(", ", differing)}."
            );
    }

    static AppHost StartScreen(string variant)
    {
        var app = AppHost.Started(options => options with { Variant = variant });
        app.Find("Play now");
        return app;
    }

    static AppHost HomeCarousel(string variant)
    {
        var app = AppHost.Started(options => options with { Variant = variant });
        app.Run(2);
        app.Tap("Play now");
        app.RunUntil(() => app.Sees<CorePlatform.Home.HomeView>(), description: "the home screen");
        return app;
    }

    /// <summary>The kindergarten's lesson map, opened from its card as the window bench opens it.</summary>
    static AppHost LessonMap()
    {
        var app = HomeCarousel("maths");
        var course = app.Course(CorePlatform.Account.Data.MathGradePreference.GradeK);
        app.Tap(
            app.Find<CorePlatform.Home.HomeView>()
                .HomeMenuCards.First(card => card.courseDefinitions.Contains(course))
                .StoryButton!
        );
        app.RunUntil(() => app.Sees<Math.Lessons.LessonsView>(), description: "the lesson map");
        return app;
    }

    /// <summary>The course's map, on a child who has come as far as the reading benches' child has.</summary>
    static AppHost ReadingMap()
    {
        var app = ReadingScreens.Start();
        app.OpenWorld(app.ReadingCourse<CorePlatform.Content.OrluneDefinition>());
        return app;
    }

    static GameHost Waiting(string variant, string sample)
    {
        var host = new GameHost(options => options with { Variant = variant });
        host.FrameSeconds = 0.1f;
        if (!VelmoraApp.TryPreview(sample))
            throw new WorkbenchException($"There is no sample {sample}.");
        return host;
    }

    sealed record Watched(
        int Frames,
        double Milliseconds,
        long Pixels,
        int Turned,
        int Made,
        long Blended,
        long Copied,
        int Kept,
        long KeptBytes,
        int Drawn,
        ulong Hash
    );

    /// <summary>
    /// Settles, then plays the watched stretch at the window's pace, drawing every frame. Hashing what was drawn takes
    /// the main thread's time too, so it is done only when frames are to be compared, and then on both sides.
    /// </summary>
    static Watched Watch(HeadlessHost host, bool hashed, bool keepsStillLayers = true)
    {
        Renderer.Current.KeepsStillLayers = keepsStillLayers;
        var info = new SKImageInfo(1280, 720, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var (changed, drawn, hash, drawnFrames) = (false, 0L, 0UL, 0);
        using var pixels = surface.PeekPixels();
        host.Loop.Run(
            FramePhase.Draw,
            () =>
            {
                changed = !Renderer.Current.Render(surface.Canvas, info.Size, redrawAll: false).IsEmpty;
                foreach (var area in Renderer.Current.DrawnAreas)
                {
                    drawn += (long)area.Width * area.Height;
                    if (hashed)
                        hash = FrameHash.Add(hash, pixels, area);
                }
                drawnFrames += changed ? 1 : 0;
            }
        );
        var pace = new FramePace();
        var now = 0.0;
        void Play(double until, Action<double>? each = null)
        {
            while (now < until)
            {
                var next = double.Max(pace.NextFrame, now + 1e-3);
                host.FrameSeconds = (float)(next - now);
                now = next;
                var cpu = ThreadSeconds();
                host.Step();
                each?.Invoke(ThreadSeconds() - cpu);
                pace.Played(now, changed, 60, changed ? Renderer.Current.LargestStep : 0);
            }
        }
        Play(SettlingSeconds);
        var (frames, seconds, made, turned) = (0, 0.0, Renderer.Current.Bitmaps.Made, Renderer.Current.Bitmaps.Turned);
        var still = Renderer.Current.StillLayers;
        var blended = Renderer.Current.BlendedPixels;
        drawn = 0;
        Play(
            SettlingSeconds + WatchedSeconds,
            cost =>
            {
                frames++;
                seconds += cost;
            }
        );
        var bitmaps = Renderer.Current.Bitmaps;
        var kept = Renderer.Current.StillLayers;
        return new(
            frames,
            seconds * 1000,
            drawn,
            bitmaps.Turned - turned,
            bitmaps.Made - made,
            Renderer.Current.BlendedPixels - blended,
            kept.Copied - still.Copied,
            kept.Made - still.Made,
            kept.Bytes,
            drawnFrames,
            hash
        );
    }

    /// <summary>The time that the calling thread has run on a processor, to the nanosecond, as Linux keeps it.</summary>
    static double ThreadSeconds() =>
        long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0], CultureInfo.InvariantCulture) * 1e-9;
}
