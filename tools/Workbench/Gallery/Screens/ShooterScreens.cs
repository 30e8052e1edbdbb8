/*
 * Pictures the shooting game, played by a Gunner. Both screens begin in the local Start, which
 * finishes start-up, signs in a guest with coconuts, buys powerups, equips a boat and only then
 * starts the level. FirstRun plays on from a hit through victory and defeat to the score board,
 * and Specials catches two special shots at once.
 */
using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.ClearTheScreen;

namespace Velmora.Workbench.Gallery;

static class ShooterScreens
{
    [Screen("shooter")]
    static IEnumerable<string> FirstRun(AppHost app)
    {
        var gunner = Start(app, level: 1, coconuts: 5);
        app.Run(41);
        gunner.SplashNearest();
        gunner.SteerTo(2.5f);
        gunner.Fire(ShootType.SodaBottle);
        gunner.SteerTo(0);
        gunner.Fire();
        // An impact is awaited, as the time a shot takes to land is not fixed here.
        app.RunUntil(() => Scene.Find<Impact>() is not null);
        app.Run(0.15f);
        yield return "day";
        app.Tap("Back");
        app.Run(0.5f);
        yield return "exit";
        app.Tap("Stay");
        gunner.ClearLevel();
        app.Run(1.5f);
        yield return "victory";
        app.RunUntil(() => gunner.Run.Level == 2);
        gunner.SplashNearest();
        gunner.Lose();
        yield return "game-over";
        app.Tap("No thanks");
        app.Run(1.2f);
        yield return "record";
        app.Tap(app.Find<ScoreModalview>().BackButton);
        // The 5 coconuts given at the start pay for going on, so the next defeat can show the page
        // without them.
        app.Tap("Use 5 coconuts");
        gunner.Lose();
        yield return "no-coconuts";
        app.Tap("No thanks");
        app.Run(0.5f);
        yield return "score-board";
    }

    [Screen("shooter-sunset", 2, ShootType.Squid, ShootType.Boomerang)]
    [Screen("shooter-space", 3, ShootType.FireWorks, ShootType.ShootingStar)]
    static void Specials(AppHost app, int level, ShootType hitting, ShootType flying)
    {
        var gunner = Start(
            app,
            level,
            coconuts: 200,
            Powerup.Squid,
            Powerup.Firework,
            Powerup.ShootingStar,
            Powerup.Boomerang
        );
        // Higher levels are run for less time: 21 seconds at level 2, 14 at level 3.
        app.Run(42f / level);
        gunner.Fire(hitting);
        gunner.SteerTo(1.2f);
        gunner.Fire(flying);
        app.RunUntil(() => Scene.Find<Impact>() is not null);
        app.Run(0.2f);
    }

    static Gunner Start(AppHost app, int level, int coconuts, params Powerup[] bought)
    {
        app.FinishStartUp();
        app.FrameSeconds = 0.05f;
        app.SignInGuest(coconuts: coconuts);
        foreach (var powerup in bought)
            Gunner.Buy(app, powerup, 3);
        // Level 1 keeps the boat it has; level 2 wears skin 1 and level 3 skin 2.
        if (level > 1)
            app.Shop.EquipSkin($"ClearTheScreen_Boat_Skin_{level - 1}", PlayerData.Game);
        return Gunner.Start(app, level);
    }
}
