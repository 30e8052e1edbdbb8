namespace ZUNO.Tween;

/// <summary>Builds its animation afresh each time it plays, so that the start value is read at that moment.</summary>
public abstract class DelegateAnimation : AbstractAnimation, IAnimationPlaybackControl
{
    IAnimationDriver? animationDriver;
    Action? speedChangeRequest;
    Action? reverseChangeRequest;

    /// <summary>The animation of the latest play.</summary>
    public AbstractAnimation? Animation { get; private set; }

    /// <summary>Told of each new animation before it starts.</summary>
    public Action<AbstractAnimation>? OnAnimationCreated { get; set; }
    public abstract Type InnerAnimationType { get; }

    public IAnimationDriver AnimationDriver
    {
        get => animationDriver ??= TimedAnimation.DefaultDriver;
        set
        {
            animationDriver = value;
            Control?.AnimationDriver = value;
        }
    }

    IAnimationPlaybackControl? Control => Animation as IAnimationPlaybackControl;

    public void ScaleTime(float duration) => ApplyOrRequest(() => Control?.ScaleTime(duration), ref speedChangeRequest);

    public void ChangeSpeed(float multiplier) =>
        ApplyOrRequest(() => Control?.ChangeSpeed(multiplier), ref speedChangeRequest);

    public void Reverse() => ApplyOrRequest(() => Control?.Reverse(), ref reverseChangeRequest);

    /// <summary>Takes on a new animation, with every change that was asked for before the first one existed.</summary>
    protected void Adopt(AbstractAnimation animation)
    {
        Animation = animation;
        Control?.AnimationDriver = AnimationDriver;
        speedChangeRequest?.Invoke();
        reverseChangeRequest?.Invoke();
        OnAnimationCreated?.Invoke(animation);
    }

    void ApplyOrRequest(Action change, ref Action? request)
    {
        if (Animation is null)
            request = change;
        else
            change();
    }
}

/// <inheritdoc/>
public sealed class DelegateAnimation<T>(Func<T> animationCreationFunction) : DelegateAnimation
    where T : AbstractAnimation
{
    readonly Func<T> animationCreationFunction =
        animationCreationFunction ?? throw new ArgumentNullException(nameof(animationCreationFunction));
    bool isFastForwarding;

    public override Type InnerAnimationType => typeof(T);
    public override bool IsValid => Animation?.IsValid ?? true;

    public override void Play(Action? onComplete = null, Action? onAbort = null)
    {
        base.Play(onComplete, onAbort);
        if (CreateDelegateAnimation() is not { IsValid: true } inner)
        {
            base.Abort();
            return;
        }
        inner.Play(() => End(NotifyAnimationComplete), () => End(base.Abort));

        // An animation left over from an earlier play has no say in this run.
        void End(Action end)
        {
            if (inner == Animation && !isFastForwarding)
                end();
        }
    }

    public override void Abort() => Animation?.Abort();

    public override void FastForward()
    {
        if ((Animation ?? CreateDelegateAnimation()) is not { } inner)
            return;
        isFastForwarding = true;
        try
        {
            inner.FastForward();
        }
        finally
        {
            isFastForwarding = false;
        }
        base.FastForward();
    }

    public override void Pause()
    {
        base.Pause();
        Animation?.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (Animation is null)
            Log.Error(
                "DelegateAnimation: You cannot resume this animation because you haven't started your delegate animation yet!"
            );
        Animation?.Resume();
    }

    /// <summary>With its target destroyed there is nothing to build: the run completes, so that a sequence moves on.</summary>
    AbstractAnimation? CreateDelegateAnimation()
    {
        try
        {
            Adopt(animationCreationFunction());
            return Animation;
        }
        catch (DestroyedObjectException error)
        {
            Log.Warning("DelegateAnimation: The target object seems to have been destroyed.");
            Log.Warning(error.Message);
        }
        catch
        {
            Log.Error("DelegateAnimation: Cannot create your animation!");
            throw;
        }
        base.FastForward();
        return null;
    }
}
