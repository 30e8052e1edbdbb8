namespace ZUNO.Tween;

/// <summary>Hands an eased number to a callback. It has no target, so its owner must abort it.</summary>
public sealed class CustomAnimation(
    Action<float> customUpdate,
    float from = 0,
    float to = 1,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : TimedAnimation(targetObject: null, duration, easingFunction)
{
    readonly Action<float> customUpdate = customUpdate ?? throw new ArgumentNullException(nameof(customUpdate));

    public float CurrentValue { get; private set; }
    public float From { get; set; } = from;
    public float To { get; set; } = to;
    public override bool IsValid => true;

    protected override void Refresh(float progress) => customUpdate(CurrentValue = Interpolate(From, To, progress));
}

/// <summary>Hands a target and an eased number to a callback. It plays on whatever becomes of the target.</summary>
public sealed class CustomAnimation<T>(
    T target,
    Action<T, float> customUpdate,
    float from = 0,
    float to = 1,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : TimedAnimation(targetObject: null, duration, easingFunction)
{
    readonly Action<T, float> customUpdate = customUpdate ?? throw new ArgumentNullException(nameof(customUpdate));

    public T Target { get; set; } = target;
    public float CurrentValue { get; private set; }
    public float From { get; set; } = from;
    public float To { get; set; } = to;
    public override bool IsValid => true;

    protected override void Refresh(float progress) =>
        customUpdate(Target, CurrentValue = Interpolate(From, To, progress));
}
