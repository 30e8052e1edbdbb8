/*
 * Damages one stored file between two runs of the reading app and checks that nothing the child
 * earned is lost. The first test crosses the paths in Stored with the values of Damage: it plays,
 * restarts with the damage done in between, plays again, and compares the child held by the app
 * with the one the service returns. The second looks only at the page last played, with two
 * readers on the device. Both work on the one AppHost that is started for the test and disposed
 * after it.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Review.Data;
using Velmora.CorePlatform.World;
using static Velmora.App.Tests.Faults.DamagedFileTests;

namespace Velmora.App.Tests.Faults;

/// <summary>Each file that the reading app or its service keeps, damaged while both are closed.</summary>
public sealed class ReadingDamagedFileTests : IDisposable
{
    const string Played = "ABC_Unit_1_Lesson_1_Game_1",
        PlayedAfter = "ABC_Unit_1_Lesson_1_Game_2";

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

    readonly AppHost app = AppHost.StartedAsReading(["ABC_Intro_Video", "ABC_Unit_1_Lesson_1_Video"]);

    public static IEnumerable<object[]> EveryDamage =>
        from path in Stored
        from damage in Enum.GetValues<Damage>()
        select (object[])[path, damage];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(EveryDamage))]
    public void A_reader_plays_on_with_every_completion_and_every_missed_word(string path, Damage damage)
    {
        // The miss, the completion, the settings and the download come before the damage, so that
        // the closed app leaves something of each kind behind to be spoiled.
        app.Finish(LogIncorrectWordTask.Execute(Miss(Played, "s")));
        app.Finish(AddProgressTask.Execute(new(Played)));
        app.Finish(BaseSingleton.Get().Settings.RequestSettings(saveResult: true));
        Assert.NotNull(Download(Played));

        RestartAfter(app, () => Spoil(app, path, damage));

        app.RunUntil(() => BaseSingleton.Get().BaseRouter.State is WorldState, description: "the map");
        Assert.NotNull(Download(PlayedAfter));
        app.Finish(LogIncorrectWordTask.Execute(Miss(PlayedAfter, "a")));
        app.Finish(AddProgressTask.Execute(new(PlayedAfter)));
        // This second restart does no damage. It makes the checks below read what was stored after
        // the recovery, not what the running app still held in memory.
        app.Restart();
        Assert.True(BaseSingleton.Get().Network.IsLoggedIn);
        Assert.All(
            [app.Child, OnService()],
            child =>
            {
                // Exact equality in order: a completion that is lost, moved or restored twice
                // fails here. The missed words are sorted first, so only their order is left open.
                Assert.Equal(
                    ["ABC_Intro_Video", "ABC_Unit_1_Lesson_1_Video", Played, PlayedAfter],
                    child.Activities.Select(activity => activity.Identifier)
                );
                Assert.Equal(["a", "s"], child.IncorrectWords.Select(word => word.Word).Order());
            }
        );
    }

    // Two readers, so that the app waits at "Who's reading?" with neither one chosen yet.
    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Junk)]
    public void A_reader_whose_file_is_damaged_keeps_the_page_of_the_newest_play(Damage damage)
    {
        app.Finish(AddProgressTask.Execute(new(Played)));
        app.Child.SetLastPlayedActivity(Played);
        app.AddReader("Leo", CoursePreference.Abc, completed: ["ABC_Intro_Video"]);
        app.Account.Save();

        RestartAfter(app, () => Spoil(app, "Profiles/profile_0.json", damage));

        // Both slots are read and the child is picked by name, so the check does not depend on
        // which slot holds Mia after the recovery.
        var stored = Enumerable.Range(0, 2).Select(slot => Persistence.Load<Profile>($"Profiles/profile_{slot}.json")!);
        Assert.Equal(Played, stored.Single(child => child.Name == "Mia").LastPlayedActivity);
    }

    /// <summary>
    /// Single throws on no match and on two, so a recovery that left a second profile of the same
    /// name on the service would fail here as well.
    /// </summary>
    Profile OnService() =>
        app.Finish(GetProfilesTask.Request(app.Account.UserStore.User!))!.Single(child => child.Name == app.Child.Name);

    /// <summary>
    /// Steps the app until the load is done, since the result is not there at once. A null result
    /// is what the callers' NotNull checks catch.
    /// </summary>
    Asset? Download(string game)
    {
        var load = AssetCatalogue.Load<Asset>(game);
        app.RunUntil(() => load.IsDone);
        return load.Result;
    }

    static IncorrectWord Miss(string game, string letter) =>
        new()
        {
            Identifier = game,
            Word = letter,
            Unit = 1,
            World = IncorrectWord.AbcWorld,
            GameType = (int)ActivityType.WordSelectRhinoFruitActivity,
        };
}
