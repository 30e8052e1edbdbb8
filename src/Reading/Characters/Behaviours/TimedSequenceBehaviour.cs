using ZUNO.Utils;

namespace Velmora.CorePlatform.Characters;

/// <summary>
/// Sets its animator's triggers one after another, each after a wait drawn from its own range, and starts over when
/// it loops. The wait after a trigger is drawn from that trigger's range.
/// </summary>
sealed class TimedSequenceBehaviour : Component
{
    public required Animator animator;
    public bool loop = true;
    public SequenceTrigger[] sequence = [];

    [NotCloned]
    public Timer? sequenceTimer;

    [NotCloned]
    public int sequenceIndex;

    Action? handleSequence;

    protected override void OnFirstFrame()
    {
        // Without a trigger to set there is nothing to wait for.
        if (sequence.Length == 0)
            return;
        sequenceTimer = new Timer(DelayOf(sequence[sequenceIndex]));
        sequenceTimer.Start(handleSequence = HandleSequence);
    }

    protected override void OnDestroyed() => sequenceTimer?.Stop();

    void HandleSequence()
    {
        if (sequenceIndex >= sequence.Length)
        {
            if (!loop)
                return;
            sequenceIndex = 0;
        }
        var item = sequence[sequenceIndex];
        animator.SetTrigger(item.trigger);
        sequenceTimer!.Start(DelayOf(item), handleSequence);
        sequenceIndex++;
    }

    static float DelayOf(SequenceTrigger item) => Rng.Range(item.timeMin, item.timeMax);

    /// <summary>A trigger of the animator and the range of the wait that goes with it, in seconds.</summary>
    public sealed record SequenceTrigger(string trigger, float timeMin, float timeMax);
}
