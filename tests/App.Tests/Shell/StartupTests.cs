/*
 * Follows start-up from the first progress bar to the start screen, and the dialog that appears
 * when a step fails. Some tests start the whole app; others build a bare GameHost and drive a
 * single component, choosing the frame length so that progress or frame rate comes out as a known
 * number. Hosts are disposed at the end of each test.
 */
using Velmora.CorePlatform.Core.Bootstrap;
using Velmora.CorePlatform.Core.Debugging;
using Velmora.CorePlatform.Core.Exceptions;

namespace Velmora.App.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_bar_fills_and_the_view_leaves_once_the_services_are_up()
    {
        using var app = new AppHost();
        app.Step();
        Assert.True(app.Sees<BootstrapView>());

        app.Find("100%");
        Assert.True(app.Sees("Loading"));
        // A short while after the bar is full, the start screen answers a tap while the view still fades.
        app.Run(0.6f);
        // At this point the old view is still partly visible while the button under it already
        // takes taps.
        Assert.True(app.Sees<BootstrapView>() && app.Find<BootstrapView>().CanvasGroup.Alpha > 0);
        Assert.True(app.CanTap("Play now"));
        app.Run(0.8f);

        Assert.Null(Scene.Find<BootstrapController>());
        // Start-up has initialised router and settings, and a second attempt on either must throw.
        Assert.Throws<AlreadyInitializedException>(() => VLMSingleton.Get().Router.Initialize(new SceneObject()));
        Assert.Throws<AlreadyInitializedException>(() => app.Finish(VLMSingleton.Get().Settings.InitializeAsync()));
    }

    [Fact]
    public void A_failed_step_says_what_failed_and_where_the_log_is()
    {
        using var service = new LocalService();
        using var host = new GameHost(options => options with { HttpHandler = service });
        // A file called "Settings" takes the place of the folder that holds the settings, which
        // makes that step of start-up fail.
        Persistence.Save("A file where the folder belongs", "Settings");

        VelmoraApp.Start(new(service.Address) { LogFile = "logs/velmora.log" });
        host.Find<StartupFailureView>();
        host.Step();

        Assert.True(host.SeesText("reading its settings") && host.SeesText("logs/velmora.log"));
        Assert.False(host.Sees<BootstrapView>());
        // The failure is also logged as an error, which the test has to claim as expected.
        host.ExpectError("Settings");
        host.Tap("Close");
        Assert.True(AppEvents.QuitRequested);
    }

    [Fact]
    public void The_bar_runs_on_from_the_last_request_and_ignores_those_after_completion()
    {
        using var host = new GameHost { FrameSeconds = 0.05f };
        var bootstrap = new SceneObject().CreateChild<BootstrapController>();
        var view = host.Find<BootstrapView>();

        // No frame runs between the two requests. After one frame of 0.05 seconds the bar shows
        // 15%, halfway from the replaced request of 10% to the new one of 20%, so it does not
        // begin again at zero.
        bootstrap.SetProgress(0.1f);
        bootstrap.SetProgress(0.2f);
        host.Step();
        Assert.Equal("15%", view.ProgressValue.Text);
        // Until the texts are read there is no word for the dots to follow, and they wait with it.
        Assert.False(Localiser.Initialised);
        Assert.False(view.LoadingLabel.Active || view.LoadingDots.Object.Active);

        bootstrap.CompleteProgress();
        // Coming after completion, this request must not pull the bar back from 100%.
        bootstrap.SetProgress(0.5f);
        host.Run(0.6f);
        Assert.Equal(("100%", ".."), (view.ProgressValue.Text, view.LoadingDots.Text));

        // Time runs on after the destruction, so that anything still pending on the controller
        // would show itself.
        bootstrap.Object.Destroy();
        host.Run(2);
    }

    [Fact]
    public void Without_a_holder_in_the_scene_one_plain_holder_is_made()
    {
        using var host = new GameHost();
        // The first call makes the holder and the second must return the same one. Being a plain
        // holder, it does not answer for VLMSingleton below.
        Assert.Same(BaseSingleton.Get(), BaseSingleton.Get());
        Assert.Equal("Singleton", Assert.Single(Scene.FindAll<BaseSingleton>()).Object.Name);
        Assert.Null(VLMSingleton.Get());
    }

    [Fact]
    public void The_frame_rate_is_capped_and_measured()
    {
        // Frames of this length measure as 59.9, whereas the cap of 30 is only requested from the
        // platform, so the two numbers differ.
        using var host = new GameHost { FrameSeconds = 1 / 59.94f };
        var label = new SceneObject().Add<Label>();
        new SceneObject().Add(
            new FrameRateController
            {
                enableFrameRateCap = true,
                showFPS = true,
                fpsText = label,
            }
        );
        host.Run(1);
        Assert.Equal((30, "59.9"), (AppEvents.TargetFrameRate, label.Text));
    }
}
