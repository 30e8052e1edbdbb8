namespace Velmora.Math.Lessons;

/// <summary>Plays a queue of animator states, each for as long as its skeletal animation lasts.</summary>
sealed class ActivityAnimController : Component
{
    /// <param name="IsLooping">Repeats for ever, so that nothing queued after it plays.</param>
    public sealed record AnimData(string StateName, string SkeletonName, bool IsLooping = false);

    public sealed record AnimDataArgs(params AnimData[] AnimData);

    public required Skeleton skeletonComponent;
    public required Animator animator;

    readonly List<AnimData> animationData = [];
    int count;
    (int Entry, Timer Timer)? pending;

    public void QueueAnimation(AnimDataArgs args) => animationData.AddRange(args.AnimData);

    public void PlayCardAnimation()
    {
        if (animationData.ElementAtOrDefault(count) is not { } entry || Play(entry) is not { } seconds)
            return;
        pending?.Timer.Stop();
        var playing = count;
        if (entry.IsLooping || ++count < animationData.Count)
            pending = (playing, Timer.SetTimeout(seconds, PlayCardAnimation));
    }

    /// <summary>Plays the first entry at once. The queue goes on when its next step is due.</summary>
    public void PlayOverrideAnimation(AnimDataArgs args)
    {
        if (args.AnimData is [var entry, ..])
            Play(entry);
        else
            Log.Error("ActivityAnimController: Incorrect animation name provided");
    }

    /// <summary>Stops a loop from starting again. The step after a one-shot entry still follows.</summary>
    public void CancelTimer()
    {
        if (pending is var (entry, timer) && entry == count)
            timer.Stop();
    }

    protected override void OnDestroyed() => pending?.Timer.Stop();

    float? Play(AnimData entry)
    {
        var seconds = skeletonComponent.AnimationNamed(entry.SkeletonName)?.Length;
        if (seconds is not null)
            animator.Play(entry.StateName);
        return seconds;
    }
}
