namespace ZUNO.Tween.Extensions;

/// <summary>Ways to end an animation that do nothing, and call nothing, unless there is one and it is playing.</summary>
public static class AnimationExtensions
{
    public static void SafeAbort(this AbstractAnimation? animation)
    {
        if (animation is { IsPlaying: true })
            animation.Abort();
    }

    public static void SafeFastFowrward(this AbstractAnimation? animation)
    {
        if (animation is { IsPlaying: true })
            animation.FastForward();
    }
}
