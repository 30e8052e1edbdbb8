/*
 * Turns a course's authored units into tables that are searched by identifier. BuildDictionaries
 * walks the units and their lessons, fills the unit and lesson tables itself, and hands the
 * videos, books, activities and reviews to Enlist with the table for each. The lookups read those
 * tables, so units, lessons and books are found only after it has run. The subclasses differ only
 * in their CoursePreference.
 */
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;

namespace Velmora.CorePlatform.Content;

/// <summary>A reading course: units of lessons, which may hold books.</summary>
class CourseDefinition : BaseCourseDefinition
{
    readonly OrderedDictionary<string, UnitDefinition> unitDefinitions = [];
    readonly OrderedDictionary<string, BookDefinition> bookDefinitions = [];
    readonly OrderedDictionary<string, LessonDefinition> lessonDefinitions = [];

    /// <summary>
    /// BuildDictionaries overwrites this with the kinds found in the lessons.
    /// </summary>
    public ActivityType[] ActivityTypes { get; set; } = [];

    /// <summary>The tables are built from the lessons of the units, not from these.</summary>
    public LessonDefinition[] Lessons { get; set; } = [];
    public UnitDefinition[] Units { get; set; } = [];

    /// <summary>A video to play before the course's world opens, or empty.</summary>
    public string IntroVideoID { get; set; } = "";

    /// <summary>The asset's name. The authored identifier is what the base class answers.</summary>
    public new string Identifier => Name;
    public override int IntPreference => (int)CoursePreferenceIdentifier;
    public virtual CoursePreference CoursePreferenceIdentifier => CoursePreference.None;

    public override void BuildDictionaries()
    {
        // All tables are emptied first, so that a second build does not keep entries of units that
        // have gone.
        ResetTables();
        unitDefinitions.Clear();
        bookDefinitions.Clear();
        lessonDefinitions.Clear();

        // TryAdd keeps the first of two units with the same identifier and skips the later one
        // without an error. The lessons below follow the same rule.
        foreach (var unit in Units)
            unitDefinitions.TryAdd(unit.Identifier, unit);
        var lessons = Units.SelectMany(unit => unit.Lessons).ToArray();
        foreach (var lesson in lessons)
        {
            lessonDefinitions.TryAdd(lesson.Identifier, lesson);
            // One empty slot for each item: a lesson of 1 video, 3 activities, 1 book and 1 review
            // gets 6. The four Enlist calls cover the same four groups that Items joins, so a new
            // group needs adding in both places.
            lesson.OrderedPlayableContent = new IPlayableContent?[lesson.Items.Length];
            Enlist(lesson, lesson.Videos, videoDefinitions);
            Log.Info("lesson: " + lesson.Identifier);
            Enlist(lesson, lesson.Books, bookDefinitions);
            Enlist(lesson, lesson.Activities, activityContentDefinition);
            Enlist(lesson, lesson.Reviews, reviewDefinitions);
        }
        ActivityTypes =
        [
            .. lessons.SelectMany(lesson => lesson.Activities).Select(each => each.ActivityType).Distinct(),
        ];
    }

    public override LessonDefinition GetLessonDefinition(string identifier) => Require(lessonDefinitions, identifier);

    public UnitDefinition GetUnitDefinition(string identifier) => Require(unitDefinitions, identifier);

    public BookDefinition GetBookDefinition(string identifier) => Require(bookDefinitions, identifier);

    public bool ContainsBookDefinition(string identifier) => bookDefinitions.ContainsKey(identifier);

    public BookDefinition[] GetBookDefinitions() => [.. bookDefinitions.Values];

    /// <summary>
    /// True for the identifier of a unit or a book too, not only of an activity.
    /// </summary>
    public override bool IsActivityInCourse(string identifier) =>
        base.IsActivityInCourse(identifier)
        || unitDefinitions.ContainsKey(identifier)
        || ContainsBookDefinition(identifier);

    /// <summary>
    /// What the base finds wins over a book with the same identifier; null when neither has it.
    /// </summary>
    public override ContentDefinition? GetContentDefinition(string identifier) =>
        base.GetContentDefinition(identifier) ?? bookDefinitions.GetValueOrDefault(identifier);

    /// <summary>
    /// Level serves as the lesson's index in its unit, so Level 3 gives Lessons[2]. The first
    /// lesson of a unit gives null, even when another unit comes before it.
    /// </summary>
    public override LessonDefinition? GetPreviousLessonDefinition(BaseLessonDefinition lesson) =>
        lesson.Level == 0
            ? null
            : GetUnitDefinition(((LessonDefinition)lesson).ParentUnitIdentifier).Lessons[lesson.Level - 1];
}

sealed class AbcDefinition : CourseDefinition
{
    public override CoursePreference CoursePreferenceIdentifier => CoursePreference.Abc;
}

sealed class OrluneDefinition : CourseDefinition
{
    public override CoursePreference CoursePreferenceIdentifier => CoursePreference.Onx;
}

sealed class VLSDefinition : CourseDefinition
{
    public override CoursePreference CoursePreferenceIdentifier => CoursePreference.Vls;
}

/// <summary>
/// Keeps the preference None of the base class.
/// </summary>
sealed class BonusDefinition : CourseDefinition;
