using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.Math.Activity;
using Velmora.Math.Content;

namespace Velmora.Workbench.Bench;

/// <summary>Looks for garbage in frames that should make none, and for what activities leave behind.</summary>
static class MemoryBench
{
    const float SettlingSeconds = 3;
    const float WaitingSeconds = 10;
    const int SteadyFrames = 180;

    /// <param name="reading">Looks at the reading app's sample games and its course instead.</param>
    public static void Run(Scorecard card, string only, bool reading = false)
    {
        if (only is "" or "allocation")
        {
            var all = reading
                ? ReadingSamples.Names.ToDictionary(sample => sample, BytesWhileReadingWaits)
                : Samples.Names.ToDictionary(sample => sample, BytesWhileWaiting);
            var (bytes, worst) = all.Max(each => (SteadyBytes(each.Value), each.Key));
            var eventful = all.Values.Max(frames => frames.Count(frame => frame > 0));
            var detail = $"{all.Count} samples; in {WaitingSeconds} s at most {eventful} frames allocate";
            card.Add("allocation in 180 steady frames", bytes, 0, " B", bytes > 0 ? worst : detail);
        }
        if (only is "" or "heap")
        {
            var ((early, late), played) = reading ? HeapAfterReading(20, 200) : (HeapAfter(20, 200), "");
            var detail = $"{early / 1048576.0:0.0} MiB, then {late / 1048576.0:0.0} MiB{played}";
            var measure = reading
                ? "heap after 200 games, against after 20"
                : "heap after 200 activities, against after 20";
            card.Add(measure, 100.0 * (late - early) / early, 10, "%", detail);
        }
    }

    /// <summary>What each frame allocates while the sample's first question waits for its answer, with everything drawn.</summary>
    public static long[] BytesWhileWaiting(string sample)
    {
        using var app = AppHost.Started();
        app.OpenSample(sample).AwaitQuestion();
        using var meter = new FrameMeter(app);
        app.Run(SettlingSeconds);
        return [.. meter.Measure(() => app.Run(WaitingSeconds)).Select(frame => frame.Bytes)];
    }

    /// <summary>What each frame allocates while the reading sample's first round waits for its answer.</summary>
    public static long[] BytesWhileReadingWaits(string sample)
    {
        using var host = new GameHost(options => options with { Variant = VelmoraApp.ReadingVariant });
        host.FrameSeconds = 0.1f;
        if (!VelmoraApp.TryPreview(sample))
            throw new WorkbenchException($"There is no reading sample {sample}.");
        new Reader(host).AwaitRound();
        using var meter = new FrameMeter(host);
        return WhileStill(host, meter);
    }

    /// <summary>The bytes of the quietest stretch of a screen that is left as it stands, once it has settled.</summary>
    public static long BytesWhileStill(HeadlessHost host, FrameMeter meter) => SteadyBytes(WhileStill(host, meter));

    static long[] WhileStill(HeadlessHost host, FrameMeter meter)
    {
        host.Run(SettlingSeconds);
        return [.. meter.Measure(() => host.Run(WaitingSeconds)).Select(frame => frame.Bytes)];
    }

    /// <summary>
    /// The bytes of the quietest three seconds. Timers go off now and then, to check the connection or to nudge the
    /// child, and those frames are not steady; but nothing that recurs more often than this can hide.
    /// </summary>
    public static long SteadyBytes(long[] frames) =>
        Enumerable.Range(0, frames.Length - SteadyFrames + 1).Min(first => frames[first..(first + SteadyFrames)].Sum());

    /// <summary>Opens and leaves the courses' activities, a different one each time.</summary>
    static (long Early, long Late) HeapAfter(int few, int many)
    {
        using var app = AppHost.Started();
        using var meter = new FrameMeter(app);
        app.FrameSeconds = 0.1f;
        var activities = (
            from course in VLMSingleton.Get().Content.GetVLMCourseDefinition()
            from lesson in course.Lessons
            from activity in lesson.Activities
            select (course, activity)
        ).ToList();
        app.SignInGuest();
        long early = 0;
        for (var visit = 0; visit < many; visit++)
        {
            var (course, activity) = activities[visit * activities.Count / many];
            Visit(app, course, activity);
            if (visit + 1 == few)
                early = Heap(app);
        }
        return (early, Heap(app));
    }

    static long Heap(AppHost app)
    {
        // These are the windowless host's own records, which the game does not keep.
        app.Heard.Clear();
        app.Service.Requests.Clear();
        app.ForgetLog();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>
    /// Plays the reading course's games, reviews and books from their cards on the map, a different one each time,
    /// each to its end, by a child who has done the whole course and so may open any of them.
    /// </summary>
    static ((long Early, long Late) Heap, string Played) HeapAfterReading(int few, int many)
    {
        using var app = ReadingScreens.Start(ReadingScreens.Items);
        var course = app.ReadingCourse<OrluneDefinition>();
        ContentDefinition[] items =
        [
            .. ReadingScreens
                .Items(course)
                .Where(item => item is ActivityDefinition or ReviewDefinition or BookDefinition),
        ];
        app.FrameSeconds = 0.1f;
        app.OpenWorld(course);
        long early = 0;
        List<ContentDefinition> played = [];
        for (var visit = 0; visit < many; visit++)
        {
            played.Add(items[visit * items.Length / many]);
            PlayFromMap(app, played[^1]);
            if (visit + 1 == few)
                early = Heap(app);
        }
        var kinds = played.OfType<ActivityDefinition>().DistinctBy(game => (game.ActivityType, game.ActivitySubType));
        var (reviews, books) = (
            played.Count(item => item is ReviewDefinition),
            played.Count(item => item is BookDefinition)
        );
        return ((early, Heap(app)), $"; {kinds.Count()} kinds of game, {reviews} reviews, {books} books");
    }

    /// <summary>Taps the item's card, plays it through, skips its celebration and goes back to the map.</summary>
    static void PlayFromMap(AppHost app, ContentDefinition item)
    {
        ReadingScreens.ShowGame(app, item);
        app.Tap(item.Identifier);
        switch (item)
        {
            case BookDefinition:
                new BookReader(app).ReadToTheEnd();
                break;
            case ReviewDefinition:
                new UnitReviewPlayer(app).PlayThrough(withMisses: false);
                app.Tap("Skip");
                break;
            default:
                new Reader(app).Finish();
                app.RunUntil(() => app.Sees("Skip"), description: $"the celebration of {item.Identifier}");
                app.Tap("Skip");
                break;
        }
        app.RunUntil(
            () => app.World?.ProgressView is not null || app.World?.Map is not null,
            description: "the map or the puzzle"
        );
        if (app.World!.ProgressView is not null)
        {
            app.AwaitPuzzle();
            app.ContinuePastPuzzle();
        }
        app.AwaitMap();
    }

    /// <summary>Downloads the activity, lets its first question come up, and leaves by the back button.</summary>
    public static WeakReference Visit(AppHost app, VLMCourseDefinition course, VLMActivityDefinition activity)
    {
        app.Router.CurrentCourse = course;
        var state = app.Router.GoToState<VLMActivityState, VLMActivityDefinition>(activity);
        state.OnBack += app.Router.GoToGrades;
        var pupil = new Pupil(app);
        pupil.AwaitQuestion();
        app.Tap("Back");
        app.RunUntil(() => !state.IsAlive());
        app.Run(1);
        return new(pupil.Activity);
    }
}
