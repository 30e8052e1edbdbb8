/*
 * Gives a pooled item its reaction to the ship. PooledInstance calls Initialize once and
 * OnObjectReuse on each showing. A touch then reaches the controller through
 * OnPoolObjectInteractionAction, and most items vanish in two timed steps: the visuals first, the
 * whole object when the effect ends. Turning the object inactive is what makes it free for the
 * pool again. A black hole also freezes Clock.Scale for a moment, which has to be undone even if
 * the item is destroyed meanwhile.
 */
namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>
/// A new value also needs a case in HandleInteractionWithItem, which ignores types it does not
/// know.
/// </summary>
enum ItemType
{
    BLACK_HOLE = 0,
    COIN = 1,
    SNOW_FLAKE = 2,
    EXTRA_LIFE = 3,
    OBSTACLE = 4,
    SPEED_UP = 5,
    STAR = 6,
    REMOVEALL = 7,
}

class LevelItem : PoolComponent, ITriggerHandler
{
    const float HitStopSeconds = 0.1f;

    public ItemType type;
    public Particles? impactVFX;
    public string? impactSound;

    /// <summary>A share of the impact effect's length or, without an effect, seconds.</summary>
    public float hideVisualsDelay = 0.5f;
    public bool useImpactScaleAnimation;
    public Vector3 localScaleDifference = new(0.2f);
    public Graphic? itemRenderer;

    readonly Timer impactAnimTimer = new(1);
    readonly Timer impactHideVisualsAnimTimer = new(0);
    readonly Timer hitStopTimer = new(HitStopSeconds);
    BoxTrigger? itemCollider;
    Vector3 colliderSize;
    float timeScaleBeforeHit;

    public ItemType Type => type;

    public override void Initialize()
    {
        itemCollider = Object.Get<BoxTrigger>();
        itemRenderer ??= Object.Find<Graphic>();
        // Half sizes, as ObjectSize promises. Measured once, so later scaling does not alter the
        // spacing.
        colliderSize = (itemCollider.Bounds.Size / 2).WithZ();
        InitializeVFXTimer();
    }

    public override void OnObjectReuse()
    {
        // The copy may have been freed while it was still vanishing.
        StopVanishing();
        impactVFX?.Stop(clear: true);
        itemRenderer?.Enabled = true;
        itemCollider?.Enabled = true;
    }

    public override Vector3 GetObjectSize() => colliderSize;

    public void InitializeVFXTimer()
    {
        impactAnimTimer.Duration = impactVFX?.Duration ?? 1;
        // A 2 second effect with a delay of 0.15 hides the visuals after 0.3 seconds. Without an
        // effect the factor is 1.
        impactHideVisualsAnimTimer.Duration = impactAnimTimer.Duration * hideVisualsDelay;
    }

    public void OnTriggerEntered(BoxTrigger other)
    {
        if (!Object.Active || other.Object.Tag != SpaceShip.Tag)
            return;
        // An obstacle only reports the touch. It neither sounds nor vanishes here, since the
        // ship's status decides the outcome.
        if (type == ItemType.BLACK_HOLE)
            HitStop();
        else if (type == ItemType.OBSTACLE)
            OnPoolObjectInteractionAction?.Invoke(this);
        else
            ReactToHit();
    }

    public void HitStop()
    {
        timeScaleBeforeHit = Clock.Scale;
        Clock.Scale = 0;
        hitStopTimer.Start(() =>
        {
            // Time runs again before the reaction, so the effect and the vanishing do not start on
            // a frozen clock.
            RestoreTime();
            ReactToHit();
        });
    }

    public void ReactToHit()
    {
        if (impactSound is not null)
            Effects.Play(impactSound);
        OnPoolObjectInteractionAction?.Invoke(this);
        PlayDestroyAnimation(withvfx: true);
    }

    public virtual void PlayDestroyAnimation(bool withvfx)
    {
        if (withvfx)
            impactVFX?.Play();
        // Done at once, as the item stays active until the effect ends and could otherwise be hit
        // again.
        DisableColliders();
        if (useImpactScaleAnimation)
            Transform
                .Scale(Vector3.One + localScaleDifference, Vector3.One, impactHideVisualsAnimTimer.Duration)
                .Play();
        impactHideVisualsAnimTimer.Start(Hide);
        // Waits for the full effect, because deactivating the object sooner would cut its
        // particles off.
        impactAnimTimer.Start(DeactivateItemObject);
    }

    public virtual void DisableColliders() => itemCollider?.Enabled = false;

    public virtual void Hide() => itemRenderer?.Enabled = false;

    public void DeactivateItemObject()
    {
        Object.Active = false;
        Transform.Position = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnDestroyed()
    {
        StopVanishing();
        // Asked before the timer is stopped. Without the restore, an item destroyed during the
        // freeze would leave the game's time at zero.
        if (hitStopTimer.IsRunning)
            RestoreTime();
        hitStopTimer.Stop();
    }

    void StopVanishing()
    {
        impactHideVisualsAnimTimer.Stop();
        impactAnimTimer.Stop();
    }

    // An exit prompt that was opened meanwhile has taken charge of time, and starts it again when it closes.
    void RestoreTime()
    {
        if (Clock.Scale == 0 && Scene.Find<ExitModalController>() is null)
            Clock.Scale = timeScaleBeforeHit;
    }
}
