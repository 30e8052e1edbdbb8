/*
 * Plays courses through the app's own screens while keeping a separate tally of what they should
 * have earned. Begin comes first, then Play for each course, and End closes the run. PlayLesson
 * taps through the videos and activities, whose identifiers collect in one list, and counts a
 * decoration for the lesson. The tally runs on from course to course, so each check compares
 * totals since Begin with the map, the device and the service, and the first mismatch throws.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;
using Velmora.Math.Activity;
using Velmora.Math.ActivityMenu;
using Velmora.Math.Content;
using Velmora.Math.Lessons;

namespace Velmora.Autoplay;

/// <summary>
/// A child who plays whole courses from the first screen on. It keeps its own tally of what it has earned, and holds the
/// screen, the device and the service to it after every lesson.
/// </summary>
sealed class Playthrough(AppHost app, Action<string> report)
{
    const int CoconutsForEachItem = 5;

    readonly List<string> finished = [];
    int decorations;

    /// <summary>
    /// Derived from the list, so a repeated identifier counts again: two videos and three
    /// activities make 5 entries, or 25 coconuts.
    /// </summary>
    int Coconuts => finished.Count * CoconutsForEachItem;

    /// <summary>From an empty data folder to the grade carousel.</summary>
    public void Begin()
    {
        app.FrameSeconds = 0.1f;
        app.ForbidsOverlappingSpeech = true;
        app.StartAsGuest();
    }

    /// <summary>From the carousel through every lesson, and back.</summary>
    public void Play(VLMCourseDefinition course)
    {
        app.OpenGrade(course);
        foreach (var lesson in course.Lessons)
        {
            if (lesson.Activities.Length > 0)
                PlayLesson(lesson);
            else
            {
                // A lesson without activities opens a video straight from its button. Nothing is
                // added to the tally here, so a reward for it would fail the next check.
                app.TapLesson(lesson);
                new Viewer(app).Watch();
                app.RunUntil(() => !app.Sees<VideoPlayerView>());
            }
            if (app.Errors.Count > 0)
                throw app.Failure($"An error was logged in {lesson.Identifier}: {app.Errors[0].Message}");
        }

        // After the last grade comes the app's own farewell.
        app.RunUntil(() => app.Sees<HomeView>() || app.Sees<VideoPlayerView>(), description: "the grade to end");
        if (app.Sees<VideoPlayerView>())
            new Viewer(app).Watch();
        app.Find<HomeView>();
        report($"{course.Identifier}: finished, with {Coconuts} coconuts and {decorations} decorations so far.");
    }

    public void End()
    {
        // Checking again after a restart shows that the totals outlast the running app.
        app.Restart();
        CheckRecords("after a restart");
        report($"Played {finished.Count} videos and activities; the device and the service agree.");
    }

    /// <summary>From the map through one lesson, and back.</summary>
    public void PlayLesson(VLMLessonDefinition lesson)
    {
        app.OpenLesson(lesson);
        foreach (var video in lesson.Videos)
        {
            app.TapItem(video);
            Watch(video);
        }
        foreach (var (index, activity) in lesson.Activities.Index())
        {
            // The end of a video starts the activity after it.
            if (index > 0 || lesson.Videos.Length == 0)
            {
                app.Find<ActivityMenuView>();
                app.TapItem(activity);
            }
            // One activity in each lesson gets a wrong answer, and the level decides which: level
            // 4 with three activities gives 4 % 3 = 1, the second.
            PlayActivity(activity, withAMiss: index == lesson.Level % lesson.Activities.Length);
        }
        decorations++;

        var map = app.Find<LessonsView>();
        var stars = map.LessonCards.First(card => card.TargetLessonDefinition == lesson).stars.progressStars;
        // Every item must have lit its star, including the activity with the miss.
        Expect($"stars for {lesson.Identifier}", lesson.Items.Length, stars.Count(star => star.LitStar.Active));
        Expect("coconuts on the map", $"{Coconuts}", map.CoconutsText.Text);
        CheckRecords($"after {lesson.Identifier}");
    }

    void Watch(VideoDefinition video)
    {
        var viewer = new Viewer(app);
        viewer.Watch();
        app.RunUntil(() => !viewer.State.IsAlive(), description: $"{video.Identifier} to close");
        finished.Add(video.Identifier);
    }

    void PlayActivity(VLMActivityDefinition activity, bool withAMiss)
    {
        // A discovery video comes before its activity and is an entry of its own, so the pair
        // earns 10 coconuts.
        if (activity.DiscoverVideoDefinition is { } video)
            Watch(video);
        var pupil = new Pupil(app);
        // Pupil takes whichever activity it finds, so a wrong one would otherwise be played
        // unnoticed.
        Expect("the activity that opened", activity.Identifier, pupil.Activity.Identifier);
        if (withAMiss)
            pupil.AnswerWrongly();
        pupil.Finish();
        // Finish returns as the celebration starts; these two taps get through it, and only then
        // can the activity close.
        app.Tap("Skip");
        app.Tap("Coconuts");
        app.RunUntil(() => !pupil.Activity.IsAlive(), description: $"{activity.Identifier} to close");
        finished.Add(activity.Identifier);
    }

    void CheckRecords(string when)
    {
        var atService = app.Finish(GetProfilesTask.Request(app.Account.UserStore.User!))?.Single();
        Check(app.Child, $"on the device {when}");
        Check(atService ?? throw app.Failure("The service gave no profile."), $"at the service {when}");
        Expect($"coconuts to spend {when}", Coconuts, app.Account.ProfileStore.RuntimeCoconuts);

        void Check(Profile child, string where)
        {
            // Both sides are sorted, so order is ignored, but a missing or doubled record still
            // shows.
            Expect(
                $"completions {where}",
                Listed(finished),
                Listed(child.Activities.Select(record => record.Identifier))
            );
            Expect($"coconuts {where}", Coconuts, child.Coconuts);
            // Without a Rewards list the count is null, which does not equal even 0.
            Expect($"decorations {where}", decorations, child.Rewards?.Count);
        }

        static string Listed(IEnumerable<string?> identifiers) =>
            string.Join(' ', identifiers.Order(StringComparer.Ordinal));
    }

    void Expect<T>(string what, T expected, T found)
    {
        if (!EqualityComparer<T>.Default.Equals(expected, found))
            throw app.Failure($"Wrong {what}: expected {expected}, but found {found}.");
    }
}
