/*
 * Brings an app to each costly screen and hands back, as an Action, only the play whose cost is
 * wanted, so that signing in, navigating and waiting are over before the caller starts to measure.
 * The table pairs each name with its opener. A play closes over the same AppHost as its opener, so
 * it has to run while that host is alive and still on the screen where the opener left it.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.Clubhouse;
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.ClearTheScreen;
using Velmora.Math.Lessons;
using Velmora.Math.Rewards;

namespace Velmora.Workbench.Bench;

/// <summary>The screens that cost most. Each method opens one, and gives back the play that is to be measured.</summary>
static class HeavyScreens
{
    public static readonly (string Name, Func<AppHost, Action> Open)[] All =
    [
        ("carousel", Carousel),
        ("map", Map),
        ("grid", app => Answering(app, "NumberGridHighlight")),
        ("see-saw", app => Answering(app, "SeeSawPlusAndMinus")),
        ("celebration", Celebration),
        ("video", Video),
        ("clubhouse", Clubhouse),
        ("runner", Runner),
        ("shooter", Shooter),
    ];

    static Action Carousel(AppHost app)
    {
        app.StartAsGuest();
        app.Run(1);
        return () => Leaf(app, swipes: 5);
    }

    static Action Map(AppHost app)
    {
        var course = app.Course(MathGradePreference.GradeK);
        // The range throws if the course has fewer than six lessons.
        app.SignInGuest(
            completed: course.Lessons[..6].SelectMany(lesson => lesson.Items).Select(item => item.Identifier)
        );
        app.Child.LastSelectedLesson = course.Lessons[1].Identifier;
        app.Router.GoToLessonState(course);
        app.Find<LessonsView>();
        app.Run(2);
        return () => Leaf(app, swipes: 5);
    }

    /// <summary>
    /// Swipes forward, then as many times back, so the pages can end where they began. With swipes
    /// at 5, drags 0 to 4 run from right to left and 5 to 9 from left to right: ten drags of 0.7 s,
    /// each with 0.5 s to glide, or 12 s in all.
    /// </summary>
    public static void Leaf(AppHost app, int swipes)
    {
        var (left, right) = (Screen.Size * new Vector2(0.2f, 0.5f), Screen.Size * new Vector2(0.8f, 0.5f));
        for (var swipe = 0; swipe < 2 * swipes; swipe++)
        {
            app.Drag(swipe < swipes ? right : left, swipe < swipes ? left : right, seconds: 0.7f);
            app.Run(0.5f);
        }
    }

    static Action Answering(AppHost app, string sample)
    {
        var pupil = app.OpenSample(sample);
        // Waiting here keeps the sample's loading out of the play.
        pupil.AwaitQuestion();
        return () =>
        {
            pupil.AnswerWrongly();
            pupil.AnswerRightly();
            pupil.AnswerRightly();
        };
    }

    static Action Celebration(AppHost app)
    {
        // The sample is played to its end now, so the play starts at the celebration.
        app.OpenSample("CountingDots").Finish();
        return () =>
        {
            app.Run(5);
            app.Tap("Skip");
            app.Run(2);
        };
    }

    static Action Video(AppHost app)
    {
        var lesson = app.Course(MathGradePreference.GradeK).Lessons.First(lesson => lesson.Activities.Length > 0);
        app.SignInGuest();
        return app.OpenVideo(lesson.Videos[0], out _).Watch;
    }

    static Action Clubhouse(AppHost app)
    {
        app.SignInGuest();
        app.GrantDecorations();
        app.Router.GoToClubhouse(null);
        app.Tap("Decorate");
        // Every spot is filled with card 1 beforehand, so the play, which picks cards 3, 2 and 4,
        // changes a clubhouse that is already decorated.
        foreach (var spot in app.Clubhouse.Nodes.OfType<RewardNode>())
            app.Decorate(spot, card: 1);
        app.Tap("Done");
        return () =>
        {
            app.Run(2);
            app.Tap("Decorate");
            app.Run(1);
            app.Decorate(app.Spot(DecorationRewardType.Rug), card: 3);
            app.Decorate(app.Spot(DecorationRewardType.Chair), card: 2);
            app.Decorate(app.Wall("NODE_D1"), card: 4);
            app.Tap("Done");
            app.Run(2);
        };
    }

    static Action Runner(AppHost app)
    {
        app.SignInGuest();
        var pilot = Pilot.Launch(app);
        pilot.AwaitGo();
        return () => pilot.Fly(20);
    }

    static Action Shooter(AppHost app)
    {
        app.SignInGuest();
        // This coarse step takes the 12 s below in about 120 frames. It stays set for the play
        // too, unless the caller changes it.
        app.FrameSeconds = 0.1f;
        var gunner = Gunner.Start(app, level: 3);
        app.Run(12);
        return () =>
        {
            for (var alien = 0; alien < 6; alien++)
            {
                // The list can be empty between splashes, and a splash needs a target.
                app.RunUntil(() => gunner.Aliens.Count > 0);
                gunner.SplashNearest();
            }
        };
    }
}
