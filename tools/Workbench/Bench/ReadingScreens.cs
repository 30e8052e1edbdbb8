using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSearch;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core;
using Velmora.CorePlatform.FreePlay;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Review;

namespace Velmora.Workbench.Bench;

/// <summary>
/// One of the reading app's screens that cost most, on a family that has done this much of the course. Its first
/// function gets the app as far as the tap that opens the screen, and gives back that opening; the opening gives back
/// the play. After the play the screen stands still, to be watched for garbage.
/// </summary>
sealed record ReadingScreen(
    string Name,
    Func<AppHost, Func<Action>> Open,
    Func<OrluneDefinition, IEnumerable<ContentDefinition>>? Done = null
);

/// <summary>The reading app's screens that cost most, each opened on a family that has come this far.</summary>
static class ReadingScreens
{
    public static readonly ReadingScreen[] All =
    [
        new("reading-map", Map),
        new("reading-round", Round),
        new("reading-celebration", Celebration),
        new("reading-book-curl", BookCurl),
        new("reading-word-search", WordSearch, Before(IsWordSearch)),
        new("reading-review-curtain", ReviewCurtain, Before(IsFirstReview)),
        .. Enum.GetValues<FreePlayState.Tab>()
            .Select(tab => new ReadingScreen(
                $"reading-shelves-{tab.ToString().ToLowerInvariant()}",
                app => Shelves(app, tab)
            )),
    ];

    /// <summary>
    /// The reading app with a child who has done the course's first unit and the second's first video, so that both
    /// pages of the map have open lessons and a game of the second is open.
    /// </summary>
    public static AppHost Start() =>
        Start(course =>
            course.Units[0].Lessons.SelectMany(lesson => lesson.Items).Concat(course.Units[1].Lessons[0].Videos)
        );

    /// <summary>The reading app, whose active child has done this much of the course. The map is not open yet.</summary>
    public static AppHost Start(Func<OrluneDefinition, IEnumerable<ContentDefinition>> done)
    {
        var app = AppHost.StartedAsReading(completed: [IntroVideo]);
        var course = app.ReadingCourse<OrluneDefinition>();
        app.AddReader("Ava", CoursePreference.Onx, [.. done(course).Select(item => item.Identifier)]);
        return app;
    }

    /// <summary>The course's videos and games in the order in which they open.</summary>
    public static IEnumerable<ContentDefinition> Items(CourseDefinition course) =>
        course.Units.SelectMany(unit => unit.Lessons).SelectMany(lesson => lesson.Items);

    /// <summary>Everything up to the first item of the course that the test picks, which is the next to open.</summary>
    static Func<OrluneDefinition, IEnumerable<ContentDefinition>> Before(Func<ContentDefinition, bool> next) =>
        course => Items(course).TakeWhile(item => !next(item));

    static bool IsWordSearch(ContentDefinition item) =>
        item is ActivityDefinition { ActivityType: ActivityType.WordSearchActivity };

    static bool IsFirstReview(ContentDefinition item) => item is ReviewDefinition;

    const string IntroVideo = "ONX_Intro_Video";

    /// <summary>Each kind of game of the course, as the first game of that kind.</summary>
    public static IEnumerable<ActivityDefinition> FirstOfEachKind(CourseDefinition course) =>
        course
            .Units.SelectMany(unit => unit.Lessons)
            .SelectMany(lesson => lesson.Activities)
            .DistinctBy(game => (game.ActivityType, game.ActivitySubType));

    /// <summary>On the map: brings the card of the game, or of another item of a lesson, into view.</summary>
    public static void ShowGame(AppHost app, ContentDefinition item)
    {
        var course = app.ReadingCourse<OrluneDefinition>();
        var lesson = course
            .Units.SelectMany(unit => unit.Lessons)
            .First(lesson => lesson.Items.Any(each => each.Identifier == item.Identifier));
        app.ShowLesson(course.Units.First(unit => unit.Lessons.Contains(lesson)), lesson);
    }

    /// <summary>The map dragged by a finger across every page and back, each drag let go to glide onto its page.</summary>
    static Func<Action> Map(AppHost app) =>
        () =>
        {
            var map = app.OpenWorld(app.ReadingCourse<OrluneDefinition>()).Map!;
            return () => HeavyScreens.Leaf(app, swipes: map.pageControllers.Length - 1);
        };

    static Func<Action> Round(AppHost app)
    {
        var open = ShowCard(app, app.ReadingCourse<OrluneDefinition>().Units[1].Lessons[0].Activities[0]);
        return () =>
        {
            var reader = open();
            return () =>
            {
                reader.AnswerWrongly();
                reader.AnswerRightly();
                reader.AnswerRightly();
            };
        };
    }

    /// <summary>It opens as the last round is answered.</summary>
    static Func<Action> Celebration(AppHost app)
    {
        var reader = ShowCard(app, app.ReadingCourse<OrluneDefinition>().Units[1].Lessons[0].Activities[0])();
        return () =>
        {
            reader.Finish();
            // The map that comes back after it is built anew, as when it opens.
            return () => app.Run(3);
        };
    }

    /// <summary>The first unit's picture book, its paper dragged over and curling back, page after page.</summary>
    static Func<Action> BookCurl(AppHost app) =>
        () =>
        {
            var book = app.ReadingCourse<OrluneDefinition>().GetBookDefinitions()[0];
            new SceneObject("Bench book").CreateChild<BookState, BookDefinition>(book);
            var reader = new BookReader(app);
            app.Run(1);
            return () =>
            {
                reader.TurnByDrag();
                reader.TurnByDrag();
                app.Tap(reader.View.LeftButton);
                app.RunUntil(() => !reader.Book.IsTurning);
            };
        };

    /// <summary>
    /// The course's first word search, mid-round: a finger that runs along the round's word and back, and comes to rest
    /// on its last letter without letting go, so that the selection stays in progress.
    /// </summary>
    static Func<Action> WordSearch(AppHost app)
    {
        var open = ShowCard(
            app,
            Items(app.ReadingCourse<OrluneDefinition>()).OfType<ActivityDefinition>().First(IsWordSearch)
        );
        return () => Select(app, open());
    }

    static Action Select(AppHost app, Reader reader)
    {
        var cells = reader.Game.Object.FindInChildren<LetterGrid>()!.cells;
        return () =>
        {
            var (start, end) = ((WordSearchPlayer)reader.Player).Ends();
            app.Hold(cells[start]);
            for (var pass = 0; pass < 3; pass++)
            {
                app.MoveTo(cells[end], seconds: 0.8f);
                app.MoveTo(cells[start], seconds: 0.8f);
            }
            app.MoveTo(cells[end], seconds: 0.8f);
            var grid = reader.Game.Object.FindInChildren<LetterGrid>()!;
            if (grid.Ends is not null || grid.Selected.Count < 2)
                throw app.Failure($"The selection is not in progress: {grid.Selected.Count} cells, ends {grid.Ends}.");
        };
    }

    /// <summary>
    /// The first unit's review: two of its games played to their end, each followed by the curtain that closes over it
    /// and opens on the next game's first round.
    /// </summary>
    static Func<Action> ReviewCurtain(AppHost app)
    {
        var open = ShowCard(app, Items(app.ReadingCourse<OrluneDefinition>()).First(IsFirstReview));
        return () =>
        {
            open();
            return Curtains(app);
        };
    }

    static Action Curtains(AppHost app) =>
        () =>
        {
            for (var curtain = 0; curtain < 2; curtain++)
            {
                var reader = new Reader(app);
                reader.Finish();
                app.RunUntil(
                    () => Reader.Playing is { } next && next != reader.Game && Reader.IsAwaitingAnswerIn(next),
                    description: "the review's next game, behind the curtain"
                );
            }
        };

    /// <summary>
    /// The free-play room of the home screen's first card, opened by that card's button for the tab: its shelves
    /// dragged down to their end and back up, twice.
    /// </summary>
    static Func<Action> Shelves(AppHost app, FreePlayState.Tab tab)
    {
        app.FrameSeconds = 0.1f;
        Singleton.Get().Router.GoToHome();
        app.RunUntil(() => app.Sees<HomeView>(), description: "the home screen");
        app.Run(1);
        var room = new FreePlayPlayer(app, _ => { });
        return () =>
        {
            room.OpenRoom(page: 0, tab);
            return Scroll(app, tab, room.Room.ActiveTab!.TabContentsContainer!.ScrollRect!);
        };
    }

    static Action Scroll(AppHost app, FreePlayState.Tab tab, ScrollView shelves) =>
        () =>
        {
            var (low, high) = (Screen.Size * new Vector2(0.5f, 0.8f), Screen.Size * new Vector2(0.5f, 0.3f));
            var fractions = new HashSet<float> { shelves.Fraction.Y };
            for (var pass = 0; pass < 2; pass++)
            {
                app.Drag(low, high, seconds: 0.6f);
                app.Run(1);
                fractions.Add(shelves.Fraction.Y);
                app.Drag(high, low, seconds: 0.6f);
                app.Run(1);
                fractions.Add(shelves.Fraction.Y);
            }
            if (fractions.Count < 2 && shelves.Viewport.Size.Y < shelves.content.Size.Y)
                throw app.Failure($"The shelves of the {tab} tab did not scroll.");
        };

    /// <summary>On the map, with the item's card in view: the tap on it, up to the first round of its game.</summary>
    static Func<Reader> ShowCard(AppHost app, ContentDefinition item)
    {
        app.FrameSeconds = 0.1f;
        app.OpenWorld(app.ReadingCourse<OrluneDefinition>());
        ShowGame(app, item);
        return () =>
        {
            app.Tap(item.Identifier);
            var reader = new Reader(app);
            reader.AwaitRound();
            return reader;
        };
    }
}
