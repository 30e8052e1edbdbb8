/*
 * Gives the runner tests a started app and the shortcuts to a known point in a run. Launch
 * prepares a child and stops at the count-down, Playing goes on to the moment the ship can be
 * steered, and FlyIntoStageChange continues from there to the edge of the next stage. xUnit
 * creates the class anew for each test case, so no app is shared between them.
 */
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.Freerunner;

namespace Velmora.App.Tests;

public abstract class RunnerTest : IDisposable
{
    private protected AppHost App { get; } = AppHost.Started();

    private protected static FreeplayShopManager Shop => VLMSingleton.Get().FreeplayShopManager;
    private protected static int Best => FreeplayExtensions.GetLastHighScore(FreePlayActivityType.FREERUNNER);

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A new child, who has these left after buying the powerups, at the start of the count-down.</summary>
    private protected Pilot Launch(int coconuts = 0, params Powerup[] powerups)
    {
        // Adds the price of each powerup, counting repeats, so that exactly the requested coconuts
        // are left once the purchases are made.
        App.SignInGuest(coconuts: coconuts + powerups.Sum(each => Shop.GetFreeplayItem(each).Definition.ShopPrice));
        foreach (var powerup in powerups)
        {
            var isBought = false;
            Shop.Purchase(powerup.ToString(), 1, (_, _) => isBought = true);
            // The purchase answers through a callback, so each one is finished before the next
            // begins.
            App.RunUntil(() => isBought);
        }
        App.Account.ProfileStore.InitRuntimeCoconuts();
        return Pilot.Launch(App);
    }

    private protected Pilot Playing(params Powerup[] powerups)
    {
        var pilot = Launch(0, powerups);
        pilot.AwaitGo();
        return pilot;
    }

    /// <summary>
    /// Measured on the unscaled clock, which goes on while the game's time is slowed or stopped.
    /// The result is only as fine as one frame.
    /// </summary>
    private protected float SecondsUntil(Func<bool> condition)
    {
        var start = Clock.UnscaledTime;
        App.RunUntil(condition);
        return Clock.UnscaledTime - start;
    }

    private protected void FlyIntoStageChange(Pilot pilot)
    {
        pilot.Fly(3);
        // Jumps to one unit before the change instead of flying the whole stage. The value is
        // absolute, so what was flown before does not matter.
        pilot.Game.Distance = FreerunnerDefines.GameStats.STAGE_CHANGE_DISTANCE - 1;
        App.Run(0.1f);
    }
}
