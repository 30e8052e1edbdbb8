/*
 * Checks the carousel of grades: the page it opens on, the ways to turn pages, and where the cards
 * lead. A guest signs in first, then GoToGrades or a restart brings the carousel up, and Page
 * tells which page it is on. The tests depend on the page order: a video on page 0, Grade 1 on 2,
 * Grade 2 on 3 and a link on 6.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Parents;
using Velmora.Math.Lessons;

namespace Velmora.App.Tests.Menus;

public sealed class GradeCarouselTests : MenuTest
{
    /// <summary>
    /// Looks the view up on each read, so it stays right after a restart has replaced the carousel.
    /// </summary>
    int Page => App.Find<HomeView>().ScrollBehaviour.CurrentPage;

    /// <summary>
    /// With nothing completed, even a chosen course of 2 is passed over and page 1 opens. After
    /// that the last choice counts, then the last activity played; with neither, the completed
    /// Grade_1_Dots still leads to page 2.
    /// </summary>
    [Theory]
    [InlineData(null, 0, null, 1)]
    [InlineData(null, 2, null, 1)]
    [InlineData("Dots", 2, null, 2)]
    [InlineData("Dots", 0, "Grade_1_Dots", 2)]
    [InlineData("Grade_1_Dots", 0, null, 2)]
    public void It_opens_on_the_grade_last_chosen_or_played_and_for_a_newcomer_on_the_preferred_one(
        string? completed,
        int chosen,
        string? played,
        int page
    )
    {
        var child = App.SignInGuest(completed: completed is null ? [] : [completed]);
        (child.LastCourseSelected, child.LastPlayedActivity) = (chosen, played);
        App.Router.GoToGrades();

        Assert.Equal(page, Page);
    }

    [Fact]
    public void Arrows_wheel_and_dragging_turn_the_pages_and_each_page_says_its_name()
    {
        App.SignInGuest();
        App.Restart();
        App.Tap("Previous");
        App.Run(1);
        // The carousel started on page 1, so one step back reaches the first page, where the
        // Previous arrow disappears.
        Assert.Equal((0, false), (Page, App.Sees("Previous")));

        // One notch down turns from page 0 to 1, and the leftward drag then turns to 2.
        App.Wheel("Meet your friends", -1);
        App.Run(1);
        App.Drag(Screen.Size * new Vector2(0.7f, 0.5f), Screen.Size * new Vector2(0.25f, 0.5f), 1.5f);
        App.Run(1);
        Assert.Equal(2, Page);
        Assert.StartsWith("Grade 1!", App.Heard[^1]);
    }

    [Fact]
    public void The_chosen_grade_opens_once_and_is_remembered_after_a_restart()
    {
        App.SignInGuest(completed: ["Dots"]);
        App.Restart();
        App.Tap("Next");
        App.Run(1);
        App.Tap("Grade 1");
        // This tap and the one on Previous come while the grade is already opening. Neither may
        // open a second map or turn the page.
        App.Tap("Grade 1");
        App.Tap("Previous");
        Assert.Equal(2, Page);

        var map = App.Find<LessonsView>();
        App.Run(2);
        // The same view two seconds later shows that the second tap did not build another map.
        Assert.Same(map, App.Find<LessonsView>());
        Assert.Same(App.Course(MathGradePreference.Grade1), App.Router.CurrentCourse);
        App.Restart();
        Assert.Equal(2, Page);
    }

    [Fact]
    public void A_grade_without_a_course_is_coming_soon_and_a_video_card_plays_and_returns()
    {
        App.SignInGuest();
        App.Router.GoToGrades();
        var carousel = App.Find<HomeView>().ScrollBehaviour;
        carousel.GoToPage(3, forceInstant: true);
        App.Tap("Grade 2");
        App.Run(3);
        Assert.True(App.Sees("Coming soon"));

        carousel.GoToPage(0, forceInstant: true);
        App.Tap("Meet your friends");
        new Viewer(App).Watch();
        // A grade can be opened again from here, which shows that the video came back to the
        // carousel.
        App.OpenGrade(K);
    }

    [Fact]
    public void The_link_card_opens_its_page_only_for_a_grown_up()
    {
        // The same list is read before and after passing the gate, so it must be empty at first
        // and hold one link at the end.
        var opened = ((RecordingLinkOpener)GameLoop.Current.Options.LinkOpener).Opened;
        App.SignInGuest();
        App.Router.GoToGrades();
        App.Find<HomeView>().ScrollBehaviour.GoToPage(6, forceInstant: true);
        App.Tap("Practice at home");
        App.Tap(App.Find<ParentsGateView>().backButton);
        Assert.Empty(opened);

        App.Tap("Practice at home");
        App.Tap(App.Find<ParentsGateView>().birthYearInputField);
        App.Type("1985");
        App.Run(2);
        Assert.Equal(App.Router.UrlConfig.PracticePacksUrl, $"{Assert.Single(opened)}");
        App.OpenGrade(K);
    }
}
