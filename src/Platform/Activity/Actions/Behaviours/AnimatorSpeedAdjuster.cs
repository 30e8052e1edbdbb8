/*
 * Measures how far the object moved in each fixed step and hands the animator a scaled, signed
 * speed, easing it down on request when the object slows.
 */
namespace Velmora.CorePlatform.Activity.Behaviours;

/// <summary>Tells an animator how fast its object moves; leftwards is negative.</summary>
sealed class AnimatorSpeedAdjuster : Component
{
    public const string SpeedParameter = "Speed";

    public required Animator animator;
    public bool lerpedSlowDown;
    public float totalTimeToStop = 1;
    public float speedScale = 1;

    Vector3 previousLocation;
    float lastHighSpeed;
    float lastTime;

    /// <summary>
    /// Without this the first step would count the distance from the origin as movement.
    /// </summary>
    protected override void OnFirstFrame() => previousLocation = Transform.Position;

    protected override void OnFixedStep()
    {
        var moved = Transform.Position - previousLocation;
        previousLocation = Transform.Position;
        var speed = moved.Length() / Clock.FixedDelta;
        if (lerpedSlowDown)
            speed = Coast(speed);
        animator.Set(SpeedParameter, speedScale * (moved.X < 0 ? -speed : speed));
    }

    /// <summary>
    /// Eases from the last high speed to the measured one: from 4 to 0 with a stopping time of 1,
    /// it gives 3 after 0.25 seconds. Once the time is up, the measured speed becomes the new high.
    /// </summary>
    float Coast(float speed)
    {
        var share = (Clock.UnscaledTime - lastTime) / totalTimeToStop;
        if (speed < lastHighSpeed && share < 1)
            return float.Lerp(lastHighSpeed, speed, share);
        lastTime = Clock.UnscaledTime;
        return lastHighSpeed = speed;
    }
}
