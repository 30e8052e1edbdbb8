/*
 * Narrows the base catalogue's courses to CourseDefinition by casting, so a course of another type
 * throws, while a null preference result stays null.
 */
namespace Velmora.CorePlatform.Content;

/// <summary>A reading app's catalogue.</summary>
sealed class ContentManager : BaseContentManager
{
    public List<CourseDefinition> GetCourseDefinitions() => [.. CourseDefinitions.Cast<CourseDefinition>()];

    public override CourseDefinition? GetCourseDefinitionFromPreference(int coursePreference) =>
        (CourseDefinition?)base.GetCourseDefinitionFromPreference(coursePreference);
}
