/*
 * Follows a family through the welcome pages: starting as a guest, looking around by way of four
 * questions, and coming back on a later start. Each test owns one AppHost and acts by tapping,
 * dragging or pressing keys, then looks at the page shown and at the account. The tests about the
 * questions begin at AtTheQuestions, which stops at the first of them, and two of them read the
 * advice through Suggestions. Fixed run times between steps let page turns and late pages settle
 * before the next check.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Onboarding;
using Velmora.CorePlatform.WelcomeBack;
using Velmora.Math.ActivityMenu;
using Velmora.Math.Onboarding;

namespace Velmora.App.Tests.Onboarding;

public sealed class WelcomeTests
{
    [Fact]
    public void A_new_family_goes_from_the_first_page_to_a_lesson_as_a_guest()
    {
        using var app = AppHost.Started();
        // Checked before the first tap, so the spoken line has to come from the start itself.
        Assert.Contains(app.Heard, line => line.Contains("big green button"));

        app.StartAsGuest();
        var course = app.Course(MathGradePreference.GradeK);
        app.OpenGrade(course);
        app.TapLesson(course.Lessons[0]);

        Assert.Equal((UserStatus.Guest, "Guest"), (app.Account.GetUserStatus(), app.Child.Name));
        // A lesson may open on its activity menu or on a video, so either view ends the wait.
        app.RunUntil(() => app.Sees<ActivityMenuView>() || app.Sees<CorePlatform.Video.VideoPlayerView>());
        // The guest is stored by now, so the next start must go straight to the grades and skip
        // the welcome pages.
        app.Restart();
        app.Find<HomeView>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_who_creates_an_account_plays_as_the_family_child_and_the_first_page_shows_the_account(
        bool reading
    )
    {
        using var app = reading
            ? AppHost.Started(options => options with { Variant = VelmoraApp.ReadingVariant })
            : AppHost.Started();
        app.StartAsGuest();
        app.OpenParentArea("Account");
        app.Tap("Create an account");
        app.CreateAccount("parent@example.com", "coconut-42");

        var card = app.Find<AccountOverviewProfileElement>();
        // The child is still named "Guest", as the last check shows, but the card must not print
        // that name: it shows "Your child" and a plain "Play" in place of "Play as" with a name.
        Assert.Equal(("Your child", "Play"), (card.ChildName!.Text, card.NameText.Text));
        app.Tap("Back");
        app.Find<BaseWelcomeView>();
        Assert.False(app.Sees("Sign in"));
        app.Tap("Your account");
        app.Tap("Play");
        app.Find<HomeView>();
        Assert.Equal((UserStatus.Registered, "Guest"), (app.Account.GetUserStatus(), app.Child.Name));
    }

    [Fact]
    public void Offline_the_first_page_says_so_and_works_once_the_line_is_back()
    {
        // Built without Started, so that the line can be cut before the start-up is finished.
        using var app = new AppHost();
        app.Service.Connection = Connection.Unreachable;
        app.FinishStartUp();

        foreach (var button in (string[])["Sign in", "Play now"])
        {
            app.Tap(button);
            app.Answer("OK");
        }
        app.ExpectError();
        app.Service.Connection = Connection.Working;
        // The line is back and no button is named here: Enter alone has to start the game from the
        // page as the last dialog left it.
        app.Press(Key.Enter);

        app.Find<HomeView>();
    }

    [Fact]
    public void The_first_no_names_a_grade_and_the_arrow_returns_to_that_question()
    {
        using var app = AtTheQuestions();

        app.TurnPage("Yes");
        Assert.False(app.Sees("Next"));
        app.TurnPage("Not yet");
        // The first No decides the grade, one below the question's number: No to question 2
        // suggests Grade 1, and No to question 4, in a later test, suggests Grade 3.
        Assert.Equal(["We suggest Grade 1"], Suggestions(app));
        app.TurnPage("Previous");
        // The arrow goes back to the question that led to the advice, not to the page lying next
        // to it, which belongs to a family that said Yes throughout.
        Assert.True(app.Sees("Question 2 of 4"));

        app.TurnPage("Not yet");
        app.TurnPage("Next");
        app.Find("Ready to set sail?");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_tap_on_the_back_arrow_or_Escape_leaves_the_first_look_around_page(bool byKey)
    {
        using var app = AppHost.Started();
        app.Tap("Look around");

        if (byKey)
            app.Press(Key.Escape);
        else
            app.Tap("Previous");
        // Gives the page turn time to end, so that a single tap or key is shown to be enough and
        // the first page can be used again.
        app.Run(1.2f);

        Assert.Equal(0, app.Find<BaseWelcomeView>().ScrollBehaviour.CurrentPage);
        Assert.True(app.CanTap("Look around"));
    }

    [Fact]
    public void Yes_to_everything_leads_to_the_end_page_and_back_without_the_video()
    {
        using var app = AtTheQuestions();
        for (var question = 0; question < 4; question++)
            app.TurnPage("Yes");

        app.TurnPage("Continue");
        // Going back from the end page must reach the page with "Continue" again, although the
        // answer and the video lie between them.
        app.TurnPage("Previous");
        app.TurnPage("Continue");
        app.Tap("Create a free account");
        app.Find<RegistrationView>();
        app.Tap("Back");

        app.Find("Play now");
    }

    [Fact]
    public void Every_page_that_a_long_turn_passes_is_drawn_while_it_is_on_the_screen()
    {
        using var app = AtTheQuestions();
        for (var question = 0; question < 4; question++)
            app.TurnPage("Yes");
        var scroller = app.Find<BaseWelcomeView>().ScrollBehaviour;
        var pages = scroller.ContentsContainer.Object.Children;
        // A page overlaps the viewport for many frames, and the set counts it once.
        HashSet<SceneObject> passed = [];

        // A plain tap is used here instead of TurnPage, so that the frames of the turn can be
        // stepped and checked one at a time.
        app.Tap("Continue");
        // 120 frames have to cover the whole turn. If they did not, the count of passed pages or
        // the search for the last page would fail.
        for (var frame = 0; frame < 120; frame++)
        {
            app.Step();
            foreach (var page in pages.Where(page => page.Transform.WorldRect.Overlaps(scroller.Viewport.WorldRect)))
            {
                Assert.True(app.Sees(page.Transform), $"Page {page.SiblingIndex} is on the screen but not drawn.");
                passed.Add(page);
            }
        }

        // From the page after the questions, past the answer and the video, to the last.
        Assert.Equal(4, passed.Count);
        app.Find("Ready to set sail?");
    }

    [Fact]
    public void Swiping_back_to_another_question_leaves_only_its_advice()
    {
        using var app = AtTheQuestions();
        app.TurnPage("Not yet");

        for (var swipe = 0; swipe < 2; swipe++)
        {
            // Dragging to the right goes back one page. Two drags lead from the answer, past the
            // page after the questions, to question 4.
            app.Drag(new Vector2(250, 1000), new Vector2(1500, 1000), seconds: 2);
            app.Run(1.5f);
        }
        Assert.True(app.Sees("Question 4 of 4"));
        app.TurnPage("Not yet");

        // The advice from question 1 must be gone. Comparing the whole list, and not searching it,
        // catches an old suggestion left beside the new one.
        Assert.Equal(["We suggest Grade 3"], Suggestions(app));
    }

    [Theory]
    [InlineData(1, true, typeof(HomeView))]
    [InlineData(2, false, typeof(HomeView))]
    [InlineData(2, true, typeof(WelcomeBackView))]
    public void A_returning_family_chooses_a_child_only_when_there_is_a_choice(
        int children,
        bool hasPlayed,
        Type screen
    )
    {
        using var app = AppHost.Started();
        // Two children alone do not bring up the choice: without any completed activity the app
        // still opens the grades, as the second case shows.
        app.SignInGuest(completed: hasPlayed ? ["Anything"] : []);
        if (children > 1)
            app.AddChild("Leo");

        app.Restart();

        // The expected view is known only as a Type at run time, so the components are searched by
        // instance and not with the generic Find.
        Assert.Contains(app.FindAll<Component>(), screen.IsInstanceOfType);
    }

    [Fact]
    public void Profiles_stored_without_a_user_open_the_welcome_and_the_guest_that_starts_takes_them()
    {
        using var app = AppHost.Started();
        app.SignInGuest();
        // Removes the user but leaves Mia's profile on the device.
        app.Account.UserStore.Delete();

        app.Restart();
        app.StartAsGuest();

        // A count of 1 shows that the new guest took over Mia and that no second child was made.
        Assert.Equal(("Mia", 1), (app.Child.Name, app.Account.ChildCount));
    }

    [Fact]
    public void The_overview_starts_a_guest_on_a_device_without_an_account_once_the_line_is_back()
    {
        using var app = AppHost.Started();
        app.Router.GoToOnboarding(new(BaseOnboardingState.OnboardingStates.AccountOverview));
        app.Service.Connection = Connection.Unreachable;
        app.Tap("Or play as a guest");
        app.Answer("OK");
        app.ExpectError();
        // The failed attempt must not leave a half-made guest behind. The count of 1 at the end
        // checks the same for the child.
        Assert.False(app.Account.HasUser);

        app.Service.Connection = Connection.Working;
        app.Tap("Or play as a guest");

        app.Find<HomeView>();
        Assert.Equal(
            (UserStatus.Guest, "Guest", 1),
            (app.Account.GetUserStatus(), app.Child.Name, app.Account.ChildCount)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unconfirmed_session_asks_a_registered_user_to_sign_in_but_lets_a_guest_play(bool isRegistered)
    {
        using var app = AppHost.Started();
        app.SignInGuest();
        if (isRegistered)
            app.Register();
        // As any request that the service turned down would leave it.
        VLMSingleton.Get().Network.IsLoggedIn = false;

        app.Router.GoToOnboarding(null);
        app.Run(1);

        // A registered user gives (true, false, false) and a guest (false, true, false). "Back" is
        // absent in both cases.
        Assert.Equal(
            (isRegistered, !isRegistered, false),
            (app.Sees<LoginView>(), app.Sees<VLMWelcomeView>(), app.Sees("Back"))
        );
    }

    [Fact]
    public void A_sign_in_without_its_back_arrow_still_has_a_way_back_and_escape_takes_it()
    {
        using var app = AppHost.Started();
        app.SignInGuest();
        app.Router.GoToOnboarding(null);
        app.Run(1);

        // The first Escape only leaves the address field, which has the focus.
        foreach (
            var leave in (Action[])
                [() => app.Tap("Not now"), () => Array.ForEach([Key.Escape, Key.Escape], key => app.Press(key))]
        )
        {
            app.Tap("Sign in");
            app.Run(1);
            // This sign-in form has no back arrow, so "Not now" has to be there in its place.
            Assert.Equal((true, false, true), (app.Sees<LoginView>(), app.Sees("Back"), app.Sees("Not now")));
            leave();
            app.Run(1);
            // Both ways out must end on the first page, which is also where the next pass of the
            // loop taps "Sign in".
            Assert.Equal((true, false), (app.Sees("Play now"), app.Sees<LoginView>()));
        }
    }

    /// <summary>
    /// The extra second lets the turned page come to rest before a test answers. The caller must
    /// dispose the host.
    /// </summary>
    static AppHost AtTheQuestions()
    {
        var app = AppHost.Started();
        app.TurnPage("Look around");
        app.Find("Question 1 of 4");
        app.Run(1);
        return app;
    }

    /// <summary>
    /// Evaluated only when it is compared, so it reads the texts present at that moment.
    /// </summary>
    static IEnumerable<string> Suggestions(AppHost app) => app.Texts.Where(text => text.StartsWith("We suggest"));
}
