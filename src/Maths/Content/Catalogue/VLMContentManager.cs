/*
 * Gives the maths app typed access to the shared content catalogue. The lookups go through
 * GetVLMCourseDefinition, which casts the base class's courses, except the one by preference,
 * which narrows the base method's result.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.CorePlatform.Content;
using Velmora.Math.Activity;

namespace Velmora.Math.Content;

/// <summary>The maths app's catalogue, in which every course is a grade.</summary>
sealed class VLMContentManager : BaseContentManager
{
    /// <summary>
    /// Builds a new list on each call, so changing the list leaves the catalogue's own collection
    /// alone. A course of another type makes the cast throw.
    /// </summary>
    public List<VLMCourseDefinition> GetVLMCourseDefinition() => [.. CourseDefinitions.Cast<VLMCourseDefinition>()];

    public VLMCourseDefinition? GetPreferredVLMCourseDefinition() =>
        GetVLMCourseDefinition().Find(course => course.IsPreferredCourse);

    public bool TryGetForcedPreferredVLMCourseDefinition([NotNullWhen(true)] out VLMCourseDefinition? course) =>
        TryFind(each => each is { IsPreferredCourse: true, IsForcedAsPrefferedCourse: true }, out course);

    public override VLMCourseDefinition? GetCourseDefinitionFromPreference(int gradePreference) =>
        (VLMCourseDefinition?)base.GetCourseDefinitionFromPreference(gradePreference);

    /// <summary>Finds the course of an activity, and equally that of a video or a lesson.</summary>
    public bool TryGetVLMCourseDefinition(
        string activityIdentifier,
        [NotNullWhen(true)] out VLMCourseDefinition? course
    ) => TryFind(each => each.IsActivityInCourse(activityIdentifier), out course);

    public bool TryGetVLMCourseDefinition(
        VLMActivityDefinition activity,
        [NotNullWhen(true)] out VLMCourseDefinition? course
    ) => TryGetVLMCourseDefinition(activity.Identifier, out course);

    /// <summary>
    /// Returns the first match in catalogue order. The assignment inside the test sets course to
    /// null exactly when the result is false.
    /// </summary>
    bool TryFind(Predicate<VLMCourseDefinition> matches, [NotNullWhen(true)] out VLMCourseDefinition? course) =>
        (course = GetVLMCourseDefinition().Find(matches)) is not null;
}
