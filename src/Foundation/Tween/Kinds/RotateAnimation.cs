/*
 * Turns an object either through angles or between two quaternions, as the constructor chose, and
 * writes the result as its local or world rotation.
 */
namespace ZUNO.Tween;

public sealed class RotateAnimation : TimedAnimation
{
    readonly Vector3 fromAngles;
    readonly Vector3 toAngles;
    readonly Quaternion fromQuaternion;
    readonly Quaternion toQuaternion;
    /// <summary>
    /// Set only by the constructor that takes angles; it tells Refresh which from and to pair holds
    /// real values.
    /// </summary>
    readonly bool useEulerAngles;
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
        fromAngles = from;
        toAngles = to;
        useEulerAngles = true;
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
        fromQuaternion = from;
        toQuaternion = to;
        willUseLocalRotation = useLocalRotation;
    }

    protected override void Refresh(float progress)
    {
        // Angles are eased before conversion, so 0 to -360 passes -180 halfway. Converted first,
        // both ends would be the same rotation and nothing would turn. An overshooting curve
        // swings past the last angle.
        var rotation = useEulerAngles
            ? Numeric.Euler(Interpolate(fromAngles, toAngles, progress))
            : Interpolate(fromQuaternion, toQuaternion, progress);
        if (willUseLocalRotation)
            TargetObject!.Transform.LocalRotation = rotation;
        else
            TargetObject!.Transform.Rotation = rotation;
    }
}
