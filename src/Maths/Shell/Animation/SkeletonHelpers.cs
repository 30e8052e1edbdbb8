/*
 * Starts animations on skeletons. SkeletonAnimationSetter assigns one animation name on its first
 * frame, looking for a skeleton if none was given. PlaySkeletonAnimation plays on request through
 * Play, and also by itself on the first frame or on each enabling when the matching flag is set.
 */
namespace Velmora.Math.Utils;

sealed class SkeletonAnimationSetter : Component
{
    public Skeleton? skeletonAnimation;
    public string animationToSet = "idle";

    public Skeleton? SkeletonAnimation
    {
        get
        {
            // A skeleton once found is kept, so the search is repeated only while there is none. A
            // failed search logs an error and gives null, which the assignment below skips.
            skeletonAnimation ??= Object.Find<Skeleton>();
            if (skeletonAnimation is null)
                Log.Error($"Please add a Skeleton component to '{Object.Name}'.");
            return skeletonAnimation;
        }
    }

    protected override void OnFirstFrame() => SkeletonAnimation?.Animation = animationToSet;
}

/// <summary>Plays an animation from the set-up pose on a skeleton in the world, one on a canvas, or both.</summary>
sealed class PlaySkeletonAnimation : Component
{
    public Skeleton? skeletonAnimation;
    public Skeleton? skeletonGraphic;
    public string playFromCodeAnimation = "";
    public bool playOnStart;
    public string startAnimation = "";
    public bool isStartAnimationLooped;
    public bool playOnEnable;
    public string enableAnimation = "";
    public bool isEnableAnimationLooped;

    public string PlayFromCodeAnimation => playFromCodeAnimation;
    public string StartAnimation => startAnimation;

    /// <summary>Gives the animation's length in seconds, or 0 without a skeleton.</summary>
    public float Play(string animation, bool loop)
    {
        var length = 0f;
        foreach (var skeleton in (Skeleton?[])[skeletonAnimation, skeletonGraphic])
        {
            if (!skeleton.IsAlive())
                continue;
            // Clearing the track and resetting the pose first keeps the previous animation from
            // showing through in the new one.
            skeleton.ClearTrack(0);
            skeleton.ResetPose();
            // When both skeletons are played, the length returned is that of skeletonGraphic,
            // which comes last.
            length = skeleton.Play(animation, loop);
        }
        return length;
    }

    public void Play(bool shouldPlay, string animation, bool loop)
    {
        if (shouldPlay)
            Play(animation, loop);
    }

    protected override void OnFirstFrame() => Play(playOnStart, startAnimation, isStartAnimationLooped);

    protected override void OnEnabled() => Play(playOnEnable, enableAnimation, isEnableAnimationLooped);
}
