/*
 * Answers the world screens' small questions about content: which picture a card gets, whether an
 * item is still locked in free play, and whether it is on the device. It keeps no state; the
 * answers come from the course, the profile and the lesson downloads passed in or asked for. The
 * lock check goes by the kind of definition, and a kind it has no rule for is open.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using static Velmora.CorePlatform.World.WorldDefines.Resources;

namespace Velmora.CorePlatform.World;

static class WorldUtils
{
    static readonly string[] CarColours = ["red", "gold", "blue", "violet"];

    /// <summary>
    /// The colour names double as picture names, so "red" loads the picture "red" under
    /// WORLD_CAR_COLOURS; a new colour needs a picture there.
    /// </summary>
    public static Picture GetRandomCarColour() => Picture.Load($"{WORLD_CAR_COLOURS}/{CarColours.Random()}");

    public static Picture GetBookIcon() => Picture.Load(WORLD_BOOK_ICON);

    public static Picture GetVideoIcon() => Picture.Load(WORLD_VIDEO_ICON);

    public static Picture GetReviewIcon() => Picture.Load(WORLD_REVIEW_ICON);

    /// <summary>For free play: an activity opens with the first completed one of its kind, a reward with enough completed units.</summary>
    public static bool IsContentLocked<T>(T definition, CourseDefinition course, Profile profile) =>
        definition switch
        {
            ActivityDefinition activity => !course
                .Units.SelectMany(unit => unit.Lessons)
                .SelectMany(lesson => lesson.Activities)
                .Any(other => other.ActivityType == activity.ActivityType && profile.IsContentComplete(other)),
            RewardDefinition reward => course.Units.Count(profile.IsUnitComplete) < reward.UnlockRequirement,
            _ => false,
        };

    /// <summary>An item counts as downloaded when its whole lesson is.</summary>
    public static async Task<bool> IsContentDownloaded<T>(T definition, CourseDefinition course)
        where T : ContentDefinition
    {
        // A reward has no lesson to look up, so being listed in this course is enough.
        if (definition is RewardDefinition)
            return course.Rewards.Any(reward => reward.Identifier == definition.Identifier);
        var lesson = course
            .Units.FirstOrDefault(unit => unit.Identifier == definition.ParentUnitIdentifier)
            ?.Lessons.FirstOrDefault(lesson => lesson.Identifier == definition.ParentLessonIdentifier);
        // An item whose parent unit or lesson is not in this course finds no lesson, and counts as
        // not downloaded.
        return lesson is not null && await DownloadLessonContent.HasDownloadedLesson(lesson);
    }
}
