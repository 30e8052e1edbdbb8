/*
 * Makes the data folder impossible to write and checks what the family is told and what is saved
 * in the end. The first test blocks the folder before the start and expects the failure screen.
 * The other two, one for maths and one for reading, move the Profiles folder away during play,
 * expect one notice, put the folder back and read the profile straight from the disk. Their flag
 * chooses whether the late save happens through a restart or while the app keeps running.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Bootstrap;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Review.Data;

namespace Velmora.App.Tests.Faults;

public sealed class UnwritableFolderTests
{
    const string Notice = "Can't save";

    [Theory]
    [InlineData("maths")]
    [InlineData(VelmoraApp.ReadingVariant)]
    public void At_the_start_the_notice_says_what_to_do(string variant)
    {
        using var host = new GameHost(options => options with { Variant = variant });
        // A plain file named Data takes the place of the folder, so RequireRoom fails on the path
        // below. That failure travels in the start task, which is handed to the app as its
        // ServiceStart.
        Persistence.Save("A file where the folder belongs", "Data");
        var start = Background.Run(() => Files.RequireRoom(Path.Combine(host.DataFolder, "Data")));

        VelmoraApp.Start(new(new Uri("http://127.0.0.1:1/")) { ServiceStart = start });
        host.Find<StartupFailureView>();
        host.Step();

        Assert.True(host.SeesText("full or read-only") && host.SeesText(host.DataFolder));
        host.ExpectError("Cannot write");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_play_the_family_is_told_once_and_the_save_is_made_when_the_disk_allows(bool quitsAtOnce)
    {
        using var app = AppHost.Started();
        app.SignInGuest(completed: ["A1"]);
        app.Restart();
        // With the service out of reach, the completions made from here on have only the local
        // disk to go to.
        app.Service.Connection = Connection.Unreachable;
        var profiles = Path.Combine(app.DataFolder, "Profiles");
        Directory.Move(profiles, profiles + ".away");

        Complete(app, "A2");
        app.Find(Notice);
        app.Run(1);
        app.Tap("OK");
        // A further completion and twelve more seconds give the notice every chance to come back
        // after it was dismissed. The saves still fail meanwhile, which the expected error
        // accounts for.
        Complete(app, "A3");
        app.OpenGrade(app.Course(MathGradePreference.GradeK));
        app.Run(12);
        Assert.False(app.Sees(Notice));
        app.ExpectError("Could not save");

        // Directory.Move throws if the target exists, so this step also requires that no failed
        // save has created a new Profiles folder.
        Directory.Move(profiles + ".away", profiles);
        if (quitsAtOnce)
            app.Restart();
        else
            app.RunUntil(() => !Saves.AreBehind);
        // Loaded from the file, not taken from the app's memory: A1 was there before the folder
        // went, A2 and A3 were completed while it was away.
        var stored = Persistence.Load<Profile>("Profiles/profile_0.json")!;
        Assert.Equal(["A1", "A2", "A3"], stored.Activities.Select(activity => activity.Identifier));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reader_s_family_is_told_once_and_every_completion_and_miss_is_saved_when_the_disk_allows(
        bool quitsAtOnce
    )
    {
        using var app = AppHost.StartedAsReading(["ABC_Intro_Video"]);
        app.Restart();
        app.Service.Connection = Connection.Unreachable;
        var profiles = Path.Combine(app.DataFolder, "Profiles");
        Directory.Move(profiles, profiles + ".away");

        Complete(app, "ABC_Unit_1_Lesson_1_Video");
        app.Find(Notice);
        app.Run(1);
        app.Tap("OK");
        // The miss is logged after the notice was dismissed and while the folder is still away, so
        // it too must wait in memory for the late save.
        app.Finish(
            LogIncorrectWordTask.Execute(
                new()
                {
                    Identifier = "ABC_Unit_1_Lesson_1_Game_1",
                    Word = "s",
                    Unit = 1,
                    World = IncorrectWord.AbcWorld,
                }
            )
        );
        Complete(app, "ABC_Unit_1_Lesson_1_Game_1");
        app.Tap("Back");
        app.Run(12);
        Assert.False(app.Sees(Notice));
        app.ExpectError("Could not save");

        Directory.Move(profiles + ".away", profiles);
        if (quitsAtOnce)
            app.Restart();
        else
            app.RunUntil(() => !Saves.AreBehind);
        var stored = Persistence.Load<Profile>("Profiles/profile_0.json")!;
        Assert.Equal(
            ["ABC_Intro_Video", "ABC_Unit_1_Lesson_1_Video", "ABC_Unit_1_Lesson_1_Game_1"],
            stored.Activities.Select(activity => activity.Identifier)
        );
        // The inner Assert.Single demands exactly one miss, so a save that was repeated must not
        // have added the word twice.
        Assert.Equal("s", Assert.Single(stored.IncorrectWords).Word);
    }

    static void Complete(AppHost app, string identifier) => app.Finish(AddProgressTask.Execute(new(identifier)));
}
