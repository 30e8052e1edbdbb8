using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Bootstrap;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.App.Tests.Faults;

public sealed class UnwritableFolderTests
{
    const string Notice = "Can't save";

    [Fact]
    public void At_the_start_the_notice_says_what_to_do()
    {
        using var host = new GameHost();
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
        app.Service.Connection = Connection.Unreachable;
        var profiles = Path.Combine(app.DataFolder, "Profiles");
        Directory.Move(profiles, profiles + ".away");

        Complete(app, "A2");
        app.Find(Notice);
        app.Run(1);
        app.Tap("OK");
        Complete(app, "A3");
        app.OpenGrade(app.Course(MathGradePreference.GradeK));
        app.Run(12);
        Assert.False(app.Sees(Notice));
        app.ExpectError("Could not save");

        Directory.Move(profiles + ".away", profiles);
        if (quitsAtOnce)
            app.Restart();
        else
            app.RunUntil(() => !Saves.AreBehind);
        var stored = Persistence.Load<Profile>("Profiles/profile_0.json")!;
        Assert.Equal(["A1", "A2", "A3"], stored.Activities.Select(activity => activity.Identifier));
    }

    static void Complete(AppHost app, string identifier) => app.Finish(AddProgressTask.Execute(new(identifier)));
}
