/*
 * Checks the timed lock that leaves an activity open for review only: how waiting restarts it, how
 * the notice counts down, whom it belongs to and how the time left is written. Each test has a
 * started app of its own with a guest signed in, and moves time on by running that app.
 */
using Velmora.Math.Activity;
using static Velmora.Math.Activity.ActivityFreezeManager;

namespace Velmora.App.Tests.Activities;

public sealed class LockTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    public LockTests()
    {
        app.FrameSeconds = 0.25f;
        app.SignInGuest();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Resting_restarts_the_lock_and_the_second_notice_counts_it_down()
    {
        var activity = new VLMActivityDefinition { Identifier = "Dots" };
        LivesController.SpawnBoostLivesModal(isContinueWaiting: false, activity, 0);
        app.Run(50);
        app.Tap("Wait");
        app.Run(30);
        Assert.False(LivesModalController.IsShowing);
        // The 50 seconds before Wait must not count. A lock of about 120 seconds restarted at the
        // tap has about 90 left after 30 more, where one running from the start would have about
        // 40.
        Assert.InRange(FrozenActivityRemainingTime("Dots"), 88, 90);

        LivesController.SpawnBoostLivesModal(isContinueWaiting: true, activity, FrozenActivityRemainingTime("Dots"));
        // Nearly 90 seconds remain, yet this notice is looked for at 01:00, and 61 seconds later
        // both it and the lock must be gone.
        app.Find("More pineapples in 01:00");
        app.Run(61);
        Assert.False(LivesModalController.IsShowing);
        Assert.False(IsActivityTimeFrozen("Dots"));
    }

    [Fact]
    public void There_is_one_lock_for_one_child_and_it_outlasts_a_restart()
    {
        SaveTimeFrozenActivity(true, "Shells");
        // The second save replaces the first, so only Dots is still locked after the restart.
        SaveTimeFrozenActivity(true, "Dots");
        app.Restart();
        Assert.Equal((false, true), (IsReviewOnly("Shells"), IsReviewOnly("Dots")));

        app.AddChild("Leo");
        Assert.False(IsReviewOnly("Dots"));
    }

    [Fact]
    public void An_unreadable_date_counts_as_unlocked()
    {
        SaveTimeFrozenActivity(true, "Dots");
        // The lock is saved properly first and only its date is then spoilt, so the date alone
        // decides the outcome.
        KeyValueStore.Set(ActivityFreezeDefines.StoreKeys.TIME_FROZEN_ACTIVITY_UNLOCK_DATE, "31/31/soon");

        Assert.False(IsReviewOnly("Dots"));
    }

    /// <summary>
    /// Rounding goes up to the whole second before minutes are split off: 59.5 becomes 60 and reads
    /// 01:00, and 0.2 still reads 00:01.
    /// </summary>
    [Fact]
    public void The_time_left_is_rounded_up() =>
        Assert.Equal(
            ["00:01", "01:00", "02:00"],
            ((float[])[0.2f, 59.5f, 119.2f]).Select(LivesController.ConvertSecondsToMinutes)
        );
}
