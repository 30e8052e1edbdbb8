/*
 * Checks what happens to children, their slots and their belongings while the service can be
 * reached. The tests run the app's tasks to their end through App.Finish and then compare the
 * store, the saved files and the service's own copy. The store keeps the active child's coconuts
 * as a separate runtime count, so several tests check that count beside the profile's.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.Math.Content;
using Velmora.Math.Core.Tasks;

namespace Velmora.App.Tests.Web;

public class ProfileTests : AccountTest
{
    [Fact]
    public void A_fourth_child_is_refused_and_removing_one_closes_the_gap()
    {
        var mia = App.SignInGuest();
        App.AddChild("Leo");
        App.AddChild("Ava", coconuts: 10);
        // The three slots are taken, so the fourth child is turned down.
        Assert.False(App.Finish(CreateProfileTask.Execute(new Profile { Name = "Max", Avatar = "avatar_fox" })));

        Assert.True(App.Finish(DeleteProfileTask.Execute(User, mia)));
        // The task deletes the child on the service and leaves the slot to the caller. Leo and Ava
        // then move down one place, the active index follows Ava from 2 to 1, and the file of the
        // last slot goes.
        Store.RemoveProfile(0);

        Assert.Equal(["Leo", "Ava", null], Store.Profiles.Select(profile => profile?.Name));
        Assert.Equal((1, 10), (Store.ActiveProfileIndex, Store.RuntimeCoconuts));
        Assert.False(Persistence.Exists("Profiles/profile_2.json"));
        Assert.Equal(2, App.Finish(GetProfilesTask.Execute(User, hasInputBlocker: true))!.Length);
    }

    [Fact]
    public void Misusing_the_slots_changes_nothing()
    {
        var mia = App.SignInGuest();

        // The first three calls are ignored: a slot out of range, an empty profile for a taken
        // slot, and an id no slot holds. Activating an empty slot and removing slot 0, which holds
        // the active and sole child, throw instead.
        Store.ActivateProfile(5);
        Store.SetProfile(0, new Profile(), save: true);
        Store.OverrideProfile(new Profile { Id = mia.Id + 1 });
        Assert.Throws<InvalidOperationException>(() => Store.ActivateProfile(1));
        Assert.Throws<ArgumentException>(() => Store.RemoveProfile(0));

        Assert.Same(mia, App.Child);
        Assert.Equal(1, Store.GetProfilesCount());
    }

    [Fact]
    public void An_edit_reaches_the_service_letter_for_letter()
    {
        // The name holds a letter outside ASCII and the text "incorrectword", which is also a
        // resource type, so any rewriting of the JSON text would show.
        var child = App.SignInGuest();
        (child.Name, child.Avatar) = ("Zoë incorrectword", "avatar_owl");

        Assert.True(App.Finish(UpdateProfileTask.Execute(child)));

        Assert.Equal("avatar_owl", OnService("Zoë incorrectword").Avatar);
    }

    [Fact]
    public void Earned_coconuts_survive_activating_the_child_again()
    {
        App.SignInGuest();

        // The replay pays again but is not listed twice: 5 + 5 coconuts, one activity. Activating
        // the child reloads the runtime count, which must not fall back to an older value.
        Complete("A1", "A1");
        Store.ActivateProfile(0);

        Assert.Equal(["A1"], Completed(App.Child));
        Assert.Equal((10, 10), (Store.RuntimeCoconuts, OnService().Coconuts));
    }

    [Fact]
    public void Unlocking_everything_records_each_missing_item_once()
    {
        var content = BaseSingleton.Get().BaseContent = new VLMContentManager();
        // A1 is already done and A2 is listed twice, so only A2, B1 and V1 are new: 5 from the
        // sign-in and 3 × 5 make 20.
        content.Activity.Identifiers = ["A1", "A2", "A2"];
        content.Book.Identifiers = ["B1"];
        content.Video.Identifiers = ["V1"];
        App.SignInGuest(completed: ["A1"]);

        App.Finish(UnlockEverythingTask.Execute());

        Assert.Equal(["A1", "A2", "B1", "V1"], Completed(OnService()));
        Assert.Equal(20, Store.RuntimeCoconuts);
    }

    [Fact]
    public void Purchases_agree_with_the_service_and_stay_apart_in_the_file()
    {
        var child = App.SignInGuest(coconuts: 30);

        // The cost is per piece: 30 - 2 × 5 - 3 × 5 leaves 5. Using up 3 empties the first
        // purchase of 2 and takes 1 from the second, hence 0 and 2. The two stay separate entries
        // in memory, in the file and on the service.
        Assert.True(App.Finish(MakePurchaseTask.Execute(child, Item("Squid", cost: 5, quantity: 2))));
        Assert.True(App.Finish(MakePurchaseTask.Execute(child, Item("Squid", cost: 5, quantity: 3))));
        Assert.True(App.Finish(ConsumePurchaseTask.Execute(child, Item("Squid", cost: 0, quantity: 3))));
        Store.Save();

        Profile[] copies = [child, Persistence.Load<Profile>("Profiles/profile_0.json")!, OnService()];
        Assert.All(copies, copy => Assert.Equal([0, 2], copy.Purchases!.Select(purchase => purchase.Quantity)));
        Assert.All(copies, copy => Assert.Equal(5, copy.Coconuts));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_purchase_shows_a_dialog_only_when_asked(bool hasInputBlocker)
    {
        var child = App.SignInGuest(coconuts: 5);
        var tooDear = Item("Squid", cost: 6, quantity: 1);

        // The price of 6 is one above the child's 5 coconuts. The quiet call comes first, so that
        // the empty error list is checked before the second call opens its dialog.
        Assert.False(App.Finish(MakePurchaseTask.Execute(child, tooDear, hasInputBlocker, showStandardError: false)));
        Assert.Empty(App.Errors);
        Assert.False(App.Finish(MakePurchaseTask.Execute(child, tooDear, hasInputBlocker)));
        Dismiss("Something went wrong");

        Assert.Equal(5, child.Coconuts);
        Assert.Empty(child.Purchases!);
    }

    [Fact]
    public void Scores_and_settings_are_exchanged()
    {
        var score = new Score
        {
            Identifier = "A1",
            Correct = 7,
            Incorrect = 2,
            Unanswered = 1,
        };
        // Without a signed-in user the score is not accepted; the same score goes through after
        // the sign-in.
        Assert.False(App.Finish(MasteryTask.Execute(score)));
        var child = App.SignInGuest();

        Assert.True(App.Finish(MasteryTask.Execute(score)));
        App.Finish(CreateHighScoreTask.Execute(child, "Runner", 90));
        // The lower score of 40 leaves the best at 90 but still counts as a second play.
        var best = App.Finish(CreateHighScoreTask.Execute(child, "Runner", 40));
        Assert.Equal((90, 2), (best.Score, best.Plays));

        App.Finish(BaseSingleton.Get().Settings.RequestSettings(saveResult: false));
        // Settings are requested twice and the app restarted, and there must still be a single
        // entry.
        App.Finish(BaseSingleton.Get().Settings.RequestSettings(saveResult: true));
        App.Restart();
        Assert.Equal("vls-available", Assert.Single(BaseSingleton.Get().Settings.SettingsData).Identifier);
    }
}
