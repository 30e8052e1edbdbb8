/*
 * Works out what a child has completed and what is open, by matching a course's items against the
 * profile's activities. Completion is built from the bottom up: a course asks its units, a unit
 * its lessons and a lesson its items. Unlocking follows the course's order and asks whether the
 * lesson or item before is complete. No answer is stored, so each call reflects the profile as it
 * stands.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Account;

/// <summary>A child's progress through a course. Nothing here saves; that is left to the caller.</summary>
static partial class ProfileExtension
{
    /// <summary>
    /// A record's presence alone means completion; its other values are not looked at.
    /// </summary>
    public static bool IsContentComplete(this Profile profile, string identifier) =>
        profile.Activities.Exists(activity => activity.Identifier == identifier);

    public static bool IsContentComplete(this Profile profile, IDefinition definition) =>
        IsContentComplete(profile, definition.Identifier);

    /// <summary>
    /// Null items are passed over, and a lesson without items counts as complete because All is
    /// true for an empty sequence.
    /// </summary>
    public static bool IsLessonComplete(this Profile profile, BaseLessonDefinition lesson) =>
        lesson.OrderedPlayableContent.All(item => item is null || IsContentComplete(profile, item.Identifier));

    public static bool IsUnitComplete(this Profile profile, UnitDefinition unit) =>
        unit.Lessons.All(lesson => IsLessonComplete(profile, lesson));

    public static bool IsCourseComplete(this Profile profile, CourseDefinition course) =>
        course.Units.All(unit => IsUnitComplete(profile, unit));

    /// <summary>The first two lessons of a unit or grade are always open; a later one needs the one before it.</summary>
    public static bool IsLessonUnlocked(
        this Profile profile,
        BaseLessonDefinition lesson,
        BaseCourseDefinition course
    ) =>
        course.GetPreviousLessonDefinition(lesson) is not { Level: > 0 } previous
        || IsLessonComplete(profile, previous);

    public static bool IsLessonUnlocked(this Profile profile, string identifier, BaseCourseDefinition course) =>
        IsLessonUnlocked(profile, course.GetLessonDefinition(identifier), course);

    /// <summary>An item of an open lesson needs the item before it. What the course does not hold is locked.</summary>
    public static bool IsContentUnlocked(
        this Profile profile,
        IPlayableContent playableContent,
        BaseCourseDefinition course
    )
    {
        // Looked up afresh, so that the parent lesson and level used below come from this course
        // and not from the item passed in.
        if (course.GetContentDefinition(playableContent.Identifier) is not { } content)
            return false;
        var lesson = course.GetLessonDefinition(content.ParentLessonIdentifier);
        // An item with nothing before it passes the last test, so without this check the first
        // item of a locked lesson would be open.
        if (!IsLessonUnlocked(profile, lesson, course))
            return false;
        return course.GetPreviousContentDefinition(lesson, content.Level) is not { } previous
            || IsContentComplete(profile, previous);
    }

    public static bool HasProfileCompletedCourse(this Profile profile, CourseDefinition course)
    {
        ContentDefinition[] content =
        [
            .. course.GetActivityDefinitions<ContentDefinition>(),
            .. course.GetBookDefinitions(),
            .. course.GetVideoDefinitions(),
            .. course.GetReviewDefinitions(),
        ];
        var identifiers = content.Select(item => item.Identifier).ToHashSet();
        // Compares counts: with 40 items, 39 matching records give false. This relies on one
        // record for each identifier, which AddProgress upholds by refusing duplicates, and on the
        // course listing no item twice.
        return profile.Activities.Count(activity => identifiers.Contains(activity.Identifier)) == content.Length;
    }

    /// <summary>The level of the unit that holds the activity completed last, or 1 before any is complete.</summary>
    public static int GetLastUnit(this Profile profile, CourseDefinition course)
    {
        if (string.IsNullOrEmpty(profile.LastCompletedActivity))
            return 1;
        var activity = course.GetActivityDefinition<ContentDefinition>(profile.LastCompletedActivity);
        return course.GetUnitDefinition(activity.ParentUnitIdentifier).Level;
    }

    public static BaseCourseDefinition? GetCourseDefinitionFromPreference(this Profile profile) =>
        BaseSingleton.Get().BaseContent.GetCourseDefinitionFromPreference(profile.CoursePreference);

    public static void ResetProgressOnCourse(this Profile profile, BaseCourseDefinition course)
    {
        // Records of other courses stay, but both markers below are cleared whichever course they
        // point to. Otherwise GetLastUnit could go on reporting the unit of an activity whose
        // record is gone.
        profile.Activities.RemoveAll(activity => course.IsActivityInCourse(activity.Identifier));
        profile.LastCompletedActivity = null;
        profile.LastPlayedActivity = null;
    }
}
