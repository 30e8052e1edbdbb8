namespace ZUNO.Tween;

/// <summary>Lets time pass.</summary>
public sealed class WaitAnimation : TimedAnimation
{
    public WaitAnimation(float duration = 1) => Duration = duration;

    public override bool IsValid => Duration >= 0;

    protected override void Refresh(float progress) { }
}

/// <summary>Runs an action and completes at once, unless the action itself ended it.</summary>
public sealed class FunctionCallAnimation(Action action) : AbstractAnimation
{
    readonly Action action = action ?? throw new ArgumentNullException(nameof(action));

    public override bool IsValid => true;

    public override void Play(Action? onComplete = null, Action? onAbort = null)
    {
        base.Play(onComplete, onAbort);
        action();
        if (IsPlaying)
            NotifyAnimationComplete();
    }
}
