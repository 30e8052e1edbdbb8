using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.World;

sealed partial class WorldController
{
    /// <summary>Where in a reading course a child left off.</summary>
    public sealed record LastPlayed(UnitDefinition? Unit, LessonDefinition? Lesson, ContentDefinition? Content);
}
