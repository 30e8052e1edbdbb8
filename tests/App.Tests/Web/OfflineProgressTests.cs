/*
 * Takes the connection away and gives it back, and checks that a child's progress ends up on both
 * the device and the service, with its coconuts paid once. A test sets App.Service.Connection,
 * records progress, restarts the app and lets time run for the merge. The connection has to be set
 * before the restart, because the merge follows the session check made at the start. A play pays 5
 * coconuts here unless it is told not to, and the expected totals are built from that.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.App.Tests.Web;

public class OfflineProgressTests : AccountTest
{
    /// <summary>
    /// Time given to App.Run. The merge goes on after the session check has returned, so a test
    /// that looked at the service at once could see it half done.
    /// </summary>
    const float LongEnoughToMerge = 3;

    [Fact]
    public void Everything_done_offline_is_kept_and_reaches_the_service_once()
    {
        App.SignInGuest(completed: ["A1"]);
        // One "cat" is logged online and one offline, so the merged count must be 2: 1 would mean
        // a lost miss, 3 a repeated one.
        Miss("cat");
        App.Service.Connection = Connection.Unreachable;
        Complete("A2", "A3");
        Assert.Null(App.Finish(UpdateProfileRewardTask.Execute(new Reward("chair") { Kind = "Chair", Set = "beach" })));
        Assert.Null(App.Finish(UpdateProfileRewardRoomItemsTask.Execute(new RoomItem("chair") { Slot = "left" })));
        Miss("cat", "dog", "hen", "dog");
        Assert.False(App.Sees<ModalView>());

        App.Restart();
        // The session cannot be confirmed without the service, yet the child must be read back
        // from the device with the offline work intact.
        Assert.False(IsLoggedIn);
        HoldsEverything(App.Child);

        App.Service.Connection = Connection.Working;
        // The second start has nothing new to merge. If it sent the work again, the word counts or
        // the 15 coconuts would grow.
        for (var start = 0; start < 2; start++)
        {
            RestartAndMerge();
            HoldsEverything(App.Child);
            HoldsEverything(OnService());
            Assert.Equal(15, Store.RuntimeCoconuts);
        }

        static void HoldsEverything(Profile child)
        {
            Assert.Equal(["A1", "A2", "A3"], Completed(child));
            // A1 from the sign-in plus A2 and A3 from offline, at 5 each.
            Assert.Equal(15, child.Coconuts);
            Assert.Equal("beach", Assert.Single(child.Rewards!).Set);
            Assert.Equal("left", Assert.Single(child.RoomItems!).Slot);
            Assert.Equal(
                [("cat", 2), ("dog", 2), ("hen", 1)],
                child.IncorrectWords.Select(word => (word.Word, word.Count))
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_offline_play_is_paid_once(bool hasOneReplayArrivedUnanswered)
    {
        // The sign-in pays 5 for A1, the online replay 5 and the four offline plays 20, which
        // makes 30.
        var child = App.SignInGuest(completed: ["A1"]);
        Complete("A1");
        App.Service.Connection = Connection.Unreachable;
        Complete("A1", "A1", "A2", "A2");
        App.Service.Connection = Connection.Working;
        // This goes straight to the service and leaves the device's own record alone, as if one
        // offline replay had arrived but its answer had not. The merge must count it as one of the
        // four; sending all four again would give 35.
        if (hasOneReplayArrivedUnanswered)
            App.Finish(AddProgressTask.Request(new Activity("A1"), child));

        for (var start = 0; start < 2; start++)
        {
            RestartAndMerge();
            Assert.Equal((30, 30), (OnService().Coconuts, Store.RuntimeCoconuts));
        }
    }

    [Fact]
    public void A_play_that_earned_nothing_offline_earns_nothing_when_it_reaches_the_service()
    {
        App.SignInGuest(completed: ["A1"]);
        App.Service.Connection = Connection.Unreachable;
        // V1 is recorded as completed but pays nothing, so the total is 5 for A1 and 5 for A2. The
        // merge has to pass that on, or the service would pay V1 too and reach 15.
        App.Finish(AddProgressTask.Execute(new Activity("V1"), incrementCoconuts: false));
        Complete("A2");
        Assert.Equal(10, Store.RuntimeCoconuts);

        App.Service.Connection = Connection.Working;
        RestartAndMerge();
        Assert.Equal(["A1", "V1", "A2"], Completed(OnService()));
        Assert.Equal((10, 10), (OnService().Coconuts, Store.RuntimeCoconuts));
    }

    [Fact]
    public void A_replay_on_another_device_does_not_cost_this_one_a_play()
    {
        var child = App.SignInGuest(completed: ["A1"]);
        // The direct request plays the other device: the service moves to 10 without this device
        // recording a play. The later offline replay must still count as a new one, giving 15, and
        // not be taken for the one the service already has.
        App.Finish(AddProgressTask.Request(new Activity("A1"), child));
        RestartAndMerge();

        App.Service.Connection = Connection.Unreachable;
        Complete("A1");
        App.Service.Connection = Connection.Working;
        RestartAndMerge();

        Assert.Equal((15, 15), (OnService().Coconuts, Store.RuntimeCoconuts));
    }

    [Fact]
    public void Quitting_while_the_service_is_slow_to_answer_loses_nothing()
    {
        App.SignInGuest();
        App.Service.Connection = Connection.Slow;
        // Neither task is waited for, and the app runs for only half the service's delay. It
        // therefore quits before an answer, and the reward and the play must survive without one.
        UpdateProfileRewardTask.Execute(new Reward("chair")).Forget();
        AddProgressTask.Execute(new Activity("A1")).Forget();
        App.Run(App.Service.DelaySeconds / 2);

        App.Service.Connection = Connection.Working;
        RestartAndMerge();

        var child = OnService();
        Assert.Equal(["A1"], Completed(child));
        Assert.Equal(("chair", 5), (Assert.Single(child.Rewards!).Identifier, child.Coconuts));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_merge_loses_nothing_and_pays_once()
    {
        App.SignInGuest();
        App.Service.Connection = Connection.Unreachable;
        Complete("A1", "A2", "A3", "A4");

        App.Service.Connection = Connection.Slow;
        Assert.True(App.Finish(ValidateSessionTask.Execute(User)));
        // The message marks a point inside the merge, where the connection is then cut. The wait
        // depends on this exact log text. However much had arrived by then, the four plays must
        // add up to 20 and no more.
        App.RunUntil(() => App.HasLogged(LogKind.Information, "Online progress added!"));
        App.Service.Connection = Connection.Unreachable;
        App.Restart();
        Assert.Equal(["A1", "A2", "A3", "A4"], Completed(App.Child));

        App.Service.Connection = Connection.Working;
        RestartAndMerge();
        Assert.Equal(["A1", "A2", "A3", "A4"], Completed(OnService()));
        Assert.Equal((20, 20), (OnService().Coconuts, Store.RuntimeCoconuts));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_sign_in_that_reorders_the_children_loses_nothing_when_its_save_is_cut_short(int unwritableSlot)
    {
        App.SignInGuest();
        App.AddChild("Leo");
        App.Service.Connection = Connection.Unreachable;
        App.Finish(AddProgressTask.Execute(new Activity("A1"), Store.Profiles[0]));
        Complete("A1", "A2");
        // A folder under the file's name makes the save of this one slot fail while the other slot
        // can still be written. Both slots are tried, since the order of writing decides which
        // child is at risk.
        var file = Persistence.GetFilePath(AccountDefines.Persist.GetProfilePath(unwritableSlot));
        File.Move(file, file + ".old");
        Directory.CreateDirectory(file);

        App.Service.Connection = Connection.Working;
        // The slots hold Mia and then Leo, and the answer lists them the other way round, so the
        // login has to move both children to new slots.
        var newestFirst = App.Finish(GetProfilesTask.Request(User));
        App.Service.Connection = Connection.Unreachable;
        App.Account.HandleLogin(User, newestFirst);
        App.ExpectError("Could not save");
        // The earlier file returns while the app is closed, so the next start sees what the broken
        // save left behind together with that slot's old content.
        App.Restart(whileClosed: () =>
        {
            Directory.Delete(file);
            File.Move(file + ".old", file);
        });
        App.Service.Connection = Connection.Working;
        RestartAndMerge();

        Assert.Equal(["A1"], Completed(OnService("Mia")));
        Assert.Equal(["A1", "A2"], Completed(OnService("Leo")));
        // One file for each child: the recovery may leave no extra file in the folder.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(App.DataFolder, "Profiles")).Length);
    }

    [Fact]
    public void A_merge_pays_the_child_who_did_the_work()
    {
        var mia = App.SignInGuest();
        App.AddChild("Leo", coconuts: 7);
        App.Service.Connection = Connection.Unreachable;
        // Mia plays while Leo is active, so the runtime count stays at Leo's 7. A merge that paid
        // the active child would make it 12.
        App.Finish(AddProgressTask.Execute(new Activity("A1"), mia));
        Assert.Equal(7, Store.RuntimeCoconuts);

        App.Service.Connection = Connection.Working;
        RestartAndMerge();

        Assert.Equal(("Leo", 7), (App.Child.Name, Store.RuntimeCoconuts));
        Store.ActivateProfile(Store.IndexOfId(mia.Id));
        Assert.Equal((5, 5), (Store.RuntimeCoconuts, OnService().Coconuts));
    }

    [Fact]
    public void A_child_renamed_offline_keeps_the_progress()
    {
        var child = App.SignInGuest();
        App.Service.Connection = Connection.Unreachable;
        (child.Name, child.LastCourseSelected) = ("Mimi", 3);
        Complete("A1");

        App.Service.Connection = Connection.Working;
        // There is no restart here, so the merge meets the changed child in memory. The service
        // has not been told the new name, so the name cannot be what ties the two together, and
        // the local course choice must outlast the merge.
        Assert.True(App.Finish(ValidateSessionTask.Execute(User)));
        App.Run(LongEnoughToMerge);

        Assert.Equal(["A1"], Completed(OnService()));
        Assert.Equal(3, App.Child.LastCourseSelected);
    }

    [Fact]
    public void Progress_made_offline_after_a_reset_is_merged()
    {
        var child = App.SignInGuest(completed: ["A1"]);
        // The reset removes the activities but not the 5 coconuts already earned, so A2 brings the
        // total to 10.
        Assert.True(App.Finish(ResetProfileProgressTask.Execute(child)));
        App.Service.Connection = Connection.Unreachable;
        Complete("A2");

        App.Service.Connection = Connection.Working;
        RestartAndMerge();

        Assert.Equal(["A2"], Completed(OnService()));
        Assert.Equal(10, Store.RuntimeCoconuts);
    }

    [Fact]
    public void A_reset_on_another_device_is_not_undone()
    {
        App.SignInGuest(completed: ["A1"]);
        // Resetting the service's copy leaves A1 on this device. The merge must read it as removed
        // elsewhere and not as a play still to be sent.
        Assert.True(App.Finish(ResetProfileProgressTask.Execute(OnService())));

        RestartAndMerge();

        Assert.Empty(App.Child.Activities);
        Assert.Empty(OnService().Activities);
    }

    [Fact]
    public void Signing_out_ends_a_merge()
    {
        App.SignInGuest();
        App.Service.Connection = Connection.Unreachable;
        Complete("A1", "A2", "A3");
        App.Service.Connection = Connection.Slow;
        App.Finish(ValidateSessionTask.Execute(User));

        App.Account.HandleLogout();
        App.Service.Requests.Clear();
        App.Run(4 * App.Service.DelaySeconds);

        // One upload is tolerated, as it may have been under way at the sign-out. Three plays were
        // waiting, so a merge that carried on would send more. The empty folder shows that no late
        // answer writes a profile back.
        Assert.True(App.Service.Requests.Count(request => request.EndsWith("activities.json")) <= 1);
        Assert.Empty(Directory.GetFiles(Path.Combine(App.DataFolder, "Profiles")));
    }

    void RestartAndMerge()
    {
        App.Restart();
        App.Run(LongEnoughToMerge);
    }

    void Miss(params string[] words)
    {
        foreach (var word in words)
        {
            var miss = new IncorrectWord
            {
                Identifier = "ABC_U_1",
                Word = word,
                Unit = 1,
                World = 1,
                LoggedAt = Clock.LocalNow,
            };
            // The task is called before the child's own count rises and finished afterwards, so
            // its answer meets a child that already counts this miss.
            var logging = LogIncorrectWordTask.Execute(miss);
            App.Child.AddIncorrectWord(miss);
            App.Finish(logging);
        }
    }
}
