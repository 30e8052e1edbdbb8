using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Video;
using Velmora.Math.Content;

namespace Velmora.Math.Account;

/// <summary>
/// What is open and what is done in a grade. Only activities count towards a lesson here; the platform's rules, which
/// the activity menu follows, count its videos too.
/// </summary>
static partial class ProfileExtension
{
    public static bool IsContentComplete(this Profile profile, string identifier) =>
        profile.Activities.Exists(record => record.Identifier == identifier);

    public static bool IsContentComplete(this Profile profile, ContentDefinition definition) =>
        IsContentComplete(profile, definition.Identifier);

    public static bool IsActivityCompleted(this Profile profile, ContentDefinition definition) =>
        IsContentComplete(profile, definition.Identifier);

    public static bool IsActivityCompleted(this Profile? profile, BaseActivityConfig config) =>
        profile is not null && IsContentComplete(profile, config.Identifier);

    /// <param name="identifierToIgnore">An activity to count as done although it is not recorded yet.</param>
    public static int GetLessonStepsCompleted(
        this Profile profile,
        VLMLessonDefinition lesson,
        string? identifierToIgnore = null
    ) =>
        lesson.Activities.Count(activity =>
            IsContentComplete(profile, activity)
            || (identifierToIgnore != "" && activity.Identifier == identifierToIgnore)
        );

    public static bool IsLessonComplete(
        this Profile profile,
        VLMLessonDefinition lesson,
        string? activityIdentifierToIgnore = null
    ) => GetLessonStepsCompleted(profile, lesson, activityIdentifierToIgnore) >= lesson.Activities.Length;

    public static bool IsLessonUnlocked(this Profile profile, VLMLessonDefinition lesson, VLMCourseDefinition course)
    {
        var position = Array.IndexOf(course.Lessons, lesson);
        return position < 1 || IsLessonComplete(profile, course.Lessons[position - 1]);
    }

    public static bool IsContentUnlocked(this Profile profile, IPlayableContent content, VLMCourseDefinition course)
    {
        var definition =
            course.GetContentDefinition(content.Identifier) ?? throw new KeyNotFoundException(content.Identifier);
        var lesson = course.GetLessonDefinition(definition.ParentLessonIdentifier);
        return IsLessonUnlocked(profile, lesson, course)
            && (
                course.GetPreviousContentDefinition(lesson, definition.Level) is not { } previous
                || IsContentComplete(profile, previous)
            );
    }

    public static bool IsCourseComplete(this Profile profile, VLMCourseDefinition course) =>
        course.Lessons.All(lesson => IsLessonComplete(profile, lesson));

    /// <summary>The lesson's stars: its completed items, videos included.</summary>
    public static int GetActivitiesCompleted(this Profile profile, VLMLessonDefinition lesson) =>
        lesson.OrderedPlayableContent.Count(item => item is not null && IsContentComplete(profile, item.Identifier));

    public static int GetLastProgressedLessonIndex(this Profile profile, VLMCourseDefinition course) =>
        int.Max(0, Array.FindLastIndex(course.Lessons, lesson => GetLessonStepsCompleted(profile, lesson) > 0));

    public static VLMLessonDefinition GetLastProgressedLesson(this Profile profile, VLMCourseDefinition course) =>
        course.Lessons[GetLastProgressedLessonIndex(profile, course)];

    /// <summary>True when anything is known to have been played, in whichever grade.</summary>
    /// <param name="lastLesson">Set for a video, a review or a reading activity of this course; never for a maths activity.</param>
    public static bool GetLastPlayed(
        this Profile profile,
        VLMCourseDefinition course,
        out VLMLessonDefinition? lastLesson,
        out ContentDefinition? lastContent
    )
    {
        (lastLesson, lastContent) = (null, null);
        if (
            string.IsNullOrEmpty(profile.LastPlayedActivity)
            && profile.Activities.MaxBy(record => record.UpdatedAt) is { } latest
        )
            profile.SetLastPlayedActivity(latest.Identifier);
        if (string.IsNullOrEmpty(profile.LastPlayedActivity))
            return false;

        lastContent = course.GetContentDefinition(profile.LastPlayedActivity);
        if (lastContent is ActivityDefinition or VideoDefinition or ReviewDefinition)
            lastLesson = course.GetLessonDefinition(lastContent.ParentLessonIdentifier);
        return true;
    }

    public static bool IsFirstPlay(this Profile profile) =>
        string.IsNullOrEmpty(profile.LastPlayedActivity)
        && string.IsNullOrEmpty(profile.LastCompletedActivity)
        && profile.Activities.Count == 0;

    /// <summary>True until something of the grade has been played. Its opening and ending videos do not count.</summary>
    public static bool IsFistPlay(this Profile profile, VLMCourseDefinition course) =>
        !course
            .Lessons.Where(lesson => lesson.Activities.Length > 0)
            .SelectMany(lesson => lesson.OrderedPlayableContent.OfType<IPlayableContent>())
            .Any(item => item.Identifier == profile.LastPlayedActivity || IsContentComplete(profile, item.Identifier));
}
