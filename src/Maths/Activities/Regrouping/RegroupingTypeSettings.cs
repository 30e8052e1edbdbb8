namespace Velmora.Math.Activity.Regrouping;

sealed partial class Regrouping
{
    /// <summary>An operation's other switches count only while its advanced switch is on.</summary>
    public readonly record struct RegroupingTypeSettings(
        bool UseAdvancedAddition,
        bool UseSeparatedAdditionValues,
        bool UseCarriedValue,
        bool UseAdvancedSubtraction,
        bool UseSeparatedSubtractionValues,
        bool UseScissorsAndTape,
        bool UseLimitFirstNumberToOneNumber
    );
}
