/*
 * Tests the monkey that plays the app by itself: that it reports an app broken on purpose, and
 * that its play depends on the seed alone.
 */
using Velmora.CorePlatform.Core;
using Velmora.Engine.StateMachines;
using Velmora.Workbench.Monkeying;

namespace Velmora.App.Tests.Workbench;

public class MonkeyTests
{
    /// <summary>
    /// Each key serves twice, as the test's row and as the start of the report expected from the
    /// monkey. Its action breaks an app that is already running.
    /// </summary>
    static readonly Dictionary<string, Action<AppHost>> Sabotage = new()
    {
        ["An error was logged: InvalidOperationException"] = _ =>
        {
            // Only the buttons in the scene at this moment get the failing handler.
            foreach (var button in Scene.FindAll<Button>())
                button.Clicked += () => throw new InvalidOperationException();
        },
        ["The screen is blank"] = app => app.Router.State!.Object.Destroy(),
        ["An overlay never ends"] = _ => LoadingManager.Instance.Create(),
        ["The screen has no way out"] = _ =>
            SceneObject.Build(() => Kit.Screen(Layer.Alert, Kit.Target("Glass").Stretched())),
        ["The activity neither asks nor ends"] = app =>
        {
            app.SignInGuest();
            var activity = app.OpenSample("SeeSawFractions").Activity;
            // With its state machines off, the open activity can no longer move on to a question
            // or an ending.
            activity.Object.AllInChildren<StateMachine>().ForEach(machine => machine.Enabled = false);
            SceneObject.Build(() => Kit.Screen(Layer.Alert, Kit.Target("Glass").Stretched()));
        },
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_sabotaged_app_is_found_out(string fault)
    {
        using var app = AppHost.Started();
        var monkey = new Monkey(app, seed: 1);
        app.FrameSeconds = 0.25f;
        Sabotage[fault](app);

        Assert.StartsWith(fault, monkey.Play(minutes: 8));
        if (app.Errors.Count > 0)
            app.ExpectError();
    }

    [Fact]
    public void A_seed_replays_exactly()
    {
        using var pictures = new TempFolder();
        string Play(int seed) => Outing.Play(seed, minutes: 0.5f, pictures.Path).Fingerprint;

        var first = Play(1);

        Assert.Equal(first, Play(1));
        // Without a second seed, a fingerprint that is the same for any play would pass.
        Assert.NotEqual(first, Play(2));
    }
}
