/*
 * Scales an object by easing between two vectors, axis by axis, and writing the result on each
 * refresh.
 */
namespace ZUNO.Tween;

/// <summary>Eases an object's local scale.</summary>
public sealed class ScaleAnimation(
    SceneObject target,
    Vector3 from,
    Vector3 to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : TimedAnimation(target, duration, easingFunction)
{
    /// <summary>
    /// Uses one number for all three axes: 2 becomes (2, 2, 2).
    /// </summary>
    public ScaleAnimation(
        SceneObject target,
        float from,
        float to,
        float duration = 1,
        Func<float, float>? easingFunction = null
    )
        : this(target, new Vector3(from), new Vector3(to), duration, easingFunction) { }

    protected override void Refresh(float progress) =>
        TargetObject!.Transform.LocalScale = Interpolate(from, to, progress);
}
