/*
 * Walks the reading app's welcome pages as a new family would: the intro video, the choice of
 * course, that course's videos, then a child or a guest. Each test starts a host of its own and
 * moves it by taps, page turns and keys, letting app time run until a condition holds. The helpers
 * at the end rely on one order: the intro video ends before a course can be chosen, and the
 * course's videos end before the app can be tried. Tests with a single course expect the picker to
 * be passed over or its one course to be taken.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Onboarding;
using Velmora.CorePlatform.Video;

namespace Velmora.App.Tests.Reading.Onboarding;

public sealed class ReadingWelcomeTests : ReadingShelf
{
    /// <summary>
    /// The limit given to RunUntil for one video; TryTheApp doubles it to 120 because two videos
    /// play there in a row.
    /// </summary>
    const float LongestVideo = 60;

    [Fact]
    public void A_new_family_watches_its_chosen_course_sets_up_a_child_there_and_the_road_opens()
    {
        using var app = Start();
        Assert.Contains(app.Heard, line => line.Contains("Welcome to Velmora Reading"));

        app.TurnPage("Look around");
        AwaitPage(app, "Reading");
        Assert.Contains(app.Heard, line => line.Contains("reading road on the savannah"));
        app.TurnPage("Reading");
        // Compared by reference with the view's own clip, so the other course's video would not
        // pass.
        Assert.Same(Welcome(app).ONXVideo, Playing(app)?.Clip);
        // The last player holds the closing video, so its start marks the end of the course's
        // video.
        app.RunUntil(() => Playing(app) == Welcome(app).VideoPlayers[^1], LongestVideo, "the course's video to end");
        app.RunUntil(() => app.Sees("Try the app"), LongestVideo, "the closing video to end");
        app.Tap("Try the app");

        app.Tap("Add a child");
        app.NameChild("Mia");
        app.Tap("Reading");
        Assert.Contains(app.Heard, line => line == "Reading, on the savannah road.");
        app.Tap("Start learning");

        Assert.Equal(CoursePreference.Onx, OpenedWorld(app));
        Assert.Equal((UserStatus.Guest, "Mia"), (app.Account.GetUserStatus(), app.Child.Name));
    }

    [Fact]
    public void With_one_course_a_new_child_goes_straight_to_its_welcome_video_with_no_picker_talking_over_it()
    {
        using var assets = new TempFolder();
        // The copy comes first, so that the database written next stands in its place and lists
        // one course.
        assets.CopyShipped("reading/content");
        assets.Write(
            "reading/content/ContentDatabase.yaml",
            "!ConfigurableContentDatabase\ndefinitions: [content/orlune/OrluneDefinition]"
        );
        using var app = AppHost.StartedOn(assets, VelmoraApp.ReadingVariant);
        // Set before the first tap, so that the whole walk is covered, the arrival of the new
        // child included.
        app.ForbidsOverlappingSpeech = true;
        TryTheApp(app);

        app.Tap("Add a child");
        app.NameChild("Mia");
        app.Find<VideoPlayerView>();
        // Leaves time for a picker to turn up late before its absence is checked.
        app.Run(3);

        Assert.Empty(app.FindAll<StartingCourseSelectionView>());
        Assert.Equal((1, (int)CoursePreference.Onx), (app.Account.ChildCount, app.Child.CoursePreference));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Turning_back_from_one_course_to_the_other_plays_the_others_video()
    {
        using var app = Start();
        app.TurnPage("Look around");
        AwaitPage(app, "Letters");

        app.TurnPage("Reading");
        app.Press(Key.Left);
        // Lets the page finish turning back before the players are checked.
        app.Run(1.2f);
        Assert.DoesNotContain(Welcome(app).VideoPlayers, player => player.IsPlaying);
        Assert.False(app.Sees("Next"));
        app.TurnPage("Letters");

        // The clip tells which course is shown and the player which of the view's players shows
        // it, so the two are checked apart.
        Assert.Same(Welcome(app).ABCVideo, Playing(app)?.Clip);
        Assert.Same(Welcome(app).VideoPlayers[1], Playing(app));
    }

    /// <summary>
    /// Both ways back are tried straight after the tap (0) and once the page has had time to settle
    /// (1.5).
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0)]
    [InlineData(true, 1.5f)]
    public void One_tap_on_the_back_arrow_or_Escape_leaves_the_first_look_around_page(bool byKey, float after)
    {
        using var app = Start();
        app.Tap("Look around");
        app.Run(after);

        if (byKey)
            app.Press(Key.Escape);
        else
            app.Tap("Previous");
        app.Run(1.2f);

        // A single press has to reach page 0, even when it comes while the page is still turning
        // in.
        Assert.Equal(0, Welcome(app).ScrollBehaviour.CurrentPage);
        Assert.True(app.CanTap("Look around"));
        Assert.DoesNotContain(Welcome(app).VideoPlayers, player => player.IsPlaying);
    }

    [Fact]
    public void A_guest_starts_at_home_with_the_first_course_chosen()
    {
        using var app = Start();

        // Enter on the first page goes on as a guest, without passing a course page.
        app.Press(Key.Enter);

        app.Find<HomeView>();
        Assert.Equal(
            (UserStatus.Guest, "Guest", (int)CoursePreference.Abc),
            (app.Account.GetUserStatus(), app.Child.Name, app.Child.CoursePreference)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_of_the_shipped_app_takes_its_one_course_and_comes_home_without_an_error(bool fromOverview)
    {
        using var app = AppHost.Started(options => options with { Variant = VelmoraApp.ReadingVariant });

        if (fromOverview)
        {
            TryTheApp(app);
            app.Tap("Or play as a guest");
        }
        else
            app.Press(Key.Enter);
        app.Find<HomeView>();
        // The restart shows that the guest and its course are still there at the next launch.
        app.Restart();
        app.Run(1);

        // Onx, not the Abc given to the guest in the test above, because this app has one course
        // to take.
        Assert.Equal((int)CoursePreference.Onx, app.Child.CoursePreference);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Closing_the_course_picker_creates_nothing_and_a_registered_family_adds_a_second_child_after_the_first()
    {
        using var app = Start();
        app.Register();
        BaseSingleton.Get().BaseRouter.GoToOnboarding(new(BaseOnboardingState.OnboardingStates.AccountOverview));
        app.Tap("Add a child");
        app.NameChild("Mia");
        app.Tap("Back");
        // Naming a child stores nothing yet; the profile comes with the choice of course, which
        // Back has just closed.
        Assert.Equal(0, app.Account.ChildCount);
        // The name is asked for again after Back, so Add a child is not tapped a second time.
        app.NameChild("Mia");

        app.Tap("Letters");
        app.Tap("Add another child");
        app.NameChild("Leo");
        app.Tap("Reading");
        // Enter goes on with the child added last, which is why Leo's course is expected to open
        // and not Mia's.
        app.Press(Key.Enter);

        Assert.Equal(CoursePreference.Onx, OpenedWorld(app));
        Assert.Equal(
            [("Mia", CoursePreference.Abc), ("Leo", CoursePreference.Onx)],
            app.Account.ProfileStore.Profiles.OfType<Profile>()
                .Select(child => (child.Name, (CoursePreference)child.CoursePreference))
        );
    }

    /// <summary>
    /// Expects the first welcome page and leaves with Try the app tapped, having taken the Reading
    /// course on the way.
    /// </summary>
    static void TryTheApp(AppHost app)
    {
        app.Tap("Look around");
        AwaitPage(app, "Reading");
        app.TurnPage("Reading");
        app.RunUntil(() => app.CanTap("Try the app"), 2 * LongestVideo, "the course's videos to end");
        app.Tap("Try the app");
    }

    static WelcomeView Welcome(AppHost app) => app.Find<WelcomeView>();

    /// <summary>
    /// Null when nothing plays; SingleOrDefault throws if two players run at once, so each use
    /// checks that too.
    /// </summary>
    static VideoPlayer? Playing(AppHost app) => Welcome(app).VideoPlayers.SingleOrDefault(player => player.IsPlaying);

    // The end of the first video turns to the choice of course by itself.
    static void AwaitPage(AppHost app, string button) =>
        app.RunUntil(() => app.CanTap(button), LongestVideo, "the intro video to end");
}
