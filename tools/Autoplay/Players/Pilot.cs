using Velmora.Math.FreePlay;
using Velmora.Math.FreePlay.Freerunner;

namespace Velmora.Autoplay;

/// <summary>Plays the endless runner by holding the pointer above or below the ship, going only by what is on screen.</summary>
sealed class Pilot(AppHost app)
{
    const float Clearance = 1.7f;
    const float HighestAim = 3.5f;
    const float AimStep = 0.25f;
    const float CloseEnough = 0.45f;
    const float CoastSeconds = 0.22f;
    const float LookAheadSeconds = 1.6f;
    const float TooLateToCrossSeconds = 0.7f;

    readonly FreerunnerController screen = app.Find<FreerunnerGameView>().Object.FindInParents<FreerunnerController>()!;
    int held;

    public FreerunnerGameView View => screen.View;
    public FreerunnerGameController Game => screen.Game;
    public SpaceShip Ship => View.PlayerShip;
    public string Stage => Game.StageEnvironment.Object.Name;

    /// <summary>The items on screen that the ship has yet to pass, nearest first.</summary>
    public List<LevelItem> Ahead =>
        [
            .. Scene
                .FindAll<LevelItem>()
                .Where(item => item.Object.Get<BoxTrigger>().IsLive && Gap(item) > -Clearance)
                .Where(item => item.Transform.Position.X < View.GameScreenCamera.View.Right + 1)
                .OrderBy(Gap),
        ];

    /// <summary>Opens the game on a stage, without going through its menu.</summary>
    public static Pilot Launch(AppHost app, int stage = 0)
    {
        FreeplayExtensions.SelectEnvironmentIndex(FreePlayActivityType.FREERUNNER, stage);
        app.Router.GoToState<FreerunnerState>();
        return new(app);
    }

    public void AwaitGo() => app.RunUntil(() => Game.IsPlaying);

    /// <summary>Collects what it safely can, and fails if it crashes.</summary>
    public void FlyUntil(Func<bool> done, float limit = 300) =>
        Fly(
            () => Game.IsGameOver ? throw app.Failure($"The ship crashed at {Game.Distance} m.") : done(),
            SafeHeight,
            limit
        );

    public void Fly(float seconds)
    {
        var end = Clock.UnscaledTime + seconds;
        FlyUntil(() => Clock.UnscaledTime >= end, seconds + 1);
    }

    /// <summary>Heads for items of one kind, whatever else is in the way.</summary>
    public void Chase(ItemType type, Func<bool> done) =>
        Fly(done, () => Ahead.Find(item => item.Type == type)?.Transform.Position.Y ?? SafeHeight(), limit: 300);

    /// <summary>Flies into obstacles until the crash dialog is up.</summary>
    public void Crash()
    {
        Chase(ItemType.OBSTACLE, () => Game.IsGameOver);
        AwaitDialog();
    }

    public void Continue() => app.Tap("Fly on!");

    public void SeeScore()
    {
        AwaitDialog();
        app.Tap("See my score");
    }

    // Its buttons are still on the move while it grows.
    void AwaitDialog()
    {
        app.Find<ContinueOfferView>();
        app.Run(0.5f);
    }

    void Fly(Func<bool> done, Func<float> aim, float limit)
    {
        AwaitGo();
        var lastHeight = Ship.Position.Y;
        var (lastTime, climb) = (Clock.FixedTime, 0f);
        app.RunUntil(
            () =>
            {
                if (done())
                    return true;
                if (Clock.FixedTime > lastTime)
                    climb = (Ship.Position.Y - lastHeight) / (Clock.FixedTime - lastTime);
                (lastHeight, lastTime) = (Ship.Position.Y, Clock.FixedTime);
                var miss = aim() - (lastHeight + climb * CoastSeconds);
                Steer(float.Abs(miss) < CloseEnough ? 0 : float.Sign(miss));
                return false;
            },
            limit,
            "the flight to end"
        );
        Steer(0);
        app.Step();
    }

    // A change of direction lets go first, and presses again in the next frame.
    void Steer(int direction)
    {
        if (direction == held)
            return;
        if (held != 0)
            InputFeed.ReleasePointer(Pointer.Position);
        else
            InputFeed.PressPointer(Screen.Size * new Vector2(0.3f, 0.5f + direction * 0.49f));
        held = held != 0 ? 0 : direction;
    }

    float SafeHeight()
    {
        var height = Ship.Position.Y;
        var speed =
            FreerunnerGameController.SpeedAt(Game.Distance, Game.Level, Ship.Status)
            * FreerunnerDefines.GameStats.FOREGROUND_SCROLL_MODIFIER;
        var ahead = Ahead;
        var threats = ahead.FindAll(item => item.Type == ItemType.OBSTACLE && SecondsTo(item) < LookAheadSeconds);
        var prize = ahead.Find(item => item.Type is not (ItemType.OBSTACLE or ItemType.BLACK_HOLE) && Gap(item) > 0);
        var wish = prize?.Transform.Position.Y ?? height;
        return Enumerable
            .Range(0, (int)(2 * HighestAim / AimStep) + 1)
            .Select(step => step * AimStep - HighestAim)
            .MinBy(aim => (threats.Sum(threat => Danger(threat, aim)), float.Abs(aim - wish)));

        float SecondsTo(LevelItem item) => (Gap(item) - Clearance) / speed;

        float Danger(LevelItem threat, float aim)
        {
            var y = threat.Transform.Position.Y;
            var crosses = SecondsTo(threat) < TooLateToCrossSeconds && (aim - y) * (height - y) < 0;
            return float.Max(0, Clearance + CloseEnough - float.Abs(aim - y)) + (crosses ? Clearance : 0);
        }
    }

    float Gap(LevelItem item) => item.Transform.Position.X - Ship.Position.X;
}
