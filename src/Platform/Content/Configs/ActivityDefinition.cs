/*
 * Ties one activity's config to its kind and theme, which can be set through the properties or the
 * two setters, and reports itself as Activity content.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Activity;

sealed class ActivityDefinition : ContentDefinition<ActivityConfig>
{
    public ActivityType ActivityType { get; set; }
    public ActivitySubType ActivitySubType { get; set; }

    public override ContentType ContentType => ContentType.Activity;
    public override bool UseCheckIsStuck => true;

    public void SetActivityType(ActivityType activityType) => ActivityType = activityType;

    public void SetActivitySubType(ActivitySubType activitySubType) => ActivitySubType = activitySubType;
}
