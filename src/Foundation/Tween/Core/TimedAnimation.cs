using System.Diagnostics.CodeAnalysis;

namespace ZUNO.Tween;

/// <summary>
/// Changes something over a length of time, along an easing curve. Playing jumps to the start value at once, every run
/// ends exactly on its end value, and a run whose target is destroyed aborts.
/// </summary>
public abstract class TimedAnimation : AbstractAnimation, IAnimationPlaybackControl
{
    static readonly HostLocal<IAnimationDriver?> defaultDriver = new();

    readonly Func<float, float> easingFunction = Ease.Linear.None;
    IAnimationDriver? steppedBy;

    protected TimedAnimation() { }

    protected TimedAnimation(SceneObject? targetObject, float duration, Func<float, float>? easingFunction)
    {
        TargetObject = targetObject;
        Duration = duration;
        this.easingFunction = easingFunction ?? Ease.Linear.None;
    }

    protected TimedAnimation(Transform targetRect, float duration, Func<float, float>? easingFunction)
        : this(ObjectOf(targetRect), duration, easingFunction) => TargetRect = targetRect;

    /// <summary>The driver of animations that are given none: real time, unless set.</summary>
    [AllowNull]
    public static IAnimationDriver DefaultDriver
    {
        get => defaultDriver.Value ?? UnscaledAnimationDriver.Instance;
        set => defaultDriver.Value = value;
    }

    public IAnimationDriver AnimationDriver
    {
        get => field ??= DefaultDriver;
        set;
    }

    public SceneObject? TargetObject { get; }
    public Transform? TargetRect { get; }

    public float Duration
    {
        get;
        set => field = float.Max(0, value);
    }

    public float CurrentTime { get; protected set; }
    public bool IsReversed { get; private set; }
    public override bool IsValid => TargetObject.IsAlive();

    float Progress => Duration > 0 ? Numeric.Clamp01(CurrentTime / Duration) : 1;

    public override void Play(Action? onComplete = null, Action? onAbort = null)
    {
        if (!IsValid)
        {
            Log.Error("Cannot play TimedAnimation: Invalid target! (Has the target object been destroyed?)");
            return;
        }
        base.Play(onComplete, onAbort);
        if (Duration == 0)
        {
            Refresh(1);
            CompleteRun();
            return;
        }
        if (steppedBy is null)
            (steppedBy = AnimationDriver).Add(Update);
        CurrentTime = IsReversed ? Duration : 0;
        Refresh(Progress);
    }

    public override void Abort()
    {
        Unregister();
        base.Abort();
    }

    public override void FastForward()
    {
        CurrentTime = Duration;
        if (IsValid)
            Refresh(1);
        Unregister();
        base.FastForward();
    }

    public void ScaleTime(float duration)
    {
        var progress = Progress;
        Duration = duration;
        CurrentTime = progress * Duration;
    }

    public void ChangeSpeed(float multiplier) => ScaleTime(Duration / multiplier);

    public void Reverse() => IsReversed = !IsReversed;

    /// <summary>Shows the state at a progress from 0 to 1, before easing.</summary>
    protected abstract void Refresh(float progress);

    /// <summary>The object of a target that must be given.</summary>
    protected static SceneObject ObjectOf(ISceneElement target) =>
        (target ?? throw new ArgumentNullException(nameof(target))).Object;

    // Unclamped, so that a curve that overshoots takes the value with it.
    protected float Interpolate(float from, float to, float progress) => float.Lerp(from, to, easingFunction(progress));

    protected Vector3 Interpolate(Vector3 from, Vector3 to, float progress) =>
        Vector3.Lerp(from, to, easingFunction(progress));

    protected Quaternion Interpolate(Quaternion from, Quaternion to, float progress) =>
        Quaternion.Lerp(from, to, easingFunction(progress));

    protected Color Interpolate(Color from, Color to, float progress)
    {
        var mixed = Vector4.Lerp(
            new(from.R, from.G, from.B, from.A),
            new(to.R, to.G, to.B, to.A),
            easingFunction(progress)
        );
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    void Update(float deltaTime)
    {
        if (!IsPlaying || IsPaused)
            return;
        if (!IsValid)
        {
            CurrentTime = Duration;
            Abort();
            return;
        }
        CurrentTime += IsReversed ? -deltaTime : deltaTime;
        Refresh(Progress);
        if (IsReversed && Duration > 0 ? Progress <= 0 : Progress >= 1)
            CompleteRun();
    }

    void CompleteRun()
    {
        // A value handed to a callback may have made it end the run already.
        if (!IsPlaying)
            return;
        if (!IsLooping)
            Unregister();
        NotifyAnimationComplete();
    }

    void Unregister()
    {
        steppedBy?.Remove(Update);
        steppedBy = null;
    }
}
