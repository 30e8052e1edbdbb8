/*
 * Plays the runner through its real screens: take-off, crash, continue, score, exit prompt and
 * tutorial. Most tests get a Pilot from the base class, which flies the ship and reads the game
 * and its view, while taps and time go through App. Several stop the run at an awkward moment,
 * such as a pending stage change or a hit stop, and then leave or restart to see that nothing
 * carries over. Coconuts, powerups and the best score are read from the shared shop and score
 * helpers.
 */
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.Freerunner;
using Velmora.Math.Lessons;

namespace Velmora.App.Tests;

public sealed class RunnerFlowTests : RunnerTest
{
    [Fact]
    public void A_child_reaches_the_jungle_crashes_continues_sets_a_record_and_plays_again()
    {
        App.SignInGuest(coconuts: 6);
        App.Restart();
        App.OpenGameMenu(FreePlayActivityType.FREERUNNER);
        App.StartGame();
        var pilot = new Pilot(App);
        pilot.FlyUntil(() => pilot.Game.Level == 1);
        Assert.Contains("Jungle", pilot.Stage);
        Assert.True(pilot.Game.PointsCollected > 0);
        Assert.Equal($"{pilot.Game.PointsCollected}", pilot.View.PointscoreText.Text);

        pilot.Crash();
        // Taken before continuing, because the run must resume with the same coins and within one
        // unit of the same distance.
        var (distance, coins) = (pilot.Game.Distance, pilot.Game.PointsCollected);
        pilot.Continue();
        Assert.Equal(ShipStatus.INVINCIBLE, pilot.Ship.Status);
        Assert.Equal(0, pilot.Ship.Position.Y);
        Assert.InRange(pilot.Game.Distance, distance, distance + 1);
        // Six coconuts less one left means that the continue cost five.
        Assert.Equal((coins, 1), (pilot.Game.PointsCollected, Shop.Coconuts));
        // The shop's count drops at once, but the child's own count may follow some frames later,
        // so it is waited for.
        App.RunUntil(() => App.Child.Coconuts == 1);

        pilot.Crash();
        // The cast applies to the distance alone: 712.8 flown with 9 coins makes 712 + 90 = 802.
        // It is read after the second crash, since the distance kept growing after the continue.
        var total = (int)pilot.Game.Distance + 10 * pilot.Game.PointsCollected;
        pilot.SeeScore();
        App.Find("New record!");
        Assert.Equal($"{total}", App.Find<FreerunnerScoreModalView>().HighScoreValue.Text);
        Assert.Contains(App.Heard, line => line.StartsWith("A new record"));

        App.Tap("Finish");
        App.Tap("Stay");
        App.Tap("Play again");
        Assert.Contains("Island", pilot.Stage);
        Assert.Equal((0, 0), (pilot.Game.Level, pilot.Game.Points));
        Assert.True(App.Sees("0 m"));
        pilot.Crash();
        pilot.SeeScore();
        App.Find("Great flying!");

        App.Restart();
        // The second run was no record, so the best score must still be the first run's total,
        // even after a restart.
        Assert.Equal(total, Best);
    }

    [Fact]
    public void Five_coconuts_buy_no_continue_and_leaving_for_the_lessons_keeps_the_record()
    {
        var pilot = Launch(coconuts: 5);
        // The current course decides where the score screen's button leads, so it is set before
        // the crash. The reference is kept to check that leaving has not changed it.
        var course = VLMSingleton.Get().Router.CurrentCourse = App.Course(
            CorePlatform.Account.Data.MathGradePreference.Grade2
        );
        pilot.Crash();
        var total = pilot.Game.GetTotalScore();
        // Six coconuts buy a continue and five do not, although five is what it costs.
        Assert.False(App.Sees("Fly on!"));

        App.Tap("Go to Grade 2");
        App.Find<LessonsView>();
        // The record is stored while the child is already back at the lessons, so leaving must not
        // cancel it.
        App.RunUntil(() => Best == total);
        Assert.Equal((course, 5), (App.Router.CurrentCourse, Shop.Coconuts));
        Assert.Contains(App.Service.Requests, request => request.StartsWith("POST") && request.Contains("score"));
    }

    [Fact]
    public void The_exit_prompt_holds_the_count_down_and_the_run_and_staying_restarts_neither()
    {
        var pilot = Launch();
        App.RunUntil(() => pilot.View.CountDownText.Text == "2");
        App.Tap("Back");
        App.Run(5);
        Assert.Equal("2", pilot.View.CountDownText.Text);
        App.Tap("Stay");
        // The count stood at 2 when the prompt opened, so about two seconds must remain. A count
        // that ran on behind the prompt would fall short of the range, and one that began again
        // from a higher number would exceed it.
        Assert.InRange(SecondsUntil(() => App.Sees("Go!")), 1.8f, 2.1f);
        pilot.Fly(3);

        App.Tap("Back");
        var distance = pilot.Game.Distance;
        App.Run(5);
        Assert.Equal(distance, pilot.Game.Distance);
        App.Tap("Stay");
        App.Run(0.5f);
        // Near the start the speed is about 1.5, so half a second adds roughly 0.75. A run that
        // had started again would be far below the held distance.
        Assert.InRange(pilot.Game.Distance, distance + 0.5f, distance + 1);
    }

    [Fact]
    public void A_powerup_is_spent_only_while_the_ship_can_use_it_and_the_ship_still_steers()
    {
        var pilot = Launch(0, Powerup.JetPack, Powerup.Shield, Powerup.Shield);
        // Tapped during the count-down, when the ship cannot use it yet; the counts below show
        // that it was not spent.
        App.Tap("JetPack");
        pilot.AwaitGo();

        App.Tap("Shield");
        Assert.Equal(ShipStatus.INVINCIBLE, pilot.Ship.Status);
        App.Tap("Shield");
        App.Hold(Screen.Size * new Vector2(0.5f, 0.98f));
        App.Run(2);
        Assert.InRange(pilot.Ship.Position.Y, 3.5f, 4.1f);
        // Two shields and two taps leave one shield, so one tap was refused: the ship was already
        // invincible.
        Assert.Equal((1, 1), (Shop.GetOwnedPowerupCount(Powerup.Shield), Shop.GetOwnedPowerupCount(Powerup.JetPack)));
        Assert.Equal(["1", "1", "0"], pilot.View.PowerupButtons.Select(entry => entry.QuantityText.Text));
    }

    [Theory]
    [InlineData(Connection.Slow)]
    [InlineData(Connection.Unreachable)]
    public void Paying_for_a_continue_puts_nothing_over_the_run(Connection line)
    {
        var pilot = Launch(coconuts: 6);
        pilot.Crash();
        App.Service.Connection = line;
        pilot.Continue();

        for (var frame = 0; frame < 60; frame++)
        {
            App.Step();
            // Checked on every frame, so a waiting screen that covers the run for a single frame
            // is enough to fail.
            Assert.True(App.CanTap("Back"));
        }
    }

    [Fact]
    public void Powerups_run_out_offline_too()
    {
        var pilot = Playing(Powerup.JetPack, Powerup.JetPack);
        App.Service.Connection = Connection.Unreachable;
        // Waits for an obstacle to be in sight, because otherwise the check that none is left
        // after the tap would prove nothing.
        pilot.FlyUntil(() =>
            pilot.Ship.Status == ShipStatus.NORMAL && pilot.Ahead.Exists(item => item is ObstacleItem)
        );

        App.Tap("JetPack");
        Assert.DoesNotContain(pilot.Ahead, item => item is ObstacleItem);
        App.Run(0.5f);
        App.Tap("JetPack");
        Assert.Equal("0", pilot.View.PowerupButtons[1].QuantityText.Text);
        Assert.False(App.CanTap("JetPack"));
    }

    [Fact]
    public void A_black_hole_takes_coins_and_its_hit_stop_leaves_time_still_under_the_exit_prompt()
    {
        var pilot = Playing();
        pilot.Chase(ItemType.BLACK_HOLE, () => Clock.Scale == 0);
        // Read as the hit stop begins, before the coins are taken. Up to three go and the count
        // never falls below zero: 7 becomes 4, and 2 becomes 0.
        var coins = pilot.Game.PointsCollected;
        App.Press(Key.Escape);
        App.Run(1);
        // One second is enough for the coins to be taken, yet time must stay still, because the
        // prompt is now what holds it.
        Assert.Equal(0, Clock.Scale);
        Assert.Equal(int.Max(0, coins - 3), pilot.Game.PointsCollected);

        App.Tap("Stay");
        App.Run(0.5f);
        Assert.Equal(1, Clock.Scale);
        // Whatever the hit did to the camera must be undone by the time play has resumed.
        Assert.Equal(Vector3.Zero, pilot.View.GameScreenCamera.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pending_stage_change_does_not_reach_into_the_next_run(bool hasTakenOff)
    {
        var pilot = Playing();
        var home = pilot.Ship.Position.X;
        // From here the change is pending; with the flag set the ship is also in its boost. Both
        // must be dropped by the crash and the new run.
        FlyIntoStageChange(pilot);
        if (hasTakenOff)
            pilot.FlyUntil(() => pilot.Ship.hyperSpeedBoostVFX.Active);
        pilot.Game.PlayerCrashed();
        pilot.SeeScore();
        App.Tap("Play again");

        // Flown long enough for a leftover stage change to show itself in the level, the stage,
        // the ship's place or an emptied course.
        pilot.Fly(15);
        Assert.Equal(0, pilot.Game.Level);
        Assert.Contains("Island", pilot.Stage);
        Assert.Equal(home, pilot.Ship.Position.X, 0.01f);
        Assert.NotEmpty(pilot.Ahead);
    }

    // Whatever outlived the screen would touch a destroyed object, and that error fails the test.
    [Theory]
    [InlineData("stage change")]
    [InlineData("take-off")]
    [InlineData("crash")]
    [InlineData("effect")]
    public void Leaving_cancels_what_was_pending(string pending)
    {
        var pilot = Playing();
        if (pending is "stage change" or "take-off")
            FlyIntoStageChange(pilot);
        if (pending == "take-off")
            pilot.FlyUntil(() => pilot.Ship.hyperSpeedBoostVFX.Active);
        if (pending == "crash")
            pilot.Game.PlayerCrashed();
        if (pending == "effect")
            pilot.Game.HandleInteractionWithItem(ItemType.SPEED_UP);
        App.Press(Key.Escape);
        App.Tap("Leave");

        // Runs on well after leaving, so that anything still scheduled would fire. After a crash
        // that would include the offer to continue.
        App.Run(15);
        Assert.True(App.Sees<FreerunnerMenuView>());
        Assert.False(App.Sees<ContinueOfferView>());
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_tutorial_can_be_closed_once_every_page_has_been_seen(int hasPlayed, bool closesAtOnce)
    {
        KeyValueStore.Set(TutorialController.HasPlayedProfileKey, hasPlayed);
        new SceneObject()
            .CreateChild<TutorialController>(TutorialOnboardingDefines.Resources.TUTORIAL_ONBOARDING_VIEW)
            .Initialize();
        App.Run(0.5f);
        // One swipe to the left does not show a first-time player the whole tutorial, so Close
        // must still be missing. For one who has played before, it is there already.
        App.Drag(Screen.Size * new Vector2(0.6f, 0.6f), Screen.Size * new Vector2(0.4f, 0.6f));
        App.Run(0.5f);
        Assert.Equal(closesAtOnce, App.Sees("Close"));

        App.Tap("Page 3");
        App.Tap("Close");
        Assert.False(App.Sees("Page 3"));
    }
}
