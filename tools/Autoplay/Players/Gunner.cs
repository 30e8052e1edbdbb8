using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.ClearTheScreen;

namespace Velmora.Autoplay;

/// <summary>Plays the shooter as a child would, by its buttons or by the keyboard.</summary>
sealed class Gunner(AppHost app, bool byKeys = false)
{
    const float NearEnough = 0.3f;
    const float LongestLevel = 400;

    public PlayerData Run => Scene.Find<PlayerController>()!.Data;
    public PlayerView Boat => Scene.Find<PlayerView>()!;
    public VLMClearTheScreenGameplayView Controls => app.Find<VLMClearTheScreenGameplayView>();
    public float Height => Boat.Transform.Position.Y;

    /// <summary>The nearest first.</summary>
    public List<EnemyView> Aliens => [.. Scene.FindAll<EnemyView>().OrderBy(alien => alien.Transform.Position.X)];
    public List<BulletView> Shots => Scene.FindAll<BulletView>();

    /// <summary>Goes straight into a fresh game, past the menus.</summary>
    public static Gunner Start(AppHost app, int level = 1, bool byKeys = false)
    {
        FreeplayExtensions.SelectEnvironmentIndex(PlayerData.Game, level - 1);
        app.Router.GoToState<VLMClearTheScreenGameplayState, VLMClearTheScreenGameplayState.Args>(new(false));
        app.RunUntil(() => app.CanTap("Ball"));
        return new(app, byKeys);
    }

    /// <summary>Buys shots with the child's coconuts, for the next game that starts.</summary>
    public static void Buy(AppHost app, Powerup powerup, int quantity)
    {
        var isBought = false;
        app.Shop.Purchase($"{powerup}", quantity, (_, _) => isBought = true);
        app.RunUntil(() => isBought);
    }

    /// <summary>Steers as near to a height as the boat goes: it stops short of the controls along the edges.</summary>
    public void SteerTo(float height)
    {
        if (float.Abs(height - Height) <= NearEnough)
            return;
        var isUp = height > Height;
        var key = isUp ? Key.Up : Key.Down;
        if (byKeys)
            InputFeed.PressKey(key);
        else
            app.Hold(isUp ? Controls.PlayerUpButton : Controls.PlayerDownButton);
        var boat = Scene.Find<PlayerController>()!;
        app.RunUntil(
            () => isUp ? Height >= height || boat.TopLimitReached : Height <= height || boat.BottomLimitReached,
            description: "the boat to get there"
        );
        if (byKeys)
            InputFeed.ReleaseKey(key);
        else
            app.Release();
        app.Step();
    }

    public void PullTrigger(ShootType kind = ShootType.Standard)
    {
        if (byKeys)
            app.Press(Key.Digit1 + (int)kind);
        else
            app.Tap(Controls.ButtonFor(kind));
    }

    /// <summary>Pulls the trigger and waits for the cannon to go off.</summary>
    public void Fire(ShootType kind = ShootType.Standard)
    {
        PullTrigger(kind);
        app.Run(VLMFreePlayDefines.CLEARTHESCREEN_PLAYER_SHIP_FIRING_ANIMATION_DURATION + 0.1f);
    }

    public void SplashNearest(ShootType kind = ShootType.Standard)
    {
        var alien = Aliens[0];
        SteerTo(alien.Transform.Position.Y);
        Fire(kind);
        app.RunUntil(() => !alien.IsAlive(), description: "the shot to hit");
    }

    /// <summary>Ends as the victory run begins.</summary>
    public void ClearLevel(ShootType kind = ShootType.Standard)
    {
        while (!Run.IsDifficultyBeaten())
        {
            app.RunUntil(() => Aliens.Count > 0, LongestLevel);
            SplashNearest(kind);
        }
    }

    /// <summary>Lets the aliens come until the game is over.</summary>
    public GameOverModalview Lose()
    {
        app.RunUntil(() => Scene.Find<GameOverModalview>() is not null, LongestLevel, "the game to end");
        app.Run(0.5f);
        return app.Find<GameOverModalview>();
    }
}
