/*
 * Holds one grade's lessons, rewards and audio, and finds lessons by identifier or level.
 * AfterLoad hands lessons and activities their defaults, while BuildDictionaries turns the arrays
 * into lookup tables and fills those of the base class. The lesson and decoration lookups read the
 * tables, not the arrays, so they depend on BuildDictionaries having run, and it must run again
 * after the arrays change. Null lessons and duplicate identifiers are logged and do not stop the
 * build.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Core.Tasks;
using Velmora.CorePlatform.Video;
using Velmora.Math.Activity;
using Velmora.Math.Rewards;

namespace Velmora.Math.Content;

/// <summary>One grade.</summary>
sealed class VLMCourseDefinition : BaseCourseDefinition, IAfterLoad
{
    /// <summary>
    /// Keeps the order of Lessons, without nulls and with only the first lesson for each
    /// identifier.
    /// </summary>
    readonly OrderedDictionary<string, VLMLessonDefinition> lessonDefinitions = [];
    readonly OrderedDictionary<string, DecorationRewardDefinition> decorationRewardDefinitions = [];

    /// <summary>The kinds of activity that the course uses, in the order in which they first appear.</summary>
    public VLMActivityType[] ActivityTypes { get; set; } = [];
    public VLMLessonDefinition[] Lessons { get; set; } = [];
    public DecorationRewardDefinition[] DecorationRewards { get; set; } = [];
    public MathGradePreference CoursePreferenceIdentifier { get; set; }

    /// <summary>The theme of every activity that names none of its own.</summary>
    public VLMActivitySubType UsualSubType { get; set; }

    /// <summary>Marks the course that screens use when they have none of their own.</summary>
    public bool IsPreferredCourse { get; set; }

    /// <summary>Together with <see cref="IsPreferredCourse"/>, puts every profile on this course.</summary>
    public bool IsForcedAsPrefferedCourse { get; init; }

    public AudioClip? LabelAudio { get; set; }
    public AudioClip? FirstSelectAudio { get; set; }
    public AudioClip? FirstLessonSelectAudio { get; set; }
    public AudioClip? LessonCompleteAudio { get; set; }

    public override int IntPreference => (int)CoursePreferenceIdentifier;

    public void AfterLoad()
    {
        // Null entries still take up a position, so the lessons after them keep their array index.
        foreach (var (position, lesson) in Lessons.Index())
        {
            lesson?.DefaultTo(position);
            foreach (var activity in lesson?.Activities ?? [])
                activity.DefaultTo(UsualSubType);
        }
    }

    public override void BuildDictionaries()
    {
        // Everything is emptied first, so that a second build does not report its own earlier
        // entries as duplicates.
        ResetTables();
        lessonDefinitions.Clear();
        decorationRewardDefinitions.Clear();
        ActivityTypes = [];

        foreach (var lesson in Lessons)
        {
            if (lesson is null)
                Log.Error($"VLMCourseDefinition - lesson in grade {CoursePreferenceIdentifier} is null");
            else
                AddLesson(lesson);
        }
        foreach (var decoration in DecorationRewards)
        {
            if (!decorationRewardDefinitions.TryAdd(decoration.Identifier, decoration))
                Log.Error("DUPLICATE DECORATIONREWARDDEFINITION FOUND WITH ID: " + decoration.Identifier);
        }
    }

    /// <summary>
    /// Discover videos belong to activities, so they are collected from there; OfType drops the
    /// activities that have none.
    /// </summary>
    public override ContentDefinition[] GetContentDefinitions() =>
        [
            .. videoDefinitions.Values,
            .. activityContentDefinition.Values,
            .. GetActivityDefinitions<VLMActivityDefinition>()
                .Select(activity => activity.DiscoverVideoDefinition)
                .OfType<VideoDefinition>(),
            .. rewardDefinitions.Values,
        ];

    /// <summary>
    /// The identifier of a lesson counts as well.
    /// </summary>
    public override bool IsActivityInCourse(string identifier) =>
        base.IsActivityInCourse(identifier) || lessonDefinitions.ContainsKey(identifier);

    public override VLMLessonDefinition GetLessonDefinition(string identifier) =>
        Require(lessonDefinitions, identifier);

    /// <summary>
    /// Reports an unknown identifier as false instead of failing, which LessonState relies on when
    /// the profile has no last selected lesson.
    /// </summary>
    public bool TryGetLessonDefinition(string identifier, [NotNullWhen(true)] out VLMLessonDefinition? lesson) =>
        lessonDefinitions.TryGetValue(identifier, out lesson);

    /// <summary>
    /// Neighbours go by Level, not by array position: level 3 gives the first lesson with level 2,
    /// or null if there is none.
    /// </summary>
    public override VLMLessonDefinition? GetPreviousLessonDefinition(BaseLessonDefinition lesson) =>
        lesson.Level == 0 ? null : LessonAt(lesson.Level - 1);

    public VLMLessonDefinition? GetNextLessonDefinition(BaseLessonDefinition lesson) => LessonAt(lesson.Level + 1);

    public DecorationRewardDefinition[] GetDecorationRewardDefinitions() => [.. decorationRewardDefinitions.Values];

    public DecorationRewardDefinition GetDecorationRewardDefinition(string identifier) =>
        Require(decorationRewardDefinitions, identifier);

    /// <summary>A convenience for developers: puts the active profile on this grade.</summary>
    public async Task ForceSetAsPreferredCourse()
    {
        if (Scene.Find<BaseSingleton>()?.Account is not { HasUser: true, ProfileStore.ActiveProfile: { } profile })
            return;
        // The profile in memory changes before the update is sent; the result of the update only
        // decides the log entry.
        profile.CoursePreference = IntPreference;
        if (await UpdateProfileTask.Execute(profile))
            Log.Info($"Updated Profile with course preference {CoursePreferenceIdentifier}");
    }

    VLMLessonDefinition? LessonAt(int level) =>
        lessonDefinitions.Values.FirstOrDefault(lesson => lesson.Level == level);

    void AddLesson(VLMLessonDefinition lesson)
    {
        // A duplicate stays out of the lesson table, but the build goes on to register its videos,
        // activities and reviews.
        if (!lessonDefinitions.TryAdd(lesson.Identifier, lesson))
            Log.Error($"VLMCourseDefinition: Lesson with identifier {lesson.Identifier} is already added");

        // A new array, with one slot for each of the lesson's items, discards the placements of an
        // earlier build. Slots start as null, so readers such as GetActivitiesCompleted skip empty
        // ones.
        lesson.OrderedPlayableContent = new IPlayableContent?[lesson.Items.Length];
        Enlist(lesson, lesson.Videos, videoDefinitions);
        foreach (var activity in lesson.Activities)
            AddActivity(lesson, activity);
        Enlist(lesson, lesson.Reviews, reviewDefinitions);
    }

    /// <summary>
    /// The three steps do not depend on each other: an activity that finds no place in the lesson
    /// is logged, yet it still goes into the lookup table and its kind is still listed.
    /// </summary>
    void AddActivity(VLMLessonDefinition lesson, VLMActivityDefinition activity)
    {
        if (!TryPlace(lesson, activity))
            Log.Error(
                $"VLMCourseDefinition: Unable to add activity {activity.Identifier} with level {activity.Level} to lesson {lesson.Identifier}"
            );
        if (!activityContentDefinition.TryAdd(activity.Identifier, activity))
            Log.Error(
                $"VLMCourseDefinition: Activity with identifier {activity.Identifier} ({activity.Name})is already added"
            );
        if (!ActivityTypes.Contains(activity.ActivityType))
            ActivityTypes = [.. ActivityTypes, activity.ActivityType];
    }
}
