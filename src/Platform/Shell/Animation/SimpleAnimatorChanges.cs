/*
 * Describes single changes to an animator's parameters as objects that can be set up first and
 * played later. The base class applies the change and then waits if asked to; its subclasses
 * supply only the change, a trigger or a stored value.
 */
namespace Velmora.Math.Utils;

enum AnimatorParamType
{
    Int,
    Float,
    Boolean,
}

interface ISimpleAnimatorChange
{
    /// <summary>Makes the change at once; if asked to, ends only after its duration in real time.</summary>
    Task StartAnimation(Animator animator, bool waitForDuration);
}

abstract class BaseSimpleAnimatorChange(string paramName) : ISimpleAnimatorChange, IClonedWithOwner
{
    public string paramName = paramName;
    public float duration;

    /// <summary>
    /// The change is made before any wait. A duration of zero or less ends the task without
    /// waiting, even when a wait was asked for.
    /// </summary>
    public async Task StartAnimation(Animator animator, bool waitForDuration)
    {
        Apply(animator);
        if (waitForDuration && duration > 0)
            await Wait.RealSeconds(duration);
    }

    protected abstract void Apply(Animator animator);
}

sealed class SimpleAnimatorTrigger(string paramName) : BaseSimpleAnimatorChange(paramName)
{
    protected override void Apply(Animator animator) => animator.SetTrigger(paramName);
}

sealed class SimpleAnimatorChangeValue(string paramName) : BaseSimpleAnimatorChange(paramName)
{
    public AnimatorParamType paramType;
    /// <summary>
    /// Holds all three kinds of value: a boolean as 1 or 0, and an integer as a float, which is
    /// exact up to 16,777,216.
    /// </summary>
    public float storedValue;

    public void SetValue(float value) => (paramType, storedValue) = (AnimatorParamType.Float, value);

    public void SetValue(int value) => (paramType, storedValue) = (AnimatorParamType.Int, value);

    public void SetValue(bool value) => (paramType, storedValue) = (AnimatorParamType.Boolean, value ? 1 : 0);

    /// <summary>
    /// Turns the stored float back into the kind that was last set. If no value was set, the
    /// defaults send the integer 0.
    /// </summary>
    protected override void Apply(Animator animator)
    {
        if (paramType == AnimatorParamType.Float)
            animator.Set(paramName, storedValue);
        else if (paramType == AnimatorParamType.Int)
            animator.Set(paramName, (int)storedValue);
        else if (paramType == AnimatorParamType.Boolean)
            animator.Set(paramName, Numeric.Approximately(storedValue, 1));
    }
}
