namespace ZUNO.Tween;

public sealed class RotateAnimation : TimedAnimation
{
    readonly Func<float, Quaternion> rotationAt;
    readonly bool willUseLocalRotation;

    /// <summary>Turns through the angles as given, in degrees, so 0 to -360 is one whole clockwise turn.</summary>
    public RotateAnimation(
        SceneObject target,
        Vector3 from,
        Vector3 to,
        float duration = 1,
        Func<float, float>? easingFunction = null,
        bool useLocalRotation = true
    )
        : base(target, duration, easingFunction)
    {
        rotationAt = progress => Numeric.Euler(Interpolate(from, to, progress));
        willUseLocalRotation = useLocalRotation;
    }

    /// <summary>Turns the short way round.</summary>
    public RotateAnimation(
        SceneObject target,
        Quaternion from,
        Quaternion to,
        float duration = 1,
        Func<float, float>? easingFunction = null,
        bool useLocalRotation = true
    )
        : base(target, duration, easingFunction)
    {
        rotationAt = progress => Interpolate(from, to, progress);
        willUseLocalRotation = useLocalRotation;
    }

    protected override void Refresh(float progress)
    {
        if (willUseLocalRotation)
            TargetObject!.Transform.LocalRotation = rotationAt(progress);
        else
            TargetObject!.Transform.Rotation = rotationAt(progress);
    }
}
