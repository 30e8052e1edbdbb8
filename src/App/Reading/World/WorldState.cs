using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.World;

/// <summary>The world map of a reading course, from which its content is played.</summary>
sealed class WorldState : Component, IHierarchyBehaviour<WorldState.Args>
{
    public void Initialize(Args args) { }

    public sealed record Args(BaseCourseDefinition Course);
}
