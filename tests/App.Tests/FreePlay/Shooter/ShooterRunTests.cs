/*
 * Drives whole runs of the shooter through the running app and checks the rules around them:
 * levels, continues, scores, the exit prompt and the boat's limits. A test gets a Gunner from
 * Start or StartWith in the base class, or builds one itself when the way into the game matters,
 * then steers, fires or loses through it. Time moves only when the test calls App.Run, RunUntil,
 * Step or a helper that does so, so the order of input and stepping is part of what is checked.
 * Results are read from gunner.Run, from the controls and from the modal views that Lose brings
 * up.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.ClearTheScreen;
using Velmora.Math.Grades;
using Velmora.Math.Lessons;
using Velmora.Math.Utils;

namespace Velmora.App.Tests.FreePlay.Shooter;

public sealed class ShooterRunTests : ShooterTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_child_clears_a_level_loses_continues_sets_a_record_and_plays_again(bool byKeys)
    {
        App.SignInGuest(coconuts: 7);
        App.Router.GoToGrades();
        App.OpenGameMenu(PlayerData.Game);
        App.StartGame();
        var gunner = new Gunner(App, byKeys);
        gunner.ClearLevel();
        Assert.Contains(App.Heard, line => line.StartsWith("Bravo"));
        App.RunUntil(() => gunner.Run.Level == 2);
        Assert.EndsWith("sunset", Sky());
        Assert.All(gunner.Aliens, alien => Assert.InRange(alien.Controller.GetScoreContribution().Value, 4, 6));
        var carried = gunner.Run.Score;

        // Lose hands back the game-over offer, and its yes button pays 5 coconuts to go on: 7 - 5
        // = 2. The level, its 36 enemies and the score must come through the continue unchanged.
        App.Tap(gunner.Lose().YesButton);
        App.RunUntil(() => App.CanTap("Ball"));
        Assert.Equal(
            (2, 36, $"{carried}"),
            (gunner.Run.Level, gunner.Run.GetDifficultyEnemiesCount(), gunner.Controls.Score.Text)
        );
        // The child's balance is waited for, because it changes only once the purchase has gone
        // through; the shop must then agree with it.
        App.RunUntil(() => App.Child.Coconuts == 2);
        Assert.Equal(2, App.Shop.Coconuts);

        gunner.SplashNearest();
        var record = gunner.Run.Score;
        // The splash after the continue adds 1 point for the ball and the rest for the alien, so
        // taking both the carried score and that 1 from the record leaves the alien's worth. The
        // two score cards below must show exactly these parts.
        var worth = record - carried - 1;
        App.Tap(gunner.Lose().NoThanksButton);
        var board = App.Find<ScoreModalview>();
        Assert.Equal(("New Highscore!", $"{record}"), (board.TitleLabel.Text, board.HighScoreValue.Text));
        var cards = Scene.FindAll<ScoreCard>();
        Assert.Equal([("1", $"{worth}"), ("1", "1")], cards.Select(card => (card.howOften.Text, card.points.Text)));
        Assert.EndsWith("ball", cards[1].picture.Picture!.Name);

        App.Tap(board.ExitButton);
        App.Find($"Highscore: {record} Points");
        App.Find<FreeplayScrollItem>();
        App.StartGame();
        Assert.Equal(("0", 1), (gunner.Controls.Score.Text, gunner.Run.Level));
        // These points belong to a run that is cut off by the restart, so the stored high score
        // must still be the record of the finished run.
        gunner.SplashNearest();

        App.Restart();
        Assert.Equal(record, FreeplayExtensions.GetLastHighScore(PlayerData.Game));
    }

    /// <summary>
    /// A difficulty of 9 is stored beforehand, so a continue that read the wrong value would show
    /// up in the enemy speed or count. The 5 coconuts pay for one continue only; the second loss
    /// finds a balance of 0 and offers the way to the grades instead, as no course has been chosen
    /// here.
    /// </summary>
    [Fact]
    public void A_continue_before_any_cleared_level_keeps_this_runs_difficulty()
    {
        App.SignInGuest(coconuts: 5);
        FreeplayExtensions.SetDifficulty(PlayerData.Game, 9);
        var gunner = Gunner.Start(App, level: 2);

        App.Tap(gunner.Lose().YesButton);

        Assert.Equal((0.2f, 36), (gunner.Run.EnemySpeed, gunner.Run.GetDifficultyEnemiesCount()));
        Assert.Equal("Go to Grades", gunner.Lose().YesButtonText.Text);
        App.Tap("Go to Grades");
        Assert.IsType<GradesState>(App.Router.State);
    }

    /// <summary>
    /// An alien left over from the lost run is put where the boat began, while the boat itself
    /// waits at height 4. Were it to live on into the continued run, it could end that run at once,
    /// after the child has paid.
    /// </summary>
    [Fact]
    public void A_paid_continue_is_not_ended_by_an_alien_of_the_last_run()
    {
        var gunner = Start(coconuts: 5);
        var start = gunner.Boat.Transform.Position;
        gunner.SteerTo(4);
        var offer = gunner.Lose();
        var alien = gunner.Aliens[^1].Transform;
        // Only the depth is kept from the alien; the rest of its position becomes the boat's
        // starting place.
        alien.Position = start with { Z = alien.Position.Z };

        App.Tap(offer.YesButton);
        App.Run(1);

        Assert.Null(Scene.Find<GameOverModalview>());
        Assert.Equal(0, App.Child.Coconuts);
        App.RunUntil(() => gunner.Aliens.Count > 0);
        gunner.SplashNearest();
    }

    /// <summary>
    /// With 4 coconuts a continue at 5 is out of reach. No shot is fired, so the run ends on 0
    /// points, which must not count as a record. Going back from the board must show one game-over
    /// view rather than a second on top, and its button leads to the map of the current course with
    /// the 4 coconuts untouched.
    /// </summary>
    [Fact]
    public void Too_few_coconuts_lead_to_the_last_lesson_map_and_an_equal_score_is_no_record()
    {
        var gunner = Start(level: 3, coconuts: 4);
        App.Router.CurrentCourse = App.Course(MathGradePreference.GradeK);
        gunner.SteerTo(4.9f);

        App.Tap(gunner.Lose().NoThanksButton);
        var board = App.Find<ScoreModalview>();
        Assert.Equal(("Score Board", false), (board.TitleLabel.Text, board.HighScoreContainer.Active));
        App.Tap(board.BackButton);
        Assert.EndsWith("earn more in Grade K", Assert.Single(Scene.FindAll<GameOverModalview>()).Body.Text);
        App.Tap("Go to Grade K");

        Assert.IsType<LessonState>(App.Router.State);
        Assert.Equal(4, App.Shop.Coconuts);
    }

    /// <summary>
    /// The time is noted whenever the alien count grows between two steps, so a column whose aliens
    /// come together counts once. Rounding to whole seconds absorbs the length of a frame. Watching
    /// on to 200 seconds, far past the last arrival at 120, shows that no further column follows.
    /// </summary>
    [Fact]
    public void Columns_come_at_their_spacing_until_the_levels_share_is_out()
    {
        var gunner = Start();
        var arrivals = new List<int>();
        var start = Clock.Time;
        for (var seen = 0; Clock.Time - start < 200; App.Step())
        {
            if (gunner.Aliens.Count > seen)
                arrivals.Add((int)float.Round(Clock.Time - start));
            seen = gunner.Aliens.Count;
        }
        Assert.Equal([0, 20, 40, 80, 100, 120], arrivals);
    }

    /// <summary>
    /// Both keys are down for a step before the first is let go. Releasing Up must not cancel the
    /// movement that Down has begun, or the boat would never get below -2 within the 2 seconds.
    /// </summary>
    [Fact]
    public void Rolling_from_one_arrow_key_onto_the_other_keeps_the_boat_moving()
    {
        var gunner = Start();
        InputFeed.PressKey(Key.Up);
        App.Step();
        InputFeed.PressKey(Key.Down);
        App.Step();
        InputFeed.ReleaseKey(Key.Up);

        App.RunUntil(() => gunner.Height < -2, limit: 2);
    }

    [Fact]
    public void After_the_third_level_comes_the_first_at_a_higher_difficulty()
    {
        var gunner = Start(level: 3, byKeys: true);
        gunner.ClearLevel(ShootType.SodaBottle);
        App.RunUntil(() => gunner.Run.Level == 1);

        // 54 aliens bring 7 points apiece and 2 more for the soda bottle that hits them: 54 * 9 =
        // 486.
        Assert.Equal(54 * (7 + 2), gunner.Run.Score);
        Assert.Equal(72, gunner.Run.GetDifficultyEnemiesCount());
        Assert.Equal(0, FreeplayExtensions.GetLastSelectedEnvironmentIndex(PlayerData.Game));
        Assert.EndsWith("day", Sky());
    }

    /// <summary>
    /// The shot is asked for just before the prompt opens, and must neither appear nor be lost:
    /// none flies during 3 seconds of waiting, and one is there soon after Stay.
    /// </summary>
    [Fact]
    public void The_exit_prompt_holds_everything_and_leaving_goes_to_the_games_menu()
    {
        var gunner = Start(byKeys: true);
        App.Press(Key.Space);
        App.Tap("Back");
        var place = gunner.Aliens[0].Transform.Position;
        App.Run(3);
        Assert.Equal(place, gunner.Aliens[0].Transform.Position);
        Assert.Empty(gunner.Shots);

        App.Tap("Stay");
        App.Run(1.1f);
        Assert.Single(gunner.Shots);

        App.Tap("Back");
        App.Tap("Leave");
        App.Find<FreePlayActivityMenuView>();
        // A clock scale left at a paused value would follow the child into the menu, so leaving
        // has to bring it back to 1.
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// The skin is equipped before Start builds the run. Item and art numbers differ by one:
    /// Boat_Skin_2 is drawn as SpaceShip_3.
    /// </summary>
    [Theory]
    [InlineData("", "SpaceShip_1")]
    [InlineData("ClearTheScreen_Boat_Skin_2", "SpaceShip_3")]
    public void The_boat_wears_the_equipped_skin(string item, string skin)
    {
        App.Shop.EquipSkin(item, PlayerData.Game);
        Assert.Equal(skin, Start().Boat.SkeletonAnimation.Skin);
    }

    /// <summary>
    /// Two limits pull against each other here: the boat must stay clear of the back button, yet
    /// get high enough to hit aliens in the top row. Steering back to 0 at the end shows that it
    /// does not stick at the edge.
    /// </summary>
    [Fact]
    public void The_boat_stops_under_the_back_button_within_reach_of_the_top_row_and_can_come_back()
    {
        var (gunner, boat) = SteeredAsFarAsItGoes("Up");
        var top = Camera.Main.WorldToScreen(new(0, boat.Top, 0)).Y;
        var back = gunner.Controls.BackButton.Transform.WorldRect;
        var topRow = Camera.Main.WorldVerticalEquipositions(0, 0, 3)[^1].Y;
        // The boat's top may stand up to 30 units below the button's lower edge, or overshoot it
        // by the distance of one frame, since movement comes in whole frames.
        Assert.InRange(top, back.Y - 30, back.Y + LastStep);
        Assert.True(gunner.Height > topRow - 0.3f, $"the boat at {gunner.Height} is far below the top row at {topRow}");
        gunner.SteerTo(0);
    }

    [Fact]
    public void The_boat_stops_above_the_arrows_at_the_bottom()
    {
        var (gunner, boat) = SteeredAsFarAsItGoes("Down");
        var bottom = Camera.Main.WorldToScreen(new(0, boat.Bottom, 0)).Y;
        var arrows = gunner.Controls.PlayerDownButton.Transform.WorldRect;
        // The same tolerance as at the top, mirrored: the upper edge of the arrows is the limit,
        // and one frame's movement may carry the boat past it.
        Assert.InRange(bottom, arrows.Y + arrows.Height - LastStep, arrows.Y + arrows.Height + 30);
    }

    // Held the whole way one way, then let go: the boat, and where its art stands in the world.
    (Gunner Gunner, Rect Boat) SteeredAsFarAsItGoes(string arrow)
    {
        var gunner = Start();
        App.Hold(arrow);
        // Five seconds are enough to reach the limit, and the further second after the release
        // lets the boat come to rest before it is measured.
        App.Run(5);
        App.Release();
        App.Run(1);
        var art = gunner.Boat.SkeletonAnimation;
        // The art's bounds are in its own space, so they go through its transform to be comparable
        // with world positions.
        return (gunner, art.Bounds.Through(art.Transform.ToWorld));
    }

    // How far the boat goes in its last frame, in the screen's units.
    float LastStep => PlayerController.CONTROL_SPEED * App.FrameSeconds * Screen.Height / Camera.Main.View.Height;

    /// <summary>
    /// One tap is worth 1 to 1.5 world units, and a tap the other way must undo it to within 0.15.
    /// A hold is measured against that step: for a step of 1.2 the boat must travel between 1.8 and
    /// 4.8 units.
    /// </summary>
    [Fact]
    public void A_tap_on_an_arrow_moves_the_boat_a_step_and_a_hold_takes_it_further()
    {
        var gunner = Start();
        var start = gunner.Height;
        App.Tap(gunner.Controls.PlayerUpButton);
        App.Run(2);
        var step = gunner.Height - start;
        Assert.InRange(step, 1, 1.5f);

        App.Tap(gunner.Controls.PlayerDownButton);
        App.Run(2);
        Assert.Equal(start, gunner.Height, 0.15f);

        App.Hold(gunner.Controls.PlayerDownButton);
        App.Run(1.5f);
        App.Release();
        App.Run(1);
        // Not as far as the hold would go: the arrows at the bottom stop it first.
        Assert.InRange(start - gunner.Height, step * 1.5f, step * 4);
    }

    /// <summary>
    /// A stock of 12 puts a two-digit number on the squid label.
    /// </summary>
    [Fact]
    public void Every_label_on_the_controls_stands_28_units_tall()
    {
        var gunner = StartWith(Powerup.Squid, 12);
        Assert.Equal("12", gunner.Controls.SquidsAmount.Text);
        var labels = gunner.Controls.Object.AllInChildren<Label>().Where(label => label.Text != "").ToList();
        // Without a minimum count, the check below would pass on an empty list of labels.
        Assert.True(labels.Count >= 11);
        Assert.All(
            labels,
            label => Assert.True(label.ShownCapHeight >= 28, $"{label.Text} stands {label.ShownCapHeight}")
        );
    }
}
