/*
 * Reduces a timed animation to a single setter: TimedAnimation calls Refresh with the progress,
 * Refresh eases between from and to, and the subclass writes the result to its target.
 */
namespace ZUNO.Tween;

/// <summary>Eases one number of its target.</summary>
public abstract class AbstractFloatAnimation(
    SceneObject targetObject,
    float from,
    float to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : TimedAnimation(targetObject, duration, easingFunction)
{
    protected override void Refresh(float progress) => SetValue(Interpolate(from, to, progress));

    /// <summary>
    /// Also called from Play with the start value. An overshooting curve can pass values outside
    /// from and to.
    /// </summary>
    protected abstract void SetValue(float value);
}

/// <summary>Eases one colour of its target, alpha included.</summary>
public abstract class AbstractColorFadeAnimation(
    SceneObject targetObject,
    Color from,
    Color to,
    float duration = 1,
    Func<float, float>? easingFunction = null
) : TimedAnimation(targetObject, duration, easingFunction)
{
    protected override void Refresh(float progress) => SetColor(Interpolate(from, to, progress));

    protected abstract void SetColor(Color color);
}
