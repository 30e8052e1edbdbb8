using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

sealed partial class SpaceShip
{
    public const float ShieldScale = 0.2f;

    const float BurstShieldScale = 0.4f;
    const float ShieldSeconds = 0.5f;
    const float BonusSeconds = 0.2f;

    public required SceneObject extraLife;
    public required Particles impactVFX;

    const int TickForever = -1;

    // It keeps the period of a bonus, so every effect after the first bonus lasts twice as long.
    readonly Timer powerUpTimer = new(POWER_UP_FLASH);

    // A frame seldom ends just as a tick does, and what is left of it is dropped, so ticks alone would make an effect
    // last longer the higher the frame rate. The effect as a whole is timed on its own.
    readonly Timer effectTimer = new(0);
    AbstractAnimation? extraLifeAnimation;
    Vector3 lastCameraPos;
    float shakeLeft;

    public ShipStatus Status { get; set; }

    /// <summary>Starts an effect. One that is running is never replaced or extended.</summary>
    public void SetStatus(ShipStatus state, bool isResurected = false)
    {
        if (Status != ShipStatus.NORMAL)
            return;
        Status = state;
        var seconds = (isResurected ? RESURRECTED_LOOP : POWER_UP_LOOP) * powerUpTimer.Duration;
        switch (state)
        {
            case ShipStatus.BOOSTED or ShipStatus.SLOWED:
                targetTransform = state == ShipStatus.BOOSTED ? speedUpTransform : freezeTransform;
                powerUpTimer.Start(TickForever, UpdatePowerUpState, onComplete: null);
                effectTimer.Start(seconds, EndEffect);
                break;
            case ShipStatus.INVINCIBLE:
                UpdatePowerUpState();
                effectTimer.Start(seconds, EndEffect);
                break;
            case ShipStatus.SHIELDED:
                SetExtraLife(true);
                break;
            case ShipStatus.BONUS:
                powerUpTimer.Duration = BonusSeconds;
                effectTimer.Start(BonusSeconds, EndEffect);
                break;
        }
    }

    void StopEffect()
    {
        powerUpTimer.Stop();
        effectTimer.Stop();
    }

    public void UpdatePowerUpState() => shipVisual.SetVisualState(Status);

    void EndEffect()
    {
        powerUpTimer.Stop();
        ResetState();
    }

    public void ResetState()
    {
        targetTransform = startTransform;
        Status = ShipStatus.NORMAL;
        shipVisual.SetVisualState(Status);
    }

    public void RemoveExtraLife()
    {
        Effects.Play("pop");
        Status = ShipStatus.NORMAL;
        SetExtraLife(false);
    }

    public void SetExtraLife(bool has)
    {
        extraLifeAnimation.SafeAbort();
        extraLife.Active |= has;
        extraLifeAnimation = has
            ? extraLife.Transform.Scale(0, ShieldScale, ShieldSeconds, Ease.Bounce.InOut)
            : extraLife.Transform.Scale(
                BurstShieldScale,
                0,
                ShieldSeconds,
                Ease.Combine(Ease.Cubic.InOut, Ease.Bounce.InOut)
            );
        extraLifeAnimation.Play(onComplete: () => extraLife.Active = has);
    }

    public void PlayHitVFX()
    {
        Effects.Play("crash");
        impactVFX.Stop(clear: true);
        impactVFX.Play();
        shipVisual.SetMeshActive(false);
    }

    public void TakeShipDamage()
    {
        // During a shake the camera is not where it belongs.
        if (shakeLeft <= 0)
            lastCameraPos = gameScreenCamera.Transform.LocalPosition;
        shakeLeft = CAMERA_SHAKE_DURATION;
    }

    public void ShakeCamera(float time)
    {
        var shift = new Vector2(Noise(), Noise()) * CAMERA_SHAKE_AMP * time;
        gameScreenCamera.Transform.LocalPosition = lastCameraPos + shift.WithZ(Transform.LocalPosition.Z);

        static float Noise() => Numeric.Noise(Rng.PointInUnitSphere.X, Rng.PointInUnitSphere.Y);
    }

    protected override void OnFrame()
    {
        if (shakeLeft <= 0 || Clock.Delta == 0)
            return;
        shakeLeft -= Clock.Delta;
        if (shakeLeft > 0)
            ShakeCamera(shakeLeft);
        else
            gameScreenCamera.Transform.LocalPosition = lastCameraPos;
    }
}
