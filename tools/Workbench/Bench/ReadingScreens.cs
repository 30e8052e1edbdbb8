using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;
using Velmora.CorePlatform.Content;

namespace Velmora.Workbench.Bench;

/// <summary>The reading app's screens that cost most, each opened on a family that has come this far.</summary>
static class ReadingScreens
{
    public static readonly (string Name, Func<AppHost, Action> Open)[] All =
    [
        ("reading-map", Map),
        ("reading-round", Round),
        ("reading-celebration", Celebration),
        ("reading-book-curl", BookCurl),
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

    const string IntroVideo = "ONX_Intro_Video";

    /// <summary>Each kind of game of the course, as the first game of that kind.</summary>
    public static IEnumerable<ActivityDefinition> FirstOfEachKind(CourseDefinition course) =>
        course
            .Units.SelectMany(unit => unit.Lessons)
            .SelectMany(lesson => lesson.Activities)
            .DistinctBy(game => (game.ActivityType, game.ActivitySubType));

    /// <summary>On the map: brings the game's card into view.</summary>
    public static void ShowGame(AppHost app, ActivityDefinition game)
    {
        var course = app.ReadingCourse<OrluneDefinition>();
        app.ShowLesson(
            course.GetUnitDefinition(game.ParentUnitIdentifier),
            course.GetLessonDefinition(game.ParentLessonIdentifier)
        );
    }

    static Action Map(AppHost app)
    {
        app.OpenWorld(app.ReadingCourse<OrluneDefinition>());
        return () => HeavyScreens.Leaf(app, swipes: 3);
    }

    static Action Round(AppHost app)
    {
        var reader = OpenFirstGame(app);
        reader.AwaitRound();
        return () =>
        {
            reader.AnswerWrongly();
            reader.AnswerRightly();
            reader.AnswerRightly();
        };
    }

    static Action Celebration(AppHost app)
    {
        OpenFirstGame(app).Finish();
        // The map that comes back after it is built anew, as when it opens.
        return () => app.Run(3);
    }

    /// <summary>The first unit's picture book, its paper dragged over and curling back, page after page.</summary>
    static Action BookCurl(AppHost app)
    {
        app.FrameSeconds = 0.1f;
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
    }

    static Reader OpenFirstGame(AppHost app)
    {
        app.FrameSeconds = 0.1f;
        var course = app.ReadingCourse<OrluneDefinition>();
        app.OpenWorld(course);
        var game = course.Units[1].Lessons[0].Activities[0];
        ShowGame(app, game);
        app.Tap(game.Identifier);
        return new Reader(app);
    }
}
