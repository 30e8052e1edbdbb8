using Velmora.CorePlatform.Content;
using Velmora.Math.Activity;

namespace Velmora.Math.Content;

sealed class VLMLessonDefinition : BaseLessonDefinition
{
    public VLMActivityDefinition[] Activities { get; set; } = [];

    /// <summary>The Common Core codes that the lesson teaches, such as "K.CC.4".</summary>
    public string[] Standards { get; set; } = [];

    public override ContentDefinition[] ContentActivities => [.. Activities];
}
