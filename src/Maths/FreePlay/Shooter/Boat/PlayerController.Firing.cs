/*
 * Fires the boat's shots. A request passes the fire period check, waits out the wind-up animation
 * and only then reaches the choice of kind, where stock is checked and spent. Each kind has one
 * prototype bullet, created once and cloned at every launch. The boomerang is the exception in its
 * bookkeeping: its bullet is remembered, because the same one can be thrown again for a further
 * round.
 */
using static Velmora.Math.FreePlay.VLMFreePlayDefines;
using static Velmora.Math.FreePlay.VLMFreePlayDefines.Resources;

namespace Velmora.Math.FreePlay.ClearTheScreen;

enum ShootType
{
    Standard = 0,
    SodaBottle = 1,
    Squid = 2,
    FireWorks = 3,
    ShootingStar = 4,
    Boomerang = 5,
}

sealed partial class PlayerController
{
    /// <summary>
    /// Seconds between two shots. The rate has to stay a floating-point constant: a whole number
    /// above 1 would divide to 0 and lift the limit.
    /// </summary>
    public const float FIRE_PERIOD = 1 / CLEARTHESCREEN_FIRE_RATE;

    /// <summary>
    /// Filled by CreatePrototypes before any launch. Launch indexes it directly, so a kind without
    /// an entry throws.
    /// </summary>
    readonly Dictionary<ShootType, (BulletController Prototype, string ViewPath)> weapons = [];
    /// <summary>
    /// While this is set, no new boomerang is taken from stock.
    /// </summary>
    BulletControllerBoomerang? thrownBoomerang;
    /// <summary>
    /// Starts full, so that the first shot need not wait.
    /// </summary>
    float firePeriodCounter = FIRE_PERIOD;

    public bool HasBoomerangRounds => Data.BoomerangData.HasBoomerangRounds;

    /// <summary>The shot leaves once the cannon has wound up, and only then is its ammunition looked at.</summary>
    public void CommandShootSpecial(ShootType kind)
    {
        // The period is spent here, before the wind-up, so a press with empty stock still costs
        // one.
        if (!CanFire())
            return;
        view.AnimationPlayer.Play(CLEARTHESCREEN_PLAYER_SHIP_FIRING_ANIMATION, loop: false);
        After(
            CLEARTHESCREEN_PLAYER_SHIP_FIRING_ANIMATION_DURATION,
            () =>
            {
                // Runs after the delay, so pause and stock count as they stand now, not as they
                // stood at the press.
                Shoot(kind);
                view.AnimationPlayer.Play(CLEARTHESCREEN_PLAYER_SHIP_IDLE_ANIMATION, loop: true);
            }
        );
    }

    /// <summary>A yes also starts the next period.</summary>
    public bool CanFire()
    {
        if (firePeriodCounter < FIRE_PERIOD)
            return false;
        // Goes back to zero and drops any surplus, so a long wait never saves up several shots.
        firePeriodCounter = 0;
        return true;
    }

    public void UpdateFirePeriodCounter() => firePeriodCounter += Clock.Delta;

    public Vector3 GetBulletSpawnPosition() => view.BulletSpawnPosition.Position;

    public Vector3 GetHoldingPosition() => GetBulletSpawnPosition();

    public void NullifyThrownBoomerang() => thrownBoomerang = null;

    void CreatePrototypes()
    {
        Arm<BulletController>(ShootType.Standard, CLEARTHESCREEN_BULLET_VIEW_TYPE_STANDARD);
        Arm<BulletControllerSodaBottle>(ShootType.SodaBottle, CLEARTHESCREEN_BULLET_VIEW_TYPE_SODABOTTLE);
        Arm<BulletControllerSquid>(ShootType.Squid, CLEARTHESCREEN_BULLET_VIEW_TYPE_SQUID);
        Arm<BulletControllerFireworks>(ShootType.FireWorks, CLEARTHESCREEN_BULLET_VIEW_TYPE_FIREWORKS);
        Arm<BulletControllerShootingStar>(ShootType.ShootingStar, CLEARTHESCREEN_BULLET_VIEW_TYPE_SHOOTINGSTAR);
        Arm<BulletControllerBoomerang>(ShootType.Boomerang, CLEARTHESCREEN_BULLET_VIEW_TYPE_BOOMERANG);

        void Arm<T>(ShootType kind, string viewPath)
            where T : BulletController, new() =>
            weapons[kind] = (Object.CreateChild<T, BulletController.Args>(new(viewPath, Speed: 0)), viewPath);
    }

    void Shoot(ShootType kind)
    {
        // A special shot whose wind-up ends during a pause is dropped with its stock untouched.
        if (Paused && kind != ShootType.Standard)
            return;
        switch (kind)
        {
            case ShootType.Squid:
                ShootFromStock(kind, Data.SquidData, Powerup.Squid);
                break;
            case ShootType.FireWorks:
                ShootFromStock(kind, Data.FireworksData, Powerup.Firework);
                break;
            case ShootType.ShootingStar:
                ShootFromStock(kind, Data.ShootingStarData, Powerup.ShootingStar);
                break;
            case ShootType.Boomerang:
                ShootBoomerang();
                break;
            // Standard and SodaBottle come here and use no stock.
            default:
                Launch(kind);
                break;
        }
    }

    void ShootFromStock(ShootType kind, AmmoData stock, Powerup powerup)
    {
        if (!stock.HasAmmo)
            return;
        Launch(kind);
        stock.Consume(powerup);
    }

    void ShootBoomerang()
    {
        var boomerangs = Data.BoomerangData;
        // A first throw sets up the rounds and takes one boomerang from stock; a held one is
        // simply thrown again. While it is in flight neither case holds, and the early return
        // keeps the round from being spent.
        if (thrownBoomerang is null && boomerangs.HasBoomerangs)
        {
            boomerangs.InitBoomerangRounds();
            thrownBoomerang = (BulletControllerBoomerang)Launch(ShootType.Boomerang);
            boomerangs.ConsumeBoomerang();
        }
        else if (thrownBoomerang is { State: BoomerangState.heldByPlayer })
            thrownBoomerang.ThrowAgain();
        else
            return;
        boomerangs.ConsumeBoomerangRound();
    }

    BulletController Launch(ShootType kind)
    {
        var (prototype, viewPath) = weapons[kind];
        view.Puff();
        // The one launch speed for all kinds of shot, whatever the constant's name suggests.
        return prototype.Clone(
            new(viewPath, GetBulletSpawnPosition(), CLEARTHESCREEN_BOOMERANG_SPEED, CreateViewOnInit: true)
        );
    }
}
