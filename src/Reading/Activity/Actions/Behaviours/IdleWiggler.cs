/*
 * Counts down from idleTime each frame, starting over at every new touch, and plays a wiggle when
 * the time runs out. The animation is built on the first frame, together with a record of the
 * resting rotation.
 */
using Velmora.CorePlatform.StateMachineExtensions.Actions;

namespace Velmora.CorePlatform.Activity.Behaviours;

/// <summary>Draws the eye to its object whenever the screen has not been touched for a while.</summary>
sealed class IdleWiggler : Component
{
    public float idleTime;
    public float duration;
    public float angle;
    public int cycles;

    float timer;
    AbstractAnimation? wiggleAnimation;
    Quaternion? startRotation;

    public void TryAbortAnimation()
    {
        if (wiggleAnimation is { IsPlaying: true })
            wiggleAnimation.Abort();
    }

    protected override void OnEnabled() => timer = idleTime;

    protected override void OnFirstFrame()
    {
        startRotation = Transform.LocalRotation;
        wiggleAnimation = Wiggle.Of(Transform, duration, angle, cycles);
    }

    protected override void OnFrame()
    {
        timer = HasTouchBegun() ? idleTime : timer - Clock.Delta;
        if (timer > 0)
            return;
        // Restarts as the wiggle begins, so with idleTime 5 an untouched screen wiggles every 5
        // seconds, counted from start to start.
        timer = idleTime;
        wiggleAnimation?.Play();
    }

    protected override void OnDisabled()
    {
        TryAbortAnimation();
        // An aborted wiggle can stop mid-swing, so the resting rotation is put back; it is null if
        // no first frame has run.
        if (startRotation is { } rotation)
            Transform.LocalRotation = rotation;
    }

    static bool HasTouchBegun()
    {
        foreach (var touch in Pointer.Touches)
        {
            if (touch.Began)
                return true;
        }
        return false;
    }
}
