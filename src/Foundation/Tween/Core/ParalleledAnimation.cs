/*
 * Starts all children in one pass and counts their completions until the count reaches the number
 * of children left. A child found invalid, at the start or during the run, is removed, and the
 * count is then checked again. Run tells both walks when a callback has aborted or replayed the
 * group, so that they stop.
 */
namespace ZUNO.Tween;

/// <summary>Plays its children together and completes with the last of them.</summary>
public class ParalleledAnimation : AnimationCollection
{
    protected override void PlayQueuedAnimations()
    {
        var run = Run;
        // Goes backwards because a child may be removed during its own step, which shifts only
        // places already visited.
        for (var i = Animations.Count - 1; i >= 0 && run == Run; i--)
        {
            if (Animations[i].IsValid)
                PlayChild(Animations[i], HandleEachAnimationCompleted, RemoveInvalidAnimation);
            else
                RemoveInvalidAnimation(Animations[i]);
        }
    }

    protected override void FastForwardRemaining()
    {
        var run = Run;
        // Read before the walk, since completing the group clears IsPlaying. In a playing group,
        // finished children are skipped; in an idle one, all are fast-forwarded.
        var started = IsPlaying;
        // Walks a copy, because callbacks may change the list.
        foreach (var child in Animations.ToArray())
        {
            if (run == Run && (child.IsPlaying || !started))
                child.FastForward();
        }
    }

    void HandleEachAnimationCompleted()
    {
        if (++NumberOfAnimationsCompleted == Animations.Count)
            NotifyAnimationComplete();
    }

    void RemoveInvalidAnimation(AbstractAnimation child)
    {
        Log.Error("Removed an invalid animation from the Paralleled Queue!");
        Animations.Remove(child);
        // An emptied group aborts instead of completing. Otherwise, with two of three children
        // done, losing the third leaves 2 of 2, and no further callback would come to complete the
        // group.
        if (Animations.Count == 0)
        {
            Log.Error("Aborting Parallelled Animation -- all animations are invalid!");
            Abort();
        }
        else if (NumberOfAnimationsCompleted >= Animations.Count)
            NotifyAnimationComplete();
    }
}
