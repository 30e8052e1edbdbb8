using Velmora.Math.Activity;
using Velmora.Math.Content;

namespace Velmora.Workbench.Bench;

/// <summary>Looks for garbage in frames that should make none, and for what activities leave behind.</summary>
static class MemoryBench
{
    const float SettlingSeconds = 3;
    const float WaitingSeconds = 10;
    const int SteadyFrames = 180;

    /// <param name="reading">Looks at the reading app's sample games, and leaves the heap alone.</param>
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
        if (!reading && only is "" or "heap")
        {
            var (early, late) = HeapAfter(20, 200);
            var detail = $"{early / 1048576.0:0.0} MiB, then {late / 1048576.0:0.0} MiB";
            card.Add("heap after 200 activities, against after 20", 100.0 * (late - early) / early, 10, "%", detail);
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
                early = Heap();
        }
        return (early, Heap());

        long Heap()
        {
            // These are the windowless host's own records, which the game does not keep.
            app.Heard.Clear();
            app.Service.Requests.Clear();
            app.ForgetLog();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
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
