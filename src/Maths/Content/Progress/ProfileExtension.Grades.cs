/*
 * Counts a profile's finished lessons and grades, and chooses the course that it sees. Both
 * GetCourseStepsCompleted overloads look up a course and pass it to LessonsCompleted, which
 * applies IsLessonComplete to each lesson. GetLessonsDone starts from that count and subtracts the
 * lessons without activities.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.Math.Content;

namespace Velmora.Math.Account;

static partial class ProfileExtension
{
    public static bool IsGameComplete(this Profile profile, VLMSingleton singleton) =>
        singleton.Content.GetVLMCourseDefinition().All(course => IsCourseComplete(profile, course));

    /// <summary>The number of complete lessons in a grade.</summary>
    public static int GetCourseStepsCompleted(this Profile profile, int preference) =>
        LessonsCompleted(profile, BaseSingleton.Get().BaseContent.GetCourseDefinitionFromPreference(preference));

    public static int GetCourseStepsCompleted(this Profile profile, string identifier) =>
        LessonsCompleted(profile, BaseSingleton.Get().BaseContent.GetCourseDefinitionFromIdentifier(identifier));

    /// <summary>The count to show a parent. It leaves out lessons without activities, which are complete from the start.</summary>
    public static int GetLessonsDone(this Profile profile, int preference) =>
        profile.GetCourseStepsCompleted(preference)
        - (
            VLMSingleton
                .Get()
                .Content.GetCourseDefinitionFromPreference(preference)
                ?.Lessons.Count(lesson => lesson.Activities.Length == 0)
            ?? 0
        );

    /// <summary>
    /// A forced course wins over the profile's own preference, which stays as it was.
    /// </summary>
    public static VLMCourseDefinition? GetVLMCourseDefinitionFromPreference(this Profile profile)
    {
        var content = VLMSingleton.Get().Content;
        if (!content.TryGetForcedPreferredVLMCourseDefinition(out var forced))
            return content.GetCourseDefinitionFromPreference(profile.CoursePreference);

        Log.Warning("Forcing Preferred VLM Course Definition to " + forced.Identifier);
        return forced;
    }

    /// <summary>
    /// A missing course, or one of another type, counts as 0. With five lessons, two of them
    /// without activities and one other finished, this gives 3 and GetLessonsDone gives 1.
    /// </summary>
    static int LessonsCompleted(Profile profile, BaseCourseDefinition? course) =>
        (course as VLMCourseDefinition)?.Lessons.Count(lesson => IsLessonComplete(profile, lesson)) ?? 0;
}
