/*
 * Builds template keys from the names of enum members, so renaming a member changes the key that
 * is looked up.
 */
namespace Velmora.Math.Activity;

static partial class VLMActivityExtensions
{
    /// <summary>The catalogue key of an activity's template in one theme.</summary>
    public static string GetActivityToLoadPath(VLMActivityType activityType, VLMActivitySubType activitySubType) =>
        activitySubType == VLMActivitySubType.None ? $"{activityType}" : $"{activityType}{activitySubType}";

    public static string GetActivityToLoadPath(this VLMActivityDefinition definition) =>
        GetActivityToLoadPath(definition.ActivityType, definition.ActivitySubType);

    public static string GetActivityToLoadPath(this VLMActivityConfig config) =>
        GetActivityToLoadPath(config.ActivityType, config.ActivitySubType);

    /// <summary>
    /// Leaves out the sub-type, which gives the same key as None does above: a regrouping activity
    /// of any sub-type yields "RegroupingActivity".
    /// </summary>
    public static string GetActivityToLoadDefaultPath(this VLMActivityDefinition definition) =>
        $"{definition.ActivityType}";

    public static string GetActivityToLoadDefaultPath(this VLMActivityConfig config) => $"{config.ActivityType}";
}
