using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Spelling;
using Velmora.CorePlatform.Video;
using Velmora.CorePlatform.World;

namespace Velmora.Autoplay;

/// <summary>
/// A child who plays a reading course from the app's first screen on, by pointer only. It keeps its own tally of what
/// it has earned, and holds the map, the device and the service to it after every lesson.
/// </summary>
sealed class ReadingPlaythrough(AppHost app, Action<string> report)
{
    readonly List<string> finished = [];
    int games;

    int Coconuts => games * AddProgressTask.CoconutsPerActivity;

    /// <summary>
    /// From the first welcome page of a new device, as a guest who adds a child to the course, to the course's map;
    /// then home, and back to the map by the home screen's card.
    /// </summary>
    /// <param name="title">The course's name on the welcome pages and in the course picker.</param>
    public void Begin(CourseDefinition course, string title)
    {
        app.FrameSeconds = 0.1f;
        app.ForbidsOverlappingSpeech = true;
        app.TurnPage("Look around");
        app.RunUntil(() => app.CanTap(title), Viewer.LongestVideo, "the welcome video to end");
        app.TurnPage(title);
        app.RunUntil(() => app.CanTap("Try the app"), 2 * Viewer.LongestVideo, "the course's videos to end");
        app.Tap("Try the app");
        app.Tap("Add a child");
        app.NameChild("Mia");
        // With a single course there is nothing to pick.
        app.RunUntil(
            () => app.Sees<StartingCourseSelectionView>() || app.Sees<VideoPlayerView>(),
            description: "the course"
        );
        if (app.Sees<StartingCourseSelectionView>())
        {
            app.Tap(title);
            app.Tap("Start learning");
        }

        // A new child of the course is shown its welcome video on the way to the map.
        app.Find<VideoPlayerView>();
        Watch(course.IntroVideoID, inPlaceOfMap: true);
        app.Tap(app.AwaitMap().Map!.View.BackButton);
        app.OpenCourse(course);
        app.AwaitMap();
    }

    /// <summary>From the map of a course that has been played, home, and on by its card to another course's map.</summary>
    public void MoveOn(CourseDefinition course)
    {
        app.Tap(app.AwaitMap().Map!.View.BackButton);
        app.OpenCourse(course);
        // A course's own welcome video comes first, once.
        app.RunUntil(
            () => app.Sees<VideoPlayerView>() || app.World?.Map is not null,
            description: $"{course.Identifier} to open"
        );
        if (app.Sees<VideoPlayerView>())
            Watch(course.IntroVideoID, inPlaceOfMap: true);
        app.AwaitMap();
    }

    /// <summary>Every lesson of every unit, each item by its card.</summary>
    public void Play(CourseDefinition course)
    {
        foreach (var unit in course.Units)
        {
            foreach (var lesson in unit.Lessons)
            {
                PlayLesson(unit, lesson);
                if (app.Errors is [var error, ..])
                    throw app.Failure($"An error was logged in {lesson.Identifier}: {error.Message}");
            }
            report($"{unit.Identifier}: finished, with {Coconuts} coconuts so far.");
        }
    }

    /// <summary>
    /// Every lesson of a course whose cards each play a whole lesson: a tap on the card, and then its videos and games
    /// one after another until the map comes back with every star of the card filled.
    /// </summary>
    public void PlayLessons(CourseDefinition course)
    {
        foreach (var unit in course.Units)
        {
            foreach (var lesson in unit.Lessons)
            {
                TurnTo(unit);
                app.Tap(lesson.Identifier);
                var items = ItemsOf(lesson);
                foreach (var (index, item) in items.Index())
                    PlayInTurn(item, isLast: index == items.Length - 1);
                app.AwaitMap();
                CheckStars(unit, lesson, $"after {lesson.Identifier}");
                CheckRecords($"after {lesson.Identifier}");
                if (app.Errors is [var error, ..])
                    throw app.Failure($"An error was logged in {lesson.Identifier}: {error.Message}");
            }
            report($"{unit.Identifier}: finished, with {Coconuts} coconuts so far.");
        }
    }

    void TurnTo(UnitDefinition unit)
    {
        if (app.AwaitMap().Map!.View.ScrollBehaviour.CurrentPage == unit.Level)
            return;
        app.Tap($"Page {unit.Level + 1}");
        app.Run(1.5f);
    }

    // One item of a lesson that plays as a playlist: the map comes back only after the last.
    void PlayInTurn(ContentDefinition item, bool isLast)
    {
        switch (item)
        {
            case VideoDefinition:
                app.RunUntil(() => app.Sees<VideoPlayerView>(), description: $"{item.Identifier} to start");
                Watch(item.Identifier, inPlaceOfMap: false);
                break;
            case ActivityDefinition game:
                var reader = new Reader(app);
                var state = reader.Game.Object.FindInParents<ActivityState>()!;
                Expect("the game that opened", game.Identifier, state.Config?.Identifier);
                if (isLast)
                    reader.AnswerWrongly();
                reader.Finish();
                // The lesson's last game ends with the celebration; the others with the short screen between games.
                if (isLast)
                {
                    app.RunUntil(() => app.Sees("Skip"), description: $"the celebration of {game.Identifier}");
                    app.Tap("Skip");
                }
                app.RunUntil(() => !state.IsAlive(), description: $"{game.Identifier} to close");
                finished.Add(game.Identifier);
                games++;
                break;
            case ReviewDefinition review:
                PlayReview(review);
                break;
            default:
                throw app.Failure($"The playthrough cannot play {item.Identifier} in a lesson's playlist.");
        }
    }

    /// <summary>The lesson's card, whose every star must be filled.</summary>
    void CheckStars(UnitDefinition unit, LessonDefinition lesson, string when)
    {
        TurnTo(unit);
        // After a restart the map holds the course as read afresh, so its lesson is found by name.
        var card = ((VLSWorldPageController)app.CurrentPage!)
            .LessonButtons.Single(pair => pair.Key.Identifier == lesson.Identifier)
            .Value;
        var stars = card.stars.Where(star => star.Object.Active).ToArray();
        Expect($"stars shown on {lesson.Identifier} {when}", true, stars.Length > 0);
        Expect($"stars filled on {lesson.Identifier} {when}", true, stars.All(star => star.Picture == card.filledStar));
    }

    /// <summary>Quits and opens the app again, which must hold everything that was earned.</summary>
    public void End(CourseDefinition course)
    {
        app.Restart();
        CheckRecords("after a restart");
        var last = course.Units[^1];
        app.AwaitMap();
        Expect("the unit that the map opens on", last.Level, app.World!.Map!.View.ScrollBehaviour.CurrentPage);
        if (course is VLSDefinition)
            CheckStars(last, last.Lessons[^1], "after a restart");
        else
            CheckCards(last, last.Lessons[^1], "after a restart");
        report($"Played {finished.Count} videos and games; the device and the service agree.");
    }

    void PlayLesson(UnitDefinition unit, LessonDefinition lesson)
    {
        ChooseLesson(unit, lesson);
        var items = ItemsOf(lesson);
        foreach (var (index, item) in items.Index())
        {
            if (finished.Contains(item.Identifier))
                continue;
            if (!app.WorldCards.Contains(item.Identifier))
                ChooseLesson(unit, lesson);
            app.RunUntil(() => app.IsOpen(item.Identifier), description: $"the card of {item.Identifier} to open");
            switch (item)
            {
                case VideoDefinition:
                    app.Tap(item.Identifier);
                    Watch(item.Identifier, inPlaceOfMap: true);
                    break;
                case ActivityDefinition game:
                    app.Tap(item.Identifier);
                    PlayGame(game, withAMiss: index == items.Length - 1);
                    break;
                case ReviewDefinition review:
                    app.Tap(item.Identifier);
                    PlayReview(review);
                    break;
                case BookDefinition:
                    app.Tap(item.Identifier);
                    new BookReader(app).ReadToTheEnd();
                    finished.Add(item.Identifier);
                    BackToMap();
                    break;
                default:
                    throw app.Failure($"The playthrough cannot play {item.Identifier}.");
            }
        }
        CheckCards(unit, lesson, $"after {lesson.Identifier}");
        CheckRecords($"after {lesson.Identifier}");
    }

    static ContentDefinition[] ItemsOf(LessonDefinition lesson) =>
        [.. lesson.OrderedPlayableContent.OfType<ContentDefinition>()];

    /// <summary>Turns to the unit's page if the map is elsewhere, and taps the lesson's button.</summary>
    void ChooseLesson(UnitDefinition unit, LessonDefinition lesson)
    {
        app.ShowLesson(unit, lesson);
        Expect(
            $"cards of {lesson.Identifier}",
            string.Join(' ', ItemsOf(lesson).Select(item => item.Identifier)),
            string.Join(' ', app.WorldCards)
        );
    }

    void Watch(string video, bool inPlaceOfMap)
    {
        var viewer = new Viewer(app);
        viewer.Watch();
        app.RunUntil(() => !viewer.State.IsAlive(), description: $"{video} to close");
        finished.Add(video);
        if (inPlaceOfMap)
            BackToMap();
    }

    void PlayGame(ActivityDefinition game, bool withAMiss)
    {
        var reader = new Reader(app);
        var state = reader.Game.Object.FindInParents<ActivityState>()!;
        Expect("the game that opened", game.Identifier, state.Config?.Identifier);
        if (withAMiss)
        {
            reader.AnswerWrongly();
            Expect($"stars after a miss in {game.Identifier}", 0, reader.Stars);
        }
        reader.Finish();
        app.RunUntil(() => app.Sees("Skip"), description: $"the celebration of {game.Identifier}");
        app.Tap("Skip");
        app.RunUntil(() => !state.IsAlive(), description: $"{game.Identifier} to close");
        finished.Add(game.Identifier);
        BackToMap();
        games++;
    }

    /// <summary>
    /// Plays the unit's review through, game after game, rightly, and skips its celebration. A review is not a game,
    /// and earns no coconuts.
    /// </summary>
    void PlayReview(ReviewDefinition review)
    {
        new UnitReviewPlayer(app).PlayThrough(withMisses: false);
        Expect($"stars at the end of {review.Identifier}", UnitReviewPlayer.Review?.WordCount, Reader.StarsShown);
        app.Tap("Skip");
        finished.Add(review.Identifier);
        BackToMap();
    }

    /// <summary>
    /// Waits for the map, or for the puzzle of a unit just finished, which must show the pieces of every unit that the
    /// child has finished since the reward before; then goes on past it.
    /// </summary>
    void BackToMap()
    {
        app.RunUntil(
            () => app.World?.ProgressView is not null || app.World?.Map is not null,
            description: "the map or the puzzle"
        );
        if (app.World!.ProgressView is not { } puzzle)
        {
            app.AwaitMap();
            return;
        }
        var progress = puzzle.Progress!;
        var course = app.World!.Course;
        var done = course.Units.Count(unit =>
            unit.Lessons.All(lesson => ItemsOf(lesson).All(item => finished.Contains(item.Identifier)))
        );
        // Counted from the reward before this one, which took the units up to its requirement; a reward just earned
        // counts all of them.
        var start = progress.IsUnlocked
            ? 0
            : course
                .GetRewardDefinitions()
                .Select(reward => reward.UnlockRequirement)
                .Where(requirement => requirement < done)
                .DefaultIfEmpty(0)
                .Max();
        Expect("units in the puzzle", done - start, progress.CurrentNormalizedProgress);
        app.AwaitPuzzle();
        Expect(
            $"every piece of {progress.RewardDefinition.Identifier} once it is earned",
            progress.IsUnlocked,
            puzzle.Pieces.All(piece => piece.IsShown)
        );
        report(
            $"The puzzle of {progress.RewardDefinition.Identifier}: {progress.CurrentNormalizedProgress} of {progress.NormalizedUnlockRequirement} units{(progress.IsUnlocked ? ", and the reward is earned" : "")}."
        );
        app.ContinuePastPuzzle();
    }

    /// <summary>Goes back to the lesson, whose cards must all be ticked.</summary>
    void CheckCards(UnitDefinition unit, LessonDefinition lesson, string when)
    {
        ChooseLesson(unit, lesson);
        foreach (var item in ItemsOf(lesson))
            Expect($"a tick on the card of {item.Identifier} {when}", true, app.Card(item.Identifier).complete.Active);
    }

    /// <summary>The completions, and the coconuts that the games and only they have earned, on both sides.</summary>
    void CheckRecords(string when)
    {
        var atService = app.Finish(GetProfilesTask.Request(app.Account.UserStore.User!))?.Single();
        Check(app.Child, $"on the device {when}");
        Check(atService ?? throw app.Failure("The service gave no profile."), $"at the service {when}");

        void Check(Profile child, string where)
        {
            Expect(
                $"completions {where}",
                Listed(finished),
                Listed(child.Activities.Select(record => record.Identifier))
            );
            Expect($"coconuts {where}", Coconuts, child.Coconuts);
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
