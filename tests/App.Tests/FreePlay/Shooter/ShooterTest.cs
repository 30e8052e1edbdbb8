/*
 * Gives the shooter tests a started app and short ways into a run. The test framework builds a new
 * instance for each test, so runs share no host, and Dispose closes it afterwards. Both start
 * methods sign in a guest before the Gunner begins.
 */
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.ClearTheScreen;

namespace Velmora.App.Tests.FreePlay.Shooter;

public abstract class ShooterTest : IDisposable
{
    /// <summary>
    /// App is set by its initializer before this body runs. Frames of 0.05 seconds mean 20 steps to
    /// a game second.
    /// </summary>
    protected ShooterTest() => App.FrameSeconds = 0.05f;

    protected AppHost App { get; } = AppHost.Started();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected Gunner Start(int level = 1, int coconuts = 0, bool byKeys = false)
    {
        App.SignInGuest(coconuts: coconuts);
        return Gunner.Start(App, level, byKeys);
    }

    /// <summary>
    /// The 100 coconuts have to cover the purchase: 12 squids at 4 each take 48.
    /// </summary>
    private protected Gunner StartWith(Powerup powerup, int quantity, int level = 1)
    {
        App.SignInGuest(coconuts: 100);
        Gunner.Buy(App, powerup, quantity);
        return Gunner.Start(App, level, byKeys: true);
    }

    private protected static string Sky() => Scene.Find<GameplayBackgroundView>()!.SpriteRenderer.Picture!.Name;
}
