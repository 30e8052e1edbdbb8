/*
 * Moves the ship and swaps its form. Initialize must come first, since it sets the body, the
 * visual and the marker that the other methods use. Move is one fixed step: it steers by the input
 * and glides sideways towards targetTransform. The two transitions work through that same marker,
 * by pointing it elsewhere and animating it, so the ship flies out and back in by following. Reset
 * cuts a flight short and returns everything to the start.
 */
using Velmora.Math.Singleton;
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>
/// NORMAL means that no effect is on, and SetStatus starts one only from there.
/// </summary>
enum ShipStatus
{
    NORMAL = 0,
    BOOSTED = 1,
    SLOWED = 2,
    INVINCIBLE = 3,
    SHIELDED = 4,
    BONUS = 5,
}

/// <summary>The child's ship. It is steered up and down, and glides sideways to whichever marker it is given.</summary>
sealed partial class SpaceShip : SingletonPatternComponent<SpaceShip>
{
    public const string Tag = "player";

    const float Glide = 0.2f;
    const float FlyOutSeconds = 1;
    const float HiddenSeconds = 0.2f;
    const float FlyInSeconds = 0.6f;

    public required Transform startTransform;
    public required Transform enterTransform;
    public required Transform exitTransform;
    public required Transform speedUpTransform;
    public required Transform freezeTransform;
    public required Particles hyperSpeedBarrierVFX;
    public required SceneObject hyperSpeedBoostVFX;
    public required Camera gameScreenCamera;
    public required ShipVisualController[] shipVisuals;

    readonly Timer reentryTimer = new(HiddenSeconds);
    KinematicBody rb2d = null!;
    Transform targetTransform = null!;
    ShipVisualController shipVisual = null!;
    AbstractAnimation? markerAnimation;
    Vector2 moveDirection;
    Vector2 moveVelocity;

    public Vector2 Position => rb2d.Position;
    public ShipVisualController Visual => shipVisual;

    public void Initialize(ShipType type, int shipSkinIndex)
    {
        foreach (var visual in shipVisuals)
            visual.Object.Active = visual.ShipType == type;
        // Last throws when nothing matches, so the first form must be among shipVisuals.
        // ChangeShipType keeps the present form instead.
        shipVisual = shipVisuals.Last(visual => visual.ShipType == type);
        rb2d = Object.Get<KinematicBody>();
        targetTransform = startTransform;
        shipVisual.Initialize(shipSkinIndex);
        impactVFX.Stop();
        SetExtraLife(false);
        hyperSpeedBoostVFX.Active = false;
    }

    public void ChangeShipType(ShipType type, int shipSkinIndex)
    {
        // A type without a visual, or the form already shown, changes nothing, not even the skin.
        if (shipVisuals.LastOrDefault(visual => visual.ShipType == type) is not { } next || next == shipVisual)
            return;
        shipVisual.Object.Active = false;
        next.Object.Active = true;
        shipVisual = next;
        shipVisual.Initialize(shipSkinIndex);
    }

    public void Move(Vector2 input)
    {
        // moveVelocity carries the damping from one step to the next, which is why Reset clears it
        // together with moveDirection.
        moveDirection = Numeric.Damp(
            moveDirection,
            input * SHIP_MOVE_FORCE,
            ref moveVelocity,
            SHIP_ACCEL,
            Clock.FixedDelta
        );
        var bottom = gameScreenCamera.FlightBottom + shipVisual.AdditionalMinSafeArea;
        var top = gameScreenCamera.FlightTop - shipVisual.AdditionalMaxSafeArea;
        // Glide closes a fifth of the sideways gap in each step: 10 units become 8, then 6.4. The
        // height is clamped before this step's movement is added, so the ship can end a step
        // slightly beyond the band and is brought back in the next.
        var place = new Vector2(
            Numeric.Lerp(Position.X, targetTransform.Position.X, Glide),
            float.Clamp(Position.Y, bottom, top)
        );
        rb2d.MoveTo(place + Clock.FixedDelta * moveDirection);

        // Only the sign of the input counts, so the slightest push aims at the full angle and no
        // push at level flight.
        var tilt = Numeric.Turn(float.Sign(input.Y) * TARGET_DIP_ANGLE);
        Transform.Rotation = Numeric.Lerp(Transform.Rotation, tilt, Clock.SmoothedDelta * SHIP_TURN_RATE);
    }

    public void Stop()
    {
        rb2d.Velocity = Vector2.Zero;
        StopEffect();
    }

    public void Reset()
    {
        Stop();
        // This comes before the jump because startTransform may still be on its way in, and the
        // ship must be put where that marker ends.
        CancelFlight();
        JumpTo(startTransform);
        Transform.Rotation = Quaternion.Identity;
        moveDirection = moveVelocity = Vector2.Zero;
        shipVisual.SetMeshActive(true);
        ResetState();
    }

    public void EnterOutOfScreenTransition()
    {
        targetTransform = exitTransform;
        // The marker travels from the ship to its own x at the ship's height, and Move glides
        // after it.
        MoveMarker(exitTransform, Position.WithZ(), new(exitTransform.Position.X, Position.Y, 0), FlyOutSeconds);
        hyperSpeedBarrierVFX.Transform.Position = Position.WithZ();
        hyperSpeedBarrierVFX.Play();
        Effects.Play("jet");
        hyperSpeedBoostVFX.Active = true;
        shipVisual.EnterTransition();
        StopEffect();
        // Set directly, because ResetState would also point targetTransform back at the start and
        // call off the flight.
        Status = ShipStatus.NORMAL;
        SetExtraLife(false);
    }

    public void ExitOutOfScreenTransition()
    {
        targetTransform = enterTransform;
        JumpTo(enterTransform);
        shipVisual.SetMeshActive(false);
        reentryTimer.Start(() =>
        {
            shipVisual.SetMeshActive(true);
            targetTransform = startTransform;
            // The end point is read before the marker moves, so startTransform goes to the
            // entrance and returns to its own place with the ship behind it.
            MoveMarker(startTransform, enterTransform.Position, startTransform.Position, FlyInSeconds);
            Status = ShipStatus.NORMAL;
            shipVisual.ExitTransition();
            hyperSpeedBoostVFX.Active = false;
        });
    }

    protected override void OnDestroyed()
    {
        // The timers' callbacks use the visual and the markers, so none may fire once the ship is
        // gone.
        StopEffect();
        reentryTimer.Stop();
    }

    // The next step of steering would replace a move that only the body knew of.
    void JumpTo(Transform marker)
    {
        Transform.Position = marker.Position;
        rb2d.MoveTo(marker.Position.XY());
    }

    void MoveMarker(Transform marker, Vector3 from, Vector3 to, float seconds) =>
        (markerAnimation = marker.MoveLocal(from, to, seconds, Ease.Sine.InOut)).Play();

    void CancelFlight()
    {
        reentryTimer.Stop();
        // The animation is finished rather than stopped: a marker left half way would pass its
        // wrong place on to the next flight, which reads its position.
        if (markerAnimation is { IsPlaying: true })
            markerAnimation.FastForward();
        hyperSpeedBoostVFX.Active = false;
    }
}
