/*
 * Blinks through a timer that each firing starts again with a new delay, from the first frame
 * until the component is destroyed.
 */
using ZUNO.Utils;

namespace Velmora.CorePlatform.Characters;

/// <summary>Sets its animator's "Blink" trigger again and again, after a wait drawn afresh each time.</summary>
sealed class BlinkBehaviour : Component
{
    public const string BLINK = "Blink";

    public required Animator animator;
    public float minDelay = 0.7f;
    public float maxDelay = 4;

    [NotCloned]
    public Timer? blinkTimer;

    /// <summary>
    /// Kept so that every restart passes the same delegate.
    /// </summary>
    Action? handleBlink;

    protected override void OnFirstFrame()
    {
        blinkTimer = new Timer(NextDelay());
        blinkTimer.Start(handleBlink = HandleBlink);
    }

    /// <summary>
    /// The timer is still null if destruction comes before the first frame.
    /// </summary>
    protected override void OnDestroyed() => blinkTimer?.Stop();

    void HandleBlink()
    {
        animator.SetTrigger(BLINK);
        blinkTimer!.Start(NextDelay(), handleBlink);
    }

    float NextDelay() => Rng.Range(minDelay, maxDelay);
}
