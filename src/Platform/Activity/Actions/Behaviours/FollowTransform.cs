/*
 * Moves its own object, on the first frame if `once` is set and otherwise at each fixed step,
 * towards the world point under the target's screen position.
 */
namespace Velmora.CorePlatform.Activity.Behaviours;

/// <summary>Keeps an object of the world under an element of the screen.</summary>
sealed class FollowTransform : Component
{
    public bool keepYPosition;
    public required Transform target;
    public float speed;
    public bool isInstant;
    public bool inverted;
    public bool once;

    protected override void OnFirstFrame()
    {
        if (once)
            Follow();
    }

    protected override void OnFixedStep()
    {
        if (!once)
            Follow();
    }

    void Follow()
    {
        if (!target.IsAlive())
            return;
        var own = Transform.Position;
        var point = Camera.Main.ScreenToWorld(target.Position.XY());
        // Z stays the object's own, so its depth never changes; with `inverted`, a point at X = 3
        // gives a goal at X = -3.
        var goal = new Vector3(inverted ? -point.X : point.X, keepYPosition ? own.Y : point.Y, own.Z);
        // At speed 5 and a step of 0.02 s, each step covers a tenth of the remaining way, so the
        // motion slows near the goal.
        Transform.Position = isInstant ? goal : Numeric.Lerp(own, goal, speed * Clock.FixedDelta);
    }
}
