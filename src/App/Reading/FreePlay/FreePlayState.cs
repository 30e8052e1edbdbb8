/*
 * Bundles the courses and the tab given to free play into one argument record.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.FreePlay;

sealed partial class FreePlayState : IHierarchyBehaviour<FreePlayState.Args>
{
    public void Initialize(Args args) { }

    public sealed record Args(CourseDefinition[] CourseDefinitions, Tab Tab);
}
