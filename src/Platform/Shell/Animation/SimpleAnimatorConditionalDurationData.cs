/*
 * Works out how long something lasts: either a fixed duration or that of the first entry whose
 * parameter test the animator passes at the time of the call.
 */
namespace Velmora.Math.Utils;

/// <summary>A duration that may depend on an animator's parameters.</summary>
sealed class SimpleAnimatorConditionalDurationData
{
    public sealed class ParamDurationData
    {
        public string paramName = "";
        public AnimatorParamType paramType;
        public float targetFloatValue;
        public int targetIntValue;
        public bool targetBooleanValue;
        public float duration;

        public float Duration => duration;
        public bool UseIntValue => paramType == AnimatorParamType.Int;
        public bool UseFloatValue => paramType == AnimatorParamType.Float;
        public bool UseBooleanValue => paramType == AnimatorParamType.Boolean;

        /// <summary>
        /// Compares only the target that belongs to the entry's type. An integer test drops the
        /// fraction first, so 2.9 matches 2; a float test needs exact equality.
        /// </summary>
        public bool IsValid(Animator animator) =>
            (UseIntValue && (int)animator.ValueOf(paramName) == targetIntValue)
            || (UseFloatValue && animator.ValueOf(paramName) == targetFloatValue)
            || (UseBooleanValue && animator.IsOn(paramName) == targetBooleanValue);
    }

    public bool useConditionalDuration;
    public ParamDurationData[] durations = [];
    public float duration;

    /// <summary>
    /// Array order decides between several matches. With conditions on, no match gives 0, not the
    /// fixed duration.
    /// </summary>
    public float GetDuration(Animator animator) =>
        useConditionalDuration ? durations.FirstOrDefault(entry => entry.IsValid(animator))?.Duration ?? 0 : duration;
}
