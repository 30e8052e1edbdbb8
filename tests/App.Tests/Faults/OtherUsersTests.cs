/*
 * Runs the game and its service in one folder, makes them write as many kinds of file as the test
 * can provoke, and checks that the owner alone has access to each entry.
 */
using System.Runtime.Versioning;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.App.Tests.Faults;

public sealed class OtherUsersTests
{
    /// <summary>
    /// Folders need the execute bit to be entered, so they end up as 700 and files as 600.
    /// </summary>
    const UnixFileMode OwnFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OwnFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // The data folder of an older game was open to all; everything that it holds lies inside it.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Nothing_that_the_game_and_its_service_keep_is_open_to_other_users()
    {
        // Unix file modes do not exist on Windows, so there is nothing to check there.
        if (OperatingSystem.IsWindows())
            return;
        using var folder = new TempFolder();
        File.SetUnixFileMode(folder.Path, OwnFolder | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // The service keeps its data inside the game's folder, so one listing covers both.
        using var service = new LocalService(dataFolder: folder["service"]);
        using var app = AppHost.Started(service, options => options with { DataFolder = folder.Path });

        app.SignInGuest(completed: ["A1"], coconuts: 20);
        app.Register("parent@example.com");
        app.Finish(
            MakePurchaseTask.Request(
                app.Child,
                new()
                {
                    Identifier = "Shield",
                    Cost = 10,
                    Quantity = 1,
                }
            )
        );
        // The reset request is there to make the service write to its outbox, which is looked for
        // below.
        app.Finish(PasswordResetTask.Execute(new User { Email = "parent@example.com" }));
        var lessons = app.Course(MathGradePreference.GradeK).Lessons;
        var download = AssetCatalogue.Load<Asset>(lessons.SelectMany(lesson => lesson.Activities).First().Identifier);
        app.RunUntil(() => download.IsDone);
        app.Restart();

        var entries = Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories);
        // These three show that the outbox, the journal and the download really exist, so the
        // check of all entries covers them.
        Assert.Contains(folder["service/outbox"], entries);
        Assert.Contains(folder["service/service.db-wal"], entries);
        Assert.Contains(folder["Downloads/manifest.json"], entries);
        Assert.All(
            entries.Prepend(folder.Path),
            entry => Assert.Equal(Directory.Exists(entry) ? OwnFolder : OwnFile, File.GetUnixFileMode(entry))
        );
    }
}
