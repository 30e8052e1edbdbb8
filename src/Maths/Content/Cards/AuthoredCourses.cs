using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.Math.Content;

namespace Velmora.Math.Lessons;

/// <summary>The courses as templates see them: read from the resources, so that a new lesson gets its card by itself.</summary>
static class AuthoredCourses
{
    static IEnumerable<VLMCourseDefinition> All =>
        Resources
            .Require<ConfigurableContentDatabase>(ContentDefines.Resources.CONTENT_DATABASE)
            .Definitions.OfType<VLMCourseDefinition>();

    /// <summary>A grade that is not in the database gives an empty course, which no catalogue holds.</summary>
    public static VLMCourseDefinition Of(MathGradePreference grade) =>
        All.FirstOrDefault(course => course.CoursePreferenceIdentifier == grade)
        ?? new() { Identifier = $"VLM_Grade_{grade.ToString()[^1]}", CoursePreferenceIdentifier = grade };

    public static string Title(VLMCourseDefinition course) =>
        LocalisationDefines.Get(ContentDefines.CourseIdentifierToLocalisation[course.Identifier]);

    /// <summary>Where a lesson is set, and its position on the map there.</summary>
    public static (Place Place, int Position) Locate(string lessonIdentifier) =>
        All.Select(course =>
                (
                    Place: Places.Of(course.CoursePreferenceIdentifier),
                    Position: Array.FindIndex(course.Lessons, lesson => lesson.Identifier == lessonIdentifier)
                )
            )
            .FirstOrDefault(found => found.Position >= 0);
}
