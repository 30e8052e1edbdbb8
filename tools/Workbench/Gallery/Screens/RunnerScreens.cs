/*
 * Pictures the runner game, flown by a Pilot that is launched once a guest is signed in. Stage
 * shows one item's effect in each of four stages, Run follows a game from its count-down through
 * crashes to the score, and Tutorial lays the tutorial over a launched game. Skins and powerups
 * are set up before the launch.
 */
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.Freerunner;

namespace Velmora.Workbench.Gallery;

static class RunnerScreens
{
    [Screen("runner-stage-1-island", 0, ItemType.COIN)]
    [Screen("runner-stage-2-jungle", 1, ItemType.EXTRA_LIFE)]
    [Screen("runner-stage-3-sky", 2, ItemType.STAR)]
    [Screen("runner-stage-4-undersea", 3, ItemType.SNOW_FLAKE)]
    static void Stage(AppHost app, int stage, ItemType effect)
    {
        app.SignInGuest();
        // Stages count from 0 and skins from 1, so stage 2 wears Freerunner_Ship_Skin_3.
        VLMSingleton
            .Get()
            .FreeplayShopManager.EquipSkin($"Freerunner_Ship_Skin_{stage + 1}", FreePlayActivityType.FREERUNNER);
        var pilot = Pilot.Launch(app, stage);
        // Waits for a black hole ahead at an X below 5 before the effect is set off.
        pilot.FlyUntil(() =>
            pilot.Ahead.Exists(item => item is { Type: ItemType.BLACK_HOLE, Transform.Position.X: < 5 })
        );
        // The effect is given straight to the game, so the pilot need not meet such an item.
        pilot.Game.HandleInteractionWithItem(effect);
        pilot.Fly(0.8f);
    }

    [Screen("runner")]
    static IEnumerable<string> Run(AppHost app)
    {
        app.SignInGuest(coconuts: 10);
        VLMSingleton.Get().FreeplayShopManager.Purchase(nameof(Powerup.SlowDown), 1);
        app.Run(1);
        var pilot = Pilot.Launch(app);
        app.Run(1.6f);
        yield return "count-down";
        pilot.Fly(12);
        // Sets the distance forward to save flying it; the boost is then awaited.
        pilot.Game.Distance = 298;
        pilot.FlyUntil(() => pilot.Ship.hyperSpeedBoostVFX.Active);
        app.Run(0.5f);
        yield return "take-off";
        app.Run(4);
        yield return "stage-change";
        pilot.FlyUntil(() => pilot.Game.Level == 1);
        pilot.Chase(ItemType.OBSTACLE, () => pilot.Game.IsGameOver);
        app.Run(0.25f);
        yield return "crash";
        app.Run(1);
        yield return "continue";
        pilot.SeeScore();
        app.Run(1.5f);
        yield return "record";
        app.Tap("Play again");
        // The second game crashes, goes on once and crashes again to reach the page without
        // coconuts.
        pilot.Crash();
        pilot.Continue();
        pilot.Crash();
        app.Run(1);
        yield return "no-coconuts";
        pilot.SeeScore();
        app.Run(1.5f);
        yield return "score";
    }

    [Screen("runner-tutorial")]
    static void Tutorial(AppHost app)
    {
        app.SignInGuest();
        Pilot.Launch(app);
        new SceneObject()
            .CreateChild<TutorialController>(TutorialOnboardingDefines.Resources.TUTORIAL_ONBOARDING_VIEW)
            .Initialize();
        app.Tap("Next");
        app.Run(1);
    }
}
