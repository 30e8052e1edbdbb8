using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;

namespace Velmora.Workbench.Bench;

/// <summary>How soon the window answers each change of screen that a child makes, over a few starts.</summary>
static partial class WindowBench
{
    const int ChangeStarts = 3;

    /// <summary>The most that may pass from a tap until what the next screen shows is in view.</summary>
    const double ContentSeconds = 0.5;

    /// <summary>
    /// A change of screen: the tap that makes it, and how long it waits on purpose before it changes, as a card plays
    /// before what it opens, or the lesson map glides and zooms onto the boat that was picked and holds on it.
    /// </summary>
    sealed record Change(string Name, double Waits = 0, string Waiting = "the card's")
    {
        public string Note => Waits > 0 ? $", after {Waiting} {Waits:0.0} s" : "";
    }

    static readonly Change[] Changes =
    [
        new("the start screen to home"),
        new("home to the kindergarten map", HomeMenuCard.PlaySeconds),
        new("the map to a lesson", Math.Lessons.LessonState.OpeningSeconds, "the camera's glide, zoom and hold of"),
        new("the lesson back to the map"),
        new("the map back home"),
    ];

    static readonly Change[] ReadingChanges =
    [
        new("the start screen to home"),
        new("home to a course's first video", HomeMenuCard.PlaySeconds),
        new("the video back home"),
        new("home to the room of books", HomeMenuCard.PlaySeconds),
        new("the room to a book"),
        new("the book back to the room"),
        new("the room back home"),
    ];

    /// <summary>
    /// Each change of screen, over <see cref="ChangeStarts"/> starts: the seconds from the tap until the next screen
    /// is drawn (the button that a child taps next is in plain sight), held to GCompris's click to a category, and
    /// until all that it shows is in view, held to <see cref="ContentSeconds"/>. What plays for a set time before the
    /// next screen is shown is left out of both. Where the screen before already looks as the next one does about that
    /// button, as a back button in the same corner of both does, the button tells nothing of the change, and the next
    /// screen counts as drawn only once all of it shows. A screen that comes after such a wait eases in, and counts as
    /// drawn once the window shows it as it comes or as it stands once in; it is in view only as it stands.
    /// </summary>
    static void TimeChanges(Scorecard card, Game game, double gcomprisClick)
    {
        var changes = game.Reading ? ReadingChanges : Changes;
        var tour = Rehearse(
            game.Reading ? ReadingChangesRoute : ChangesRoute,
            game.Reading,
            [.. changes.Select(change => change.Waits)]
        );
        if (tour.Count != changes.Length + 1)
            throw new WorkbenchException(
                $"The route of changes rehearsed {tour.Count} stops for {changes.Length} changes."
            );
        var drawn = changes.Select(_ => new List<double>()).ToArray();
        var content = changes.Select(_ => new List<double>()).ToArray();
        // A first tour keeps the pictures that the later ones find, as GCompris finds its cache warm.
        using var first = new VirtualScreen();
        Launch(first, game);
        foreach (var stop in tour.SkipLast(1))
        {
            stop.AwaitButton(first);
            Thread.Sleep(Stay);
            first.Click(stop.Button);
        }
        first.Stop();
        for (var start = 0; start < ChangeStarts; start++)
        {
            using var screen = new VirtualScreen();
            KeepPictures(first, screen);
            Launch(screen, game);
            for (var i = 0; i < changes.Length; i++)
            {
                var (stop, next) = (tour[i], tour[i + 1]);
                var sign = VirtualScreen.Alike(stop.Picture, next.Picture, next.Around)
                    ? next.Picture.Info.Rect
                    : next.Around;
                stop.AwaitButton(screen);
                Thread.Sleep(Stay);
                var tapped = screen.Now + changes[i].Waits;
                screen.Click(stop.Button);
                double? isDrawn = null;
                double? isInView = null;
                screen.Await(
                    next.Name,
                    () =>
                    {
                        var now = screen.Now - tapped;
                        isDrawn ??=
                            screen.Shows(next.Picture, sign) || next.Arrival is { } first && screen.Shows(first, sign)
                                ? now
                                : null;
                        isInView ??= screen.Shows(next.Picture, next.Picture.Info.Rect) ? now : null;
                        return isDrawn is not null && isInView is not null;
                    }
                );
                drawn[i].Add(isDrawn!.Value);
                content[i].Add(double.Max(isDrawn.Value, isInView!.Value));
            }
        }
        foreach (var (i, change) in changes.Select((change, i) => (i, change)))
        {
            Console.WriteLine(
                $"{change.Name}: drawn {string.Join(", ", drawn[i].Select(each => $"{each:0.00}"))} s, "
                    + $"in view {string.Join(", ", content[i].Select(each => $"{each:0.00}"))} s"
            );
            card.Add(
                $"{change.Name}, drawn",
                drawn[i].Median(),
                gcomprisClick,
                " s",
                $"the median of {ChangeStarts} starts{change.Note}; limit: GCompris's click to a category"
            );
            card.Add(
                $"{change.Name}, in view",
                content[i].Median(),
                ContentSeconds,
                " s",
                $"the median of {ChangeStarts} starts{change.Note}"
            );
        }
    }

    /// <summary>The changes of the maths app, and last what home shows for the next tap.</summary>
    static IEnumerable<Target> ChangesRoute(AppHost app)
    {
        yield return "Play now";
        var course = app.Course(MathGradePreference.GradeK);
        Button Card() =>
            app.Find<HomeView>().HomeMenuCards.First(card => card.courseDefinitions.Contains(course)).StoryButton!;
        yield return Card();
        var lesson = course.Lessons.First(lesson => lesson.Activities.Length > 0);
        yield return app.Find<Math.Lessons.LessonsView>()
            .LessonCards.First(card => card.TargetLessonDefinition == lesson)
            .Button;
        yield return "Back";
        yield return "Back";
        yield return Card();
    }

    /// <summary>
    /// The changes of the reading app: a guest's course opens on its welcome video, so a book is opened from the room
    /// of books, as a card's book button leads; last what home shows for the next tap.
    /// </summary>
    static IEnumerable<Target> ReadingChangesRoute(AppHost app)
    {
        yield return "Play now";
        var course = app.ReadingCourse<OrluneDefinition>();
        HomeMenuCard Card() =>
            app.Find<HomeView>().HomeMenuCards.First(card => card.courseDefinitions.Contains(course));
        yield return Card().StoryButton!;
        app.Find<VideoPlayerView>();
        yield return app.FindAll<VideoPlayerView>()[0].BackButton;
        app.RunUntil(() => app.Sees<HomeView>(), description: "the home screen");
        yield return Card().LibraryButton!;
        app.RunUntil(() => Scene.Find<FreePlayState>() is { View: not null }, description: "the room of books");
        app.Run(1);
        var room = app.Find<FreePlayState>();
        var book = room.ActiveTab!.TabContentsContainer!.Rows.SelectMany(row => row.Shelves)
            .SelectMany(shelf => shelf.Items)
            .First(each => app.CanTap(each.Button));
        yield return book.Button;
        app.RunUntil(() => room.View is null, description: "the book");
        yield return "Back";
        app.RunUntil(() => room.View is not null, description: "the room again");
        yield return room.View!.BackButton;
        app.RunUntil(() => app.Sees<HomeView>(), description: "the home screen");
        yield return Card().StoryButton!;
    }
}
