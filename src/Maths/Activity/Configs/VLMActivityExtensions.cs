/*
 * Turns an activity's type and theme into the key of its template, and replaces quoted names in
 * question text by localised text. The definition and config overloads share one rule, so both
 * give the same key for the same type and theme.
 */
using System.Text.RegularExpressions;

namespace Velmora.Math.Activity;

static partial class VLMActivityExtensions
{
    /// <summary>The catalogue key of an activity's template in one theme.</summary>
    public static string GetActivityToLoadPath(VLMActivityType activityType, VLMActivitySubType activitySubType) =>
        activitySubType == VLMActivitySubType.None ? $"{activityType}" : $"{activityType}{activitySubType}";

    /// <summary>
    /// NumberBondActivity with Dino gives "NumberBondActivityDino"; with None it gives
    /// "NumberBondActivity".
    /// </summary>
    public static string GetActivityToLoadPath(this VLMActivityDefinition definition) =>
        GetActivityToLoadPath(definition.ActivityType, definition.ActivitySubType);

    public static string GetActivityToLoadPath(this VLMActivityConfig config) =>
        GetActivityToLoadPath(config.ActivityType, config.ActivitySubType);

    /// <summary>
    /// Leaves the theme out even when one is set.
    /// </summary>
    public static string GetActivityToLoadDefaultPath(this VLMActivityDefinition definition) =>
        $"{definition.ActivityType}";

    public static string GetActivityToLoadDefaultPath(this VLMActivityConfig config) => $"{config.ActivityType}";

    /// <summary>Replaces each double-quoted name of a <see cref="Keys.ActivityData"/> member by its text.</summary>
    /// <exception cref="KeyNotFoundException">A quoted name is no such member.</exception>
    public static string Localise(this string questionString) =>
        QuotedKey()
            .Replace(
                questionString,
                quoted =>
                {
                    // Underscores are dropped before the lookup, which is case-sensitive.
                    // IsDefined also turns away digits such as "5", which Enum.Parse alone would
                    // accept as a value.
                    var name = quoted.Groups[1].Value.Replace("_", "");
                    return Enum.IsDefined(typeof(Keys.ActivityData), name)
                        ? string.Format(LocalisationDefines.Get(Enum.Parse<Keys.ActivityData>(name)), [])
                        : throw new KeyNotFoundException(
                            $"{quoted.Value} is in double quotes, but names no activity text."
                        );
                }
            );

    /// <summary>
    /// The lazy match ends at the next quote, so two quoted names in one sentence are replaced
    /// separately.
    /// </summary>
    [GeneratedRegex("\"(.*?)\"")]
    private static partial Regex QuotedKey();
}
