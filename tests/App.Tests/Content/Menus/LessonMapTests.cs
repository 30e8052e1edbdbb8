/*
 * Follows a child over the map of lessons: which cards are open, how the map moves, what finishing
 * a lesson changes, and where the opening, ending and outro videos lead. Tests reach the map
 * through the carousel with Open, or directly with GoToLessonState, and tap lessons on it.
 * Animation reads the state of a card's ship and stands in for the card's progress in the
 * comparisons. Taps go through the running app, so the order of steps in a test is the order in
 * which a child would take them.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Video;
using Velmora.Math.ActivityMenu;
using Velmora.Math.Lessons;

namespace Velmora.App.Tests.Menus;

public sealed class LessonMapTests : MenuTest
{
    LessonCard[] Cards => App.Find<LessonsView>().LessonCards;

    [Fact]
    public void A_child_goes_from_the_carousel_through_a_lesson_and_sees_the_next_one_open()
    {
        App.SignInGuest();
        App.Restart();
        App.OpenGrade(K);
        App.Run(2);
        Assert.Contains("Welcome to the map.", App.Heard);
        // K_1 is open for a newcomer although the opening video has not been watched. The two
        // locked lessons have no animation state.
        Assert.Equal(["Idle_path", "Lesson_idle", null, null], Cards.Select(Animation));

        App.OpenLesson(K.Lessons[1]);
        App.Tap("Watch");
        new Viewer(App).Watch();
        FinishActivity();
        // MoreDots has a discovery video, so a viewer comes first and the activity after it.
        App.Tap("MoreDots");
        new Viewer(App).Watch();
        // The last activity is still to be done, so the lesson must not be reported as complete
        // yet.
        Assert.False(App.HasLogged(LogKind.Information, "LessonCompleted"));
        FinishActivity();

        App.Find<LessonsView>();
        Assert.True(App.HasLogged(LogKind.Information, "LessonCompleted"));
        App.Run(1.5f);
        // The finished K_1 has changed its animation and K_2 has taken over the one of an open
        // lesson.
        Assert.Equal(["Idle_path", "Vehicle_path", "Lesson_idle", null], Cards.Select(Animation));
        Assert.Equal(Screen.Width / 2, App.PointOf(Cards[1].Button).X, 1f);
        // Intersect keeps the order of App.Heard and drops repeats, so this checks that both lines
        // were spoken, the menu's welcome first.
        Assert.Equal(
            ["Welcome to the menu.", "Lesson done."],
            App.Heard.Intersect(["Welcome to the menu.", "Lesson done."])
        );
        Assert.Equal("", App.Child.RecentlyUnlockedLesson);

        // From here on the checks read what survived the restart, including Discover, which is
        // recorded as an item of its own.
        App.Restart();
        App.OpenGrade(K);
        Assert.Equal(["Watch", "Dots", "Discover", "MoreDots"], Completed);
        Assert.Equal("20", App.Find<LessonsView>().CoconutsText.Text);
        Assert.Equal(3, Cards[1].stars.progressStars.Count(star => star.LitStar.ActiveInScene));
        App.OpenLesson(K.Lessons[2]);
    }

    [Fact]
    public void A_locked_lesson_only_rattles_and_arrows_and_wheel_reach_both_ends()
    {
        Open();
        App.TapLesson(K.Lessons[3]);
        App.Run(4);
        Assert.Contains("locked", string.Join(' ', App.Heard));
        Assert.IsType<LessonState>(App.Router.State);

        // Thirty notches are far more than four lessons need, so the map must stop at its end,
        // where the Next arrow disappears.
        App.Wheel(Screen.Size / 2, -30);
        App.Step(2);
        Assert.Equal((true, false), (App.Sees("Previous"), App.Sees("Next")));
        App.Wheel(Screen.Size / 2, 30);
        App.Step(2);
        Assert.Equal((false, true), (App.Sees("Previous"), App.Sees("Next")));
    }

    [Fact]
    public void Nothing_else_can_be_tapped_on_the_way_into_a_lesson()
    {
        Open();
        App.TapLesson(K.Lessons[1]);
        Assert.False(App.CanTap("Back"));
        // Taps the opening lesson by its position while K_1 is being entered. The checks below
        // show that K_1 opened all the same and no video did.
        App.Tap(App.PointOf(Cards[0].Button));

        App.Find<ActivityMenuView>();
        Assert.Equal("K_1", App.Child.LastSelectedLesson);
        Assert.False(App.Sees<VideoPlayerView>());
    }

    [Fact]
    public void The_opening_video_returns_to_the_map_and_the_ending_one_leads_to_the_next_grade()
    {
        // The first lesson's items and Later complete everything between the two videos, which
        // opens the ending lesson.
        Open([.. FirstLesson, "Later"]);
        App.TapLesson(K.Lessons[0]);
        new Viewer(App).Leave();
        App.TapLesson(K.Lessons[3]);
        new Viewer(App).Watch();

        // The carousel's page number equals the numeric value of the grade preference.
        Assert.Equal((int)MathGradePreference.Grade1, App.Find<HomeView>().ScrollBehaviour.CurrentPage);
    }

    [Fact]
    public void With_the_last_grade_complete_the_outro_follows_an_ending_video_once_a_run()
    {
        // Grade_1_Dots completes the last grade as well, which is what brings the outro after the
        // ending video.
        Open([.. FirstLesson, "Later", "Grade_1_Dots"]);
        App.TapLesson(K.Lessons[3]);
        new Viewer(App).Watch();
        App.Step(3);
        var outro = new Viewer(App);
        Assert.Equal("App_Outro_Video", outro.State.Identifier);
        outro.Watch();

        // The same ending video again in the same run leads straight home, without the outro.
        App.OpenGrade(K);
        App.TapLesson(K.Lessons[3]);
        new Viewer(App).Watch();
        App.Run(1);
        Assert.True(App.Sees<HomeView>());
    }

    [Fact]
    public void After_an_ignored_lesson_the_camera_glides_to_the_newly_opened_one()
    {
        // Wraps the registered template so that its view ignores K_1. This has to happen before
        // the map is opened, since that is when the view is made.
        var map = Templates.Get("Lessons/LessonsViewGradeK");
        Templates.Register(
            "Lessons/LessonsViewGradeK",
            () => map.Instantiate().Set<LessonsView>(view => view.ignoredLessonDefinitionIdentifiers = ["K_1"])
        );
        // The profile looks as if K_2 had just been unlocked, which is what makes the camera move
        // there.
        App.SignInGuest(completed: FirstLesson).RecentlyUnlockedLesson = "K_2";
        App.Router.GoToLessonState(K);
        App.Run(2);

        // With K_1 left out, the lessons behind it move up one card and the fourth card is without
        // a lesson. Cards[1] below is therefore K_2.
        Assert.Equal(["K_0", "K_2", "K_3", null], Cards.Select(card => card.TargetLessonDefinition?.Identifier));
        Assert.Equal(Screen.Width / 2, App.PointOf(Cards[1].Button).X, 1f);
        Assert.Equal("Lesson_idle", Animation(Cards[1]));
    }

    /// <summary>
    /// Null for a card whose ship has no animator, as well as for an animator without a current
    /// state.
    /// </summary>
    static string? Animation(LessonCard card) => card.Ship.FindInChildren<Animator>()?.CurrentState;

    void Open(params string[] completed)
    {
        App.SignInGuest(completed: completed);
        App.Router.GoToGrades();
        App.OpenGrade(K);
    }
}
