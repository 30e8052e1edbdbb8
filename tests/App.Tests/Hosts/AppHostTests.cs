/*
 * Checks the app's start and restart through its test hosts: what is stored survives, and start-up
 * depends on the service.
 */
using Velmora.CorePlatform.Core.Bootstrap;

namespace Velmora.App.Tests;

public class AppHostTests
{
    [Fact]
    public void The_app_starts_again_with_what_it_stored()
    {
        using var app = AppHost.Started();
        var firstRun = VLMSingleton.Get();
        KeyValueStore.Set("mark", 7);

        app.Restart(whileClosed: app.Service.Restart);

        // A different singleton proves that the app was really rebuilt, so the 7 was read from
        // storage and not from memory.
        Assert.NotSame(firstRun, VLMSingleton.Get());
        Assert.Equal(7, KeyValueStore.GetInt("mark", 0));
    }

    [Fact]
    public void Start_up_waits_for_the_service_and_says_so_when_it_cannot_start()
    {
        using var host = new GameHost();
        // The test holds the service's start in its own hands: unfinished, it keeps the bootstrap
        // view up, and failing, it must bring its reason to the screen.
        var service = new TaskCompletionSource();
        VelmoraApp.Start(new(new Uri("http://127.0.0.1:1/")) { ServiceStart = service.Task });

        host.Run(5);
        Assert.True(host.Sees<BootstrapView>());

        service.SetException(new IOException("The database is damaged."));
        host.Run(1);
        Assert.True(host.SeesText("starting its web service") && host.SeesText("The database is damaged."));
        host.ExpectError("damaged");
    }
}
