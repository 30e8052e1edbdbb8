/*
 * Drives the free-play menus as a child would, by taps and keys, and checks navigation, level
 * choice, scores, the shop badges and the how-to-play pages. The constructor signs in a guest with
 * 20 coconuts and goes to the grades, so the tests start from there. Scores and selections are set
 * through the game's own static helpers, which act on the current child; that is why tests add a
 * second child to show that something is kept per child.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Home;
using Velmora.Look;
using Velmora.Math.FreePlay;
using Velmora.Math.Lessons;
using static Velmora.Math.FreePlay.FreePlayActivityType;

namespace Velmora.App.Tests.FreePlay;

public sealed class GameMenuTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    public GameMenuTests()
    {
        app.SignInGuest(coconuts: 20);
        app.Router.GoToGrades();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Back_leads_step_by_step_to_where_free_play_was_entered()
    {
        app.OpenGameMenu(FREERUNNER);
        // The number of steps back depends on where the menu was entered: two lead home here, and
        // two lead to the lessons further down. Shop and Help each add one step, which is taken
        // back before the menu is looked for.
        GoBack(2);
        app.Find<HomeView>();

        app.OpenGrade(app.Course(MathGradePreference.GradeK));
        app.OpenGameMenu(CLEARTHESCREEN);
        app.Tap("Shop");
        GoBack(1);
        app.Tap("Help");
        GoBack(1);
        app.Find<VLMClearTheScreenMenuView>();
        GoBack(2);
        app.Find<LessonsView>();
    }

    [Fact]
    public void Every_level_but_the_last_can_be_chosen()
    {
        app.OpenGameMenu(FREERUNNER);
        Assert.False(app.Sees("Previous"));
        app.Tap("Level 3");
        app.Run(1);
        app.Tap("Next");
        app.Run(1);
        Assert.False(app.Sees("Next"));

        app.Tap(app.PointOf("Level 5"));
        app.Tap("Play");

        // With a fallback of -1, a key that was never written fails the check instead of passing
        // for a chosen level.
        Assert.Equal(2, KeyValueStore.GetInt("LevelSelectedFREERUNNER", -1));
    }

    [Fact]
    public void The_menu_shows_the_childs_own_best_score_and_powerups()
    {
        FreeplayExtensions.SetNewHighScore(FREERUNNER, 1250);
        app.RunUntil(() => FreeplayExtensions.GetLastHighScore(FREERUNNER) == 1250);
        app.AddChild("Leo");
        // Leo is the current child once added, so 0 shows that the 1250 belongs to the first
        // child. Profile 0 is activated again before the menu is read.
        Assert.Equal(0, FreeplayExtensions.GetLastHighScore(FREERUNNER));
        app.Router.ActivateProfileAndRedirect(0);

        app.OpenGameMenu(FREERUNNER);
        app.Tap("Shop");
        app.Take("Shield");
        app.Tap("More");
        app.Take("SlowDown");
        GoBack(1);

        Assert.True(app.Sees("Highscore: 1250 Points"));
        // The badges are compared in display order, and the jet-pack that was not taken must still
        // be shown, with 0.
        Assert.Equal(
            ["slow-down 2", "shield 1", "jet-pack 0"],
            app.Find<FreerunnerMenuView>()
                .ShopItems.Select(badge => $"{badge.iconImage.Picture?.Name} {badge.quantityText.Text}")
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_child_is_shown_how_to_play_once(int gameNumber)
    {
        var game = (FreePlayActivityType)gameNumber;
        var pages = HowToPlayConfig.Of(game).Pages;
        app.OpenGameMenu(game);
        app.Tap("Play");
        var view = app.Find<VLMFreePlayOnboardingView>();
        foreach (var (index, page) in pages.Index())
        {
            app.Run(0.5f);
            Assert.Contains(page.Narration.Text, app.Heard);
            Assert.Equal(index, view.VideoPlayers.Single(video => video.VideoPlayer.IsPlaying).Index);
            // Previous is missing only on the first page and Play appears only on the last. With
            // three pages the pairs run (false, false), (true, false), (true, true).
            Assert.Equal((index > 0, index == pages.Length - 1), (app.Sees("Previous"), app.Sees("Play")));
            // Right is pressed on the last page too. It must not leave the pages, because Play is
            // tapped there next.
            app.Press(Key.Right);
        }
        app.Tap("Play");

        Assert.False(PlayExplainsTheGame());
        app.AddChild("Leo");
        Assert.True(PlayExplainsTheGame());

        // Opens the menu afresh and taps Play; the answer is whether that led to the explanation
        // or past it. It acts on whichever child is current at the call.
        bool PlayExplainsTheGame()
        {
            app.Router.GoToFreeplayActivityMenu(null, game.MenuPath);
            app.Run(0.3f);
            app.Tap("Play");
            return app.Router.State is VLMFreePlayOnboardingState;
        }
    }

    [Fact]
    public void A_best_score_set_offline_reaches_the_service_at_the_next_start()
    {
        app.SignInGuest();
        FreeplayExtensions.SetNewHighScore(FREERUNNER, 100);
        // A new score is not readable at once, so the test steps the app until it is, before the
        // connection is cut.
        app.RunUntil(() => FreeplayExtensions.GetLastHighScore(FREERUNNER) == 100);
        app.Service.Connection = Connection.Unreachable;
        FreeplayExtensions.SetNewHighScore(FREERUNNER, 250);
        app.RunUntil(() => FreeplayExtensions.GetLastHighScore(FREERUNNER) == 250);
        app.ExpectError();

        app.Service.Connection = Connection.Working;
        app.Restart();
        Assert.Equal(250, FreeplayExtensions.GetLastHighScore(FREERUNNER));

        // The running second gives the score time to reach the service. The local scores are then
        // wiped and saved, so the 250 after the next restart can only have come back from there.
        app.Run(1);
        app.Child.HighScores = null;
        app.Account.Save();
        app.Restart();
        Assert.Equal(250, FreeplayExtensions.GetLastHighScore(FREERUNNER));
    }

    [Fact]
    public void The_level_list_comes_to_rest_on_the_level_last_played()
    {
        FreeplayExtensions.SelectEnvironmentIndex(FREERUNNER, 1);
        Kit.Screen(
            Layer.Dialog,
            Kit.Scrim(),
            LevelListTemplates.List(6, "backdrops/beach", "backdrops/sea").Out(out FreePlayScrollView list)
        );
        List<int> chosen = [];
        // Attached before Setup, so that a selection raised by Setup itself is recorded as well.
        list.LevelIsSelected += chosen.Add;

        list.Setup(FREERUNNER);
        app.Run(1.5f);
        app.Tap(app.PointOf("Cell 2"));
        app.Tap(list.nextButton);
        app.Tap(list.nextButton);
        app.Tap(app.PointOf("Cell 5"));

        // The last entry is 3, so the tap on Cell 5 after the two steps forward selected nothing
        // new.
        Assert.Equal([5, 2, 3], chosen);
        Assert.False(list.nextButton.Active);
    }

    void GoBack(int screens)
    {
        for (var screen = 0; screen < screens; screen++)
            app.Tap("Back");
    }
}
