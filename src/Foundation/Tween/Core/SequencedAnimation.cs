namespace ZUNO.Tween;

/// <summary>Plays its children one after another, each starting in the frame in which the one before it ends.</summary>
public class SequencedAnimation : AnimationCollection
{
    public AbstractAnimation GetCurrentAnimation() =>
        Animations[int.Clamp(NumberOfAnimationsCompleted, 0, Animations.Count - 1)];

    /// <summary>A playing sequence keeps its current child and goes on to those that ran before it.</summary>
    public override void Reverse()
    {
        base.Reverse();
        NumberOfAnimationsCompleted = Animations.Count - 1 - NumberOfAnimationsCompleted;
    }

    protected override void PlayQueuedAnimations()
    {
        if (Animations.Count == 0)
        {
            Log.Error("Aborting Sequenced Animation -- all animations are invalid!");
            Abort();
        }
        else if (NumberOfAnimationsCompleted == Animations.Count)
            NotifyAnimationComplete();
        else if (NumberOfAnimationsCompleted < Animations.Count)
        {
            var child = GetCurrentAnimation();
            if (child.IsValid)
                PlayChild(child, HandleCurrentAnimationCompleted, RemoveInvalidAnimation);
            else
                RemoveInvalidAnimation(child);
        }
    }

    protected override void FastForwardRemaining()
    {
        // Ending one child starts the next, and those that take no time are then over before this walk reaches them.
        var run = Run;
        var next = int.Max(0, NumberOfAnimationsCompleted);
        while (run == Run && next < Animations.Count)
        {
            Animations[next].FastForward();
            next = int.Max(next + 1, NumberOfAnimationsCompleted);
        }
    }

    void HandleCurrentAnimationCompleted()
    {
        NumberOfAnimationsCompleted++;
        PlayQueuedAnimations();
    }

    void RemoveInvalidAnimation(AbstractAnimation child)
    {
        Log.Error("Removed an invalid animation from the Sequenced Queue!");
        Animations.Remove(child);
        PlayQueuedAnimations();
    }
}
