namespace ZUNO.Tween;

/// <summary>Animations that play as one. A child whose target is destroyed is dropped, and the rest carry on.</summary>
public abstract class AnimationCollection : AbstractAnimation, IAnimationPlaybackControl
{
    /// <summary>Shared with every child, now and when it is added.</summary>
    public IAnimationDriver AnimationDriver
    {
        get => field ??= TimedAnimation.DefaultDriver;
        set
        {
            field = value;
            Controllable.ForEach(child => child.AnimationDriver = value);
        }
    }

    public override bool IsValid => Animations.Count > 0;

    protected List<AbstractAnimation> Animations { get; } = [];
    protected int NumberOfAnimationsCompleted { get; set; }

    /// <summary>Changes with every play and abort, so that a walk over the children can tell that a callback ended its run.</summary>
    protected int Run { get; private set; }

    IEnumerable<IAnimationPlaybackControl> Controllable => Animations.OfType<IAnimationPlaybackControl>();

    public AnimationCollection Add(params IEnumerable<AbstractAnimation> animations)
    {
        foreach (var animation in animations)
        {
            if (animation is IAnimationPlaybackControl control)
                control.AnimationDriver = AnimationDriver;
            Animations.Add(animation);
        }
        return this;
    }

    public override void Play(Action? onComplete = null, Action? onAbort = null)
    {
        if (!IsValid)
        {
            Log.Error("Invalid Animation Collection -- It's Empty!");
            return;
        }
        base.Play(onComplete, onAbort);
        Run++;
        NumberOfAnimationsCompleted = 0;
        PlayQueuedAnimations();
    }

    /// <summary>Calls the group's own abort callback, then aborts every child.</summary>
    public override void Abort()
    {
        Run++;
        base.Abort();
        foreach (var child in Animations.ToArray())
            child.Abort();
    }

    public override void FastForward()
    {
        if (NumberOfAnimationsCompleted >= Animations.Count)
        {
            base.FastForward();
            return;
        }
        var run = Run;
        IsLooping = IsPaused = false;
        FastForwardRemaining();
        if (run == Run)
            ClearFlags();
    }

    public override void Pause()
    {
        base.Pause();
        Animations.Where(child => child.IsPlaying).ForEach(child => child.Pause());
    }

    public override void Resume()
    {
        base.Resume();
        Animations.Where(child => child.IsPlaying).ForEach(child => child.Resume());
    }

    /// <summary>Gives each child this length, not a share of it.</summary>
    public void ScaleTime(float duration) => Controllable.ForEach(child => child.ScaleTime(duration));

    public void ChangeSpeed(float multiplier) => Controllable.ForEach(child => child.ChangeSpeed(multiplier));

    public virtual void Reverse()
    {
        Animations.Reverse();
        Controllable.ForEach(child => child.Reverse());
    }

    protected abstract void PlayQueuedAnimations();

    /// <summary>Fast-forwards the unfinished children; the group completes through their callbacks.</summary>
    protected abstract void FastForwardRemaining();

    /// <summary>Plays a child, and calls <paramref name="onLost"/> if its target is destroyed while the group plays.</summary>
    protected void PlayChild(AbstractAnimation child, Action onComplete, Action<AbstractAnimation> onLost) =>
        child.Play(
            onComplete,
            () =>
            {
                if (IsPlaying && !child.IsValid)
                    onLost(child);
            }
        );
}
