/*
 * Runs the game from fixed steps: UpdateController turns distance into speed, then moves the ship,
 * scenery and items by it. Call Initialize first, then BeginPlay, which creates the pools that the
 * updates need. Items report hits through HandleCollectableInteraction, which changes the coins or
 * the ship's status, or ends the run. After a crash, OnEventHitObstacle fires with a short delay,
 * and the caller either continues with ResumePlay or clears up with RestGameState before another
 * BeginPlay. Spawning and stage changes share this class's state.
 */
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>The simulation of a run: speed, distance, steering, points and what each item does.</summary>
sealed partial class FreerunnerGameController : Component, IHierarchyBehaviour<FreerunnerGameController.Args>
{
    const float CrashSeconds = 0.5f;
    const float BackgroundRise = -0.5f;

    readonly Timer crashTimer = new(CrashSeconds);
    Args args = null!;
    float scrollSpeed;
    bool hasTappedBelow;
    bool hasTappedAbove;

    public sealed record Args(
        SpaceShip PlayerShip,
        FreerunnerSpawnConfig DefaultSpawnConfig,
        SceneObject EnvironmentRoot,
        Camera GameScreenCamera,
        float ItemSpawnSpacing,
        int StartStage,
        int ShipSkinIndex,
        FreerunnerAudioController AudioController,
        Transform? ShipAvoidControlsArea
    );

    public event Action? OnEventHitObstacle;

    /// <summary>Gives the number of coins held.</summary>
    public event Action<int>? OnEventPointsUpdated;

    public bool IsGameOver { get; private set; }
    public bool DidBeginPlay { get; private set; }
    public bool IsPlaying => DidBeginPlay && !IsGameOver;
    public int PointsCollected { get; private set; }
    public int Points => PointsCollected * POINT_MULTIPLIER;
    public float Distance { get; set; }

    SpaceShip Ship => args.PlayerShip;

    /// <summary>
    /// At distance 500 and level 2 the base is 1.5 + 0.5 * 2.5 + 0.3 = 3.05. The cap of 4 applies
    /// to the default case alone: slowed gives 0.7625 and boosted gives 12.2.
    /// </summary>
    public static float SpeedAt(float distance, int level, ShipStatus status)
    {
        var progress = (distance - DISTANCE_TO_MAX_SPEED + DISTANCE_TO_MAX_SPEED) / DISTANCE_TO_MAX_SPEED;
        var speed =
            MIN_SCROLL_SPEED + progress * (MAX_SCROLL_SPEED - MIN_SCROLL_SPEED) + level * NEXT_STAGE_ADDITIONAL_SPEED;
        return status switch
        {
            ShipStatus.SLOWED => speed / CHANGE_RATE,
            ShipStatus.BOOSTED => speed * CHANGE_RATE,
            _ => float.Clamp(speed, 0, MAX_SCROLL_SPEED),
        };
    }

    public void Initialize(Args args)
    {
        this.args = args;
        // A fallback for a start stage without its own config; the choice is made once the stage
        // is shown.
        activeSpawnConfig = args.DefaultSpawnConfig;
        ShowStage(args.StartStage);
        Ship.Initialize(StageEnvironment.StageShipType, args.ShipSkinIndex);
        activeSpawnConfig = StageEnvironment.StageSpawnConfig ?? activeSpawnConfig;
        // Removing first keeps a repeated Initialize from subscribing twice, which would space
        // each item twice.
        Spawner.OnEventItemSpawned -= Spawner_OnEventItemSpawned;
        Spawner.OnEventItemSpawned += Spawner_OnEventItemSpawned;
    }

    public void BeginPlay()
    {
        scrollSpeed = Distance = 0;
        hasTappedBelow = hasTappedAbove = false;
        CreatePoolAndStartSpawning();
        DidBeginPlay = true;
        // Announces zero without setting PointsCollected, so the count must already be zero, from
        // a new controller or from RestGameState.
        OnEventPointsUpdated?.Invoke(0);
    }

    public void ResumePlay()
    {
        (IsGameOver, DidBeginPlay) = (false, true);
        // Distance, level, coins and pools are left alone, so the run goes on from where it
        // crashed. The press that was held at the crash is forgotten.
        hasTappedBelow = hasTappedAbove = false;
        Ship.Reset();
        Ship.SetStatus(ShipStatus.INVINCIBLE, isResurected: true);
    }

    /// <summary>Makes ready for another run. The distance stays until that run begins.</summary>
    public void RestGameState()
    {
        // Comes first so that no crash report or stage load from the old run fires into the reset
        // state.
        CancelPendingEvents();
        Level = 0;
        IsGameOver = DidBeginPlay = false;
        scrollSpeed = 0;
        Ship.Reset();
        SetCoins(0);
        // Must precede ChangeStage: it reads the config that ChangeStage replaces, and would
        // otherwise remove the pools just built. If the stage is unchanged, BeginPlay builds them
        // again.
        RemovePools();
        if (currentStage != args.StartStage)
            ChangeStage(args.StartStage);
    }

    public void UpdateController()
    {
        scrollSpeed = SpeedAt(Distance, Level, Ship.Status);
        // Advances by one fixed step per call, so it has to be called at that rate. It does not
        // check IsPlaying itself.
        Distance += scrollSpeed * Clock.FixedDelta;
        HandleStageChange((int)Distance);
        Ship.Move(GetPlayerInput(args.ShipAvoidControlsArea));

        // Items and scenery get the same speed, so items seem fixed to the ground. At a scroll
        // speed of 2 both use 3, while Distance grows by 2 a second.
        var foregroundSpeed = scrollSpeed * FOREGROUND_SCROLL_MODIFIER;
        StageEnvironment.ScrollBackground(foregroundSpeed, Ship.Position.Y * BackgroundRise, Ship.Status);
        UpdateSpawners(new(-foregroundSpeed, 0));
    }

    public Vector2 GetPlayerInput(Transform? avoidArea)
    {
        if (Selection.Current is not null)
            return Vector2.Zero;
        if (avoidArea is not null && avoidArea.Rect.Contains(ScreenSpace.ToLocal(avoidArea, Pointer.Position)))
            return Vector2.Zero;

        var rise = args.GameScreenCamera.ScreenToWorld(Pointer.Position).Y - Ship.Position.Y;
        // Remembers on which side of the ship the press began, for the crossing test below.
        if (Pointer.WentDown)
            (hasTappedBelow, hasTappedAbove) = (rise < 0, rise > 0);
        else if (Pointer.WentUp)
            hasTappedBelow = hasTappedAbove = false;

        // Stops the ship on reaching the pointer, where it would otherwise shake up and down.
        // Pressed below, the ship sinks until rise turns positive, and then input is zero.
        // Dragging across the ship stops it too, until a new press.
        var hasCrossedPointer = (rise > 0 && hasTappedBelow) || (rise < 0 && hasTappedAbove);
        return Pointer.IsDown && !hasCrossedPointer ? new(0, float.Sign(rise)) : Vector2.Zero;
    }

    public void HandleCollectableInteraction(LevelItem item) => HandleInteractionWithItem(item.Type);

    public void HandleInteractionWithItem(ItemType type)
    {
        // An obstacle met while invincible matches no case and does nothing. Slowed, boosted and
        // bonus ships crash as a normal one does.
        switch (type)
        {
            case ItemType.BLACK_HOLE:
                DeductPoints();
                Ship.TakeShipDamage();
                break;
            case ItemType.COIN:
                ScorePoint();
                break;
            case ItemType.SNOW_FLAKE:
                Ship.SetStatus(ShipStatus.SLOWED);
                break;
            case ItemType.EXTRA_LIFE:
                Ship.SetStatus(ShipStatus.SHIELDED);
                break;
            case ItemType.OBSTACLE when Ship.Status == ShipStatus.SHIELDED:
                Ship.RemoveExtraLife();
                break;
            case ItemType.OBSTACLE when Ship.Status != ShipStatus.INVINCIBLE:
                PlayerCrashed();
                break;
            case ItemType.SPEED_UP:
                Ship.SetStatus(ShipStatus.BOOSTED);
                break;
            case ItemType.STAR:
                Ship.SetStatus(ShipStatus.INVINCIBLE);
                break;
            case ItemType.REMOVEALL:
                Ship.SetStatus(ShipStatus.BONUS);
                DestroyObstacles();
                break;
        }
    }

    /// <summary>
    /// HandleUsePowerup does not test this itself, so the caller should ask first, or a running
    /// status may be replaced.
    /// </summary>
    public bool IsReadyToUsePowerup() => Ship.Status == ShipStatus.NORMAL;

    public void HandleUsePowerup(Powerup powerup)
    {
        // Powerups borrow the item effects. Shield maps to STAR, so it makes the ship invincible
        // rather than giving the one-hit SHIELDED status.
        ItemType? effect = powerup switch
        {
            Powerup.Shield => ItemType.STAR,
            Powerup.JetPack => ItemType.REMOVEALL,
            Powerup.SlowDown => ItemType.SNOW_FLAKE,
            _ => null,
        };
        if (effect is { } type)
            HandleInteractionWithItem(type);
    }

    public void ScorePoint()
    {
        if (!IsGameOver)
            SetCoins(PointsCollected + 1);
    }

    public void DeductPoints()
    {
        // Stops at zero: 7 coins become 4, and 2 become 0.
        if (!IsGameOver)
            SetCoins(int.Max(0, PointsCollected - POINT_DECUCTION));
    }

    /// <summary>
    /// The distance is cut to whole metres: 412.8 with 7 coins gives 412 + 70 = 482.
    /// </summary>
    public int GetTotalScore() => (int)Distance + Points;

    public void PlayerCrashed()
    {
        Ship.Stop();
        Ship.PlayHitVFX();
        // From here coins are frozen and spawners bring in nothing new, while the timer gives the
        // hit effect time to show before listeners react.
        IsGameOver = true;
        crashTimer.Start(() => OnEventHitObstacle?.Invoke());
        Ship.TakeShipDamage();
    }

    protected override void OnDestroyed()
    {
        CancelPendingEvents();
        // The event is static and outlives this component, so a handler left on it would still be
        // called.
        Spawner.OnEventItemSpawned -= Spawner_OnEventItemSpawned;
    }

    void SetCoins(int coins)
    {
        // Set before the event, so that a listener reading Points sees the new total.
        PointsCollected = coins;
        OnEventPointsUpdated?.Invoke(coins);
    }

    void CancelPendingEvents()
    {
        crashTimer.Stop();
        CancelStageChange();
    }
}
