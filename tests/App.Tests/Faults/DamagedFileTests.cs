/*
 * Damages or deletes what the app and its service have stored, restarts both and checks that the
 * children's progress survives on the device and on the service. Tests build up a family, pass the
 * damage to RestartAfter, which applies it while both are closed, and then compare the app's child
 * with the service's copy. Spoil does the damage to files named by a pattern and picks the folder
 * from the pattern's first part. Where the service has lost its database, the tests let
 * SendOfflineProgress finish or run the app a while before they read the service, since the device
 * has to send the data back first.
 */
using Velmora.App.Tests.Web;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Home;
using Velmora.CorePlatform.Onboarding;
using Velmora.Math.Clubhouse;

namespace Velmora.App.Tests.Faults;

public sealed class DamagedFileTests : AccountTest
{
    /// <summary>
    /// From nothing left to a plausible beginning: the last kind keeps the first quarter of the
    /// file, so a header can still look right while the rest is noise.
    /// </summary>
    public enum Damage
    {
        Emptied,
        Halved,
        Junk,
        JunkAfterTheStart,
    }

    /// <summary>
    /// Paths inside the device's data folder, except those under "service/", which Spoil looks up
    /// in the service's own folder. The star takes every downloaded file.
    /// </summary>
    static readonly string[] Stored =
    [
        "User/user.json",
        "Profiles/profile_0.json",
        "Settings/settings.json",
        "values.json",
        "Secrets/secrets.json",
        "Downloads/manifest.json",
        "Downloads/files/*",
        "service/service.db",
    ];

    /// <summary>
    /// Pairs each of the eight paths with each of the four kinds of damage, which makes 32 cases.
    /// </summary>
    public static IEnumerable<object[]> EveryDamage =>
        from path in Stored
        from damage in Enum.GetValues<Damage>()
        select (object[])[path, damage];

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void A_guest_plays_on_with_everything_earned(string path, Damage damage)
    {
        App.SignInGuest(completed: ["A1", "A2"], coconuts: 40);
        // The reward, the saved settings and the download come before the damage because Spoil
        // demands that its pattern finds a file.
        App.Finish(UpdateProfileRewardTask.Execute(new Reward("Lamp")));
        App.Finish(VLMSingleton.Get().Settings.RequestSettings(saveResult: true));
        Assert.NotNull(DownloadFirstActivity());

        RestartAfter(() => Spoil(path, damage));

        App.Find<HomeView>();
        // The same activity must load again, also when the manifest or the downloaded files were
        // the ones damaged.
        Assert.NotNull(DownloadFirstActivity());
        Complete("A3");
        // A further restart shows that the recovered state and the new play were saved, not just
        // held in memory.
        App.Restart();
        Assert.True(IsLoggedIn);
        Assert.All(
            [App.Child, OnService()],
            child =>
            {
                Assert.Equal(["A1", "A2", "A3"], Completed(child));
                // The 40 coconuts from the start and 5 for playing A3 make 45.
                Assert.Equal((45, "Lamp"), (child.Coconuts, child.Rewards!.Single().Identifier));
            }
        );
    }

    [Theory]
    [InlineData("service.db-wal", Damage.Emptied)]
    [InlineData("service.db-wal", Damage.Halved)]
    [InlineData("service.db-wal", Damage.Junk)]
    [InlineData("service.db-wal", Damage.JunkAfterTheStart)]
    [InlineData("service.db-shm", Damage.Junk)]
    public void What_a_damaged_journal_held_comes_back_from_the_device(string file, Damage damage)
    {
        // A clean stop empties the journal: the guest is then in the database, and the child only in the journal.
        App.Finish(CreateGuestTask.Execute());
        App.Service.Restart();
        App.AddChild("Mia", completed: ["A1", "A2", "A3", "A4"]);
        // Copied while the service is running, because the stop that comes with the restart would
        // empty the journal.
        var atCrash = Directory.GetFiles(App.Service.DataFolder).ToDictionary(path => path, ReadShared);

        RestartAfter(() =>
        {
            // All the files go back as they were before one is spoiled, so the database and its
            // journal belong together, as after a crash.
            atCrash.ForEach(saved => File.WriteAllBytes(saved.Key, saved.Value));
            Spoil($"service/{file}", damage);
        });

        Assert.Equal(["A1", "A2", "A3", "A4"], Completed(OnService()));
        // Four plays at 5 coconuts each.
        Assert.Equal(20, App.Child.Coconuts);
    }

    // Two shields at 10 and a continue at 5 leave 25 of 50; the shields come back, and are not paid out as coconuts.
    [Theory]
    [InlineData("Secrets/secrets.json")]
    [InlineData("service/service.db")]
    public void A_guest_whose_account_is_lost_keeps_the_room_the_best_score_and_what_was_bought(string lost)
    {
        // The room is stored under a key that begins with this id. It is read back at the end
        // under the id that the child has by then.
        var before = App.SignInGuest(completed: ["A1"], coconuts: 50).Id;
        App.Finish(MakePurchaseTask.Request(App.Child, Item("Shield", cost: 10, quantity: 2)));
        var continued = Item("Continue", cost: 5, quantity: 1);
        // This kind is paid for like the shields, but is not among the purchases expected below.
        continued.Kind = Purchase.GAME_PURCHASE;
        App.Finish(MakePurchaseTask.Request(App.Child, continued));
        App.Finish(CreateHighScoreTask.Execute(App.Child, "Runner", 120));
        KeyValueStore.Set(before + ClubhouseData.CLUBHOUSE_PREF_KEY, "the room");
        // This restart comes while nothing is damaged, so that the next one starts from saved
        // state.
        App.Restart();

        RestartAfter(() => Spoil(lost, Damage.Junk));

        // The service's copy is read below, so sending has to be finished first.
        Assert.True(App.Finish(App.Account.SendOfflineProgress()));
        Assert.Equal("the room", KeyValueStore.GetString(App.Child.Id + ClubhouseData.CLUBHOUSE_PREF_KEY));
        Assert.Equal(120, OnService().HighScores!.Single().Score);
        Assert.All(
            [App.Child, OnService()],
            child =>
            {
                Assert.Equal(25, child.Coconuts);
                Assert.Equal([("Shield", 2)], child.Purchases!.Select(bought => (bought.Identifier, bought.Quantity)));
            }
        );
        // Another start must not pay out or add anything a second time.
        App.Restart();
        Assert.Equal((25, 2), (App.Child.Coconuts, App.Child.Purchases!.Single().Quantity));
    }

    // Ten plays earned 50; a skin at 13 and three shields at 4 leave 25. What was used up is not paid back.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_child_given_back_to_the_service_has_the_balance_that_it_had(int shieldsUsed)
    {
        App.SignInGuest(completed: [.. Enumerable.Range(1, 10).Select(play => $"A{play}")], coconuts: 50);
        App.Finish(MakePurchaseTask.Request(App.Child, Item("Skin", cost: 13, quantity: 1)));
        App.Finish(MakePurchaseTask.Request(App.Child, Item("Shield", cost: 4, quantity: 3)));
        // Using up shields costs nothing. With one used two are left, with three used none.
        App.Finish(ConsumePurchaseTask.Request(App.Child, Item("Shield", cost: 0, quantity: shieldsUsed)));
        App.Account.Save();
        App.Restart();

        RestartAfter(() => Spoil("service/service.db", Damage.Junk));

        Assert.True(App.Finish(App.Account.SendOfflineProgress()));
        // An item with nothing left counts as not owned, here and in the child's list below. With
        // three shields used the skin alone remains, whether or not the child still has an entry
        // of quantity 0.
        var owned = new[] { ("Skin", 1), ("Shield", 3 - shieldsUsed) }.Where(item => item.Item2 > 0);
        Assert.All(
            [App.Child, OnService()],
            child =>
            {
                Assert.Equal(25, child.Coconuts);
                Assert.Equal(10, child.Activities.Count);
                Assert.Equal(
                    owned,
                    child
                        .Purchases!.Where(bought => bought.Quantity > 0)
                        .Select(bought => (bought.Identifier!, bought.Quantity))
                );
            }
        );
    }

    [Fact]
    public void A_child_that_the_service_refuses_is_named_and_kept_aside_while_the_others_come_back()
    {
        App.SignInGuest(completed: ["A1"]);
        // More than a million letters, a name that the service refuses while the device still
        // stores it.
        App.AddChild("Leo", completed: ["B1"]).Name = "Leo" + new string('o', 1024 * 1024);
        App.Account.Save();

        RestartAfter(() => Spoil("service/service.db", Damage.Junk));

        // The message shows a shortened name, so the huge one does not fill the screen.
        Assert.True(App.SeesText("Leooooooooooooooooo… could not be brought back"));
        Assert.True(App.SeesText("That name is too long"));
        Assert.Equal(["A1"], Completed(OnService("Mia")));
        var aside = Directory.GetFiles(Path.Combine(App.DataFolder, "Profiles/aside"));
        // The profile set aside must still be readable with its progress. Its path is made
        // relative to the data folder before it is loaded.
        Assert.Equal(
            ["B1"],
            Completed(Persistence.Load<Profile>(Path.GetRelativePath(App.DataFolder, aside.Single()))!)
        );

        // The new guest holds every child that it can, so the next start has nobody to restore.
        var guest = User.Id;
        App.Restart();
        App.Run(2);
        Assert.Equal(guest, User.Id);
        Assert.True(IsLoggedIn);
        Assert.False(App.Sees<ModalView>());
    }

    [Fact]
    public void A_family_that_lost_its_user_and_secrets_plays_on_as_a_guest_with_its_own_children()
    {
        App.SignInGuest(completed: ["A1", "A2"]);
        App.AddChild("Leo", completed: ["B1"]);

        RestartAfter(() =>
        {
            // The profiles stay in place: the app has to start without a user and still find the
            // children.
            File.Delete(Path.Combine(App.DataFolder, "User/user.json"));
            Directory.Delete(Path.Combine(App.DataFolder, "Secrets"), recursive: true);
        });
        App.Tap("Play now");
        // Having a user is not enough, as onboarding states may still be open at that moment.
        App.RunUntil(() => App.Account.HasUser && App.FindAll<BaseOnboardingState>().Count == 0, description: "play");

        // OfType drops null entries, and sorting makes the order of the profiles irrelevant.
        Assert.Equal(["Leo", "Mia"], Store.Profiles.OfType<Profile>().Select(child => child.Name).Order());
        Assert.True(App.Finish(App.Account.SendOfflineProgress()));
        Assert.Equal(["A1", "A2"], Completed(OnService("Mia")));
        Assert.Equal(["B1"], Completed(OnService("Leo")));
        // Both children found a place with the new guest, so none may have been set aside.
        Assert.False(Directory.Exists(Path.Combine(App.DataFolder, "Profiles/aside")));
    }

    [Fact]
    public void A_parent_whose_account_is_lost_gets_the_children_back_by_registering_again()
    {
        LoseARegisteredFamily();

        // The same address as before the loss, so the children on the device go to the new account
        // and from there to the service.
        App.Register(Email);
        App.Run(2);

        Assert.Equal(["A1"], Completed(OnService("Mia")));
        Assert.Equal(["B1", "B2"], Completed(OnService("Leo")));
    }

    [Fact]
    public void Children_that_another_account_displaces_are_kept_aside_until_it_signs_out()
    {
        LoseARegisteredFamily();

        App.Register("other@example.com");

        var aside = Path.Combine(App.DataFolder, "Profiles/aside");
        var kept = Directory
            .GetFiles(aside)
            .Select(file => Persistence.Load<Profile>(Path.GetRelativePath(App.DataFolder, file))!);
        // The two files together hold the activities of both children. Signing out then removes
        // the whole folder.
        Assert.Equal(["A1", "B1", "B2"], kept.SelectMany(Completed).Order());
        App.Finish(LogoutRequest.Execute());
        Assert.False(Directory.Exists(aside));
    }

    /// <summary>
    /// Leaves the app signed out, with Mia and Leo known to the device alone. The service has put
    /// its ruined database aside under a new name, and there must be exactly one such file.
    /// </summary>
    void LoseARegisteredFamily()
    {
        App.SignInGuest(completed: ["A1"]);
        App.Register(Email);
        App.AddChild("Leo", completed: ["B1", "B2"]);
        RestartAfter(() => Spoil("service/service.db", Damage.Junk));
        Assert.False(IsLoggedIn);
        Assert.Single(Directory.GetFiles(App.Service.DataFolder, "service.db.damaged-*"));
    }

    void RestartAfter(Action damage) => RestartAfter(App, damage);

    /// <summary>Restarts the app and its service with the damage done while both are closed.</summary>
    internal static void RestartAfter(AppHost app, Action damage)
    {
        // The service restarts inside the app's own restart and runs the damage in between, so
        // neither has the files open or writes over them afterwards.
        app.Restart(whileClosed: () => app.Service.Restart(damage));
        app.Run(2);
        // A fault that reports something set aside is expected after damage; any other fails the
        // test here.
        while (app.Service.Faults.TryDequeue(out var fault))
            Assert.Contains("was set aside", fault);
    }

    /// <summary>
    /// Steps the app until the load has ended and returns null if it brought no asset, which the
    /// callers check.
    /// </summary>
    Asset? DownloadFirstActivity()
    {
        var activity = App.Course(MathGradePreference.GradeK).Lessons.SelectMany(lesson => lesson.Activities).First();
        var load = AssetCatalogue.Load<Asset>(activity.Identifier);
        App.RunUntil(() => load.IsDone);
        return load.Result;
    }

    void Spoil(string pattern, Damage damage) => Spoil(App, pattern, damage);

    /// <summary>Damages the files of the device, or of the service under "service/", that the pattern names.</summary>
    internal static void Spoil(AppHost app, string pattern, Damage damage)
    {
        // A pattern of exactly two parts that starts with "service" is looked up in the service's
        // folder: "service/service.db" becomes "service.db" there. Anything else is taken from the
        // device's folder.
        var files = pattern.Split('/') is ["service", var name]
            ? Directory.GetFiles(app.Service.DataFolder, name)
            : Directory.GetFiles(app.DataFolder, pattern);
        // A pattern that finds nothing would let a test pass without any damage done.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            // A file of 1000 bytes keeps 500 when halved and none when emptied; junk overwrites
            // all 1000, or the last 750 after an intact start. The fixed seed gives the same junk
            // on every run.
            var bytes = File.ReadAllBytes(file);
            if (damage is Damage.Junk or Damage.JunkAfterTheStart)
                new Random(1).NextBytes(bytes.AsSpan(damage == Damage.Junk ? 0 : bytes.Length / 4));
            else
                bytes = bytes[..(damage == Damage.Halved ? bytes.Length / 2 : 0)];
            File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>
    /// Shares the file for reading and writing, because the running service has it open. Opening it
    /// without sharing writes can be refused.
    /// </summary>
    static byte[] ReadShared(string path)
    {
        using var file = new BinaryReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return file.ReadBytes((int)file.BaseStream.Length);
    }
}
