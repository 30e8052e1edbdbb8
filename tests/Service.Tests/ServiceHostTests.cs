/*
 * Tests what outlives or surrounds a running service: stored data, file permissions, ids and the
 * port. Most tests stop and start the service on the same data folder and compare what they find
 * before and after.
 */
using System.Runtime.Versioning;

namespace Velmora.Service.Tests;

public class ServiceHostTests : ServiceTest
{
    [Fact]
    public async Task Data_and_tokens_survive_a_restart_years_later()
    {
        var child = await NewChild();
        var registered = await Register();
        // Sets resetAt first, so that it too has to survive the restart.
        await Send("PATCH", $"{child.Path}/reset", child.Family.Token);
        await PlayEverything(child);
        var before = (await Profiles(child.Family)).Expect(OK);

        // The clock object is part of the options, so the restarted service sees the same later
        // time.
        Time.Advance(TimeSpan.FromDays(3650));
        await Restart();
        Assert.Equal(before, await Profiles(child.Family));
        (await CheckSession(registered)).Expect(OK);
        (await SignIn()).Expect(Created);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_data_folder_that_others_could_open_is_closed_to_them_and_so_is_all_that_is_written_in_it()
    {
        if (OperatingSystem.IsWindows())
            return;
        await Register();
        await Service.DisposeAsync();
        // Loosened while the service is stopped, so the next start has to tighten it.
        File.SetUnixFileMode(DataFolder, File.GetUnixFileMode(DataFolder) | UnixFileMode.OtherRead);

        // The request after this restart writes a letter, which adds the outbox to the entries
        // checked.
        await Restart();
        (await ForgetPassword()).Expect(NoContent);

        var own = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        string[] entries =
        [
            DataFolder,
            .. Directory.GetFileSystemEntries(DataFolder, "*", SearchOption.AllDirectories),
        ];
        // Listed while the service runs, since SQLite normally removes the -shm and -wal files on
        // closing. The letter's own file name is not fixed.
        Assert.Equal(
            ["data", "letter", "outbox", "service.db", "service.db-shm", "service.db-wal"],
            entries.Select(entry => entry.EndsWith(".txt") ? "letter" : Path.GetFileName(entry)).Order()
        );
        Assert.All(
            entries,
            entry =>
                Assert.Equal(
                    Directory.Exists(entry) ? own | UnixFileMode.UserExecute : own,
                    File.GetUnixFileMode(entry)
                )
        );
    }

    [Fact]
    public async Task What_a_start_rehearses_leaves_no_account_or_child_behind_nor_uses_up_their_ids()
    {
        var child = await NewChild();
        // Starting must not consume ids: the first family and child get 1, and the next family
        // after a restart gets 2.
        Assert.Equal(("1", "1"), (child.Family.Id, child.Id));
        Assert.Equal(child.Id, (await Profiles(child.Family)).Expect(OK).Id);
        await Restart();
        Assert.Equal("2", (await Guest()).Id);
    }

    [Fact]
    public async Task A_port_can_be_used_again_only_after_its_service_has_stopped()
    {
        // Uses the address of the running service but a data folder of its own, so the port is the
        // thing in conflict.
        var second = new ServiceOptions { DataFolder = Path.Combine(Folder, "second"), Urls = [Service.Origin] };
        await Assert.ThrowsAnyAsync<IOException>(() => ServiceHost.StartAsync(second));

        // The same options that just failed must now work, and DisposeAsync will later dispose
        // this stopped service again.
        await Service.DisposeAsync();
        await using var service = await ServiceHost.StartAsync(second);
        Assert.True(service.Address.IsLoopback);
        Assert.Equal(OK, (await Http.GetAsync($"{Service.Origin}/_ping")).StatusCode);
    }
}
