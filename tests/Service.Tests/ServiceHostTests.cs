namespace Velmora.Service.Tests;

public class ServiceHostTests : ServiceTest
{
    [Fact]
    public async Task Data_and_tokens_survive_a_restart_years_later()
    {
        var child = await NewChild();
        var registered = await Register();
        await Send("PATCH", $"{child.Path}/reset", child.Family.Token);
        await PlayEverything(child);
        var before = (await Profiles(child.Family)).Expect(OK);

        Time.Advance(TimeSpan.FromDays(3650));
        await Restart();
        Assert.Equal(before, await Profiles(child.Family));
        (await CheckSession(registered)).Expect(OK);
        (await SignIn()).Expect(Created);
    }

    [Fact]
    public async Task A_port_can_be_used_again_only_after_its_service_has_stopped()
    {
        var second = new ServiceOptions { DataFolder = Path.Combine(Folder, "second"), Urls = [Service.Origin] };
        await Assert.ThrowsAnyAsync<IOException>(() => ServiceHost.StartAsync(second));

        await Service.DisposeAsync();
        await using var service = await ServiceHost.StartAsync(second);
        Assert.True(service.Address.IsLoopback);
        Assert.Equal(OK, (await Http.GetAsync($"{Service.Origin}/_ping")).StatusCode);
    }
}
