/*
 * Keeps a course's items in tables by identifier and answers lookups from them. A concrete course
 * fills the tables in BuildDictionaries, for which ResetTables and Enlist are the building blocks:
 * reset once, then enlist the items of each lesson. Enlist also writes the items into the lesson's
 * order of play. Lookups that go through Require throw when the identifier is unknown, while
 * GetContentDefinition returns null.
 */
using Velmora.CorePlatform.Review;
using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Content;

/// <summary>A course, and the tables by which its content is found once <see cref="BuildDictionaries"/> has run.</summary>
abstract class BaseCourseDefinition : Asset, IDefinition
{
    protected readonly OrderedDictionary<string, VideoDefinition> videoDefinitions = [];
    protected readonly OrderedDictionary<string, ContentDefinition> activityContentDefinition = [];
    protected readonly OrderedDictionary<string, RewardDefinition> rewardDefinitions = [];
    protected readonly OrderedDictionary<string, ReviewDefinition> reviewDefinitions = [];

    public virtual string Identifier { get; set; } = "";
    public RewardDefinition[] Rewards { get; set; } = [];

    /// <summary>The number by which a profile's course preference names this course.</summary>
    public abstract int IntPreference { get; }

    public abstract BaseLessonDefinition? GetPreviousLessonDefinition(BaseLessonDefinition lesson);

    /// <summary>
    /// An implementation that uses Enlist must first size each lesson's OrderedPlayableContent. It
    /// is empty by default, and TryPlace never enlarges it.
    /// </summary>
    public abstract void BuildDictionaries();

    public abstract BaseLessonDefinition GetLessonDefinition(string identifier);

    public virtual bool IsActivityInCourse(string identifier) =>
        videoDefinitions.ContainsKey(identifier)
        || activityContentDefinition.ContainsKey(identifier)
        || rewardDefinitions.ContainsKey(identifier)
        || reviewDefinitions.ContainsKey(identifier);

    /// <summary>
    /// Level 3 gives the item in slot 2. Level 0 asks for index -1, which ElementAtOrDefault
    /// answers with null, so a lesson's first item has no predecessor; an empty slot gives null as
    /// well.
    /// </summary>
    public virtual ContentDefinition? GetPreviousContentDefinition(BaseLessonDefinition lesson, int contentLevel) =>
        lesson.OrderedPlayableContent.ElementAtOrDefault(contentLevel - 1) is { } previous
            ? GetContentDefinition(previous.Identifier)
            : null;

    /// <summary>Videos, activities and rewards. Reviews are not among them.</summary>
    public virtual ContentDefinition[] GetContentDefinitions() =>
        [.. videoDefinitions.Values, .. activityContentDefinition.Values, .. rewardDefinitions.Values];

    /// <summary>
    /// The order decides when an identifier stands in several tables: activity before video before
    /// review. Rewards are not searched here; GetRewardDefinition finds those.
    /// </summary>
    public virtual ContentDefinition? GetContentDefinition(string identifier) =>
        activityContentDefinition.GetValueOrDefault(identifier)
        ?? videoDefinitions.GetValueOrDefault(identifier) as ContentDefinition
        ?? reviewDefinitions.GetValueOrDefault(identifier);

    /// <summary>
    /// Cast does not filter: one activity that is not a T throws an InvalidCastException, so T must
    /// fit all of the course's activities.
    /// </summary>
    public T[] GetActivityDefinitions<T>()
        where T : ContentDefinition => [.. activityContentDefinition.Values.Cast<T>()];

    public T GetActivityDefinition<T>(string identifier)
        where T : ContentDefinition => (T)Require(activityContentDefinition, identifier);

    public VideoDefinition[] GetVideoDefinitions() => [.. videoDefinitions.Values];

    public ReviewDefinition[] GetReviewDefinitions() => [.. reviewDefinitions.Values];

    public RewardDefinition[] GetRewardDefinitions() => [.. rewardDefinitions.Values];

    public VideoDefinition GetVideoDefinition(string identifier) => Require(videoDefinitions, identifier);

    public RewardDefinition GetRewardDefinition(string identifier) => Require(rewardDefinitions, identifier);

    protected static T Require<T>(OrderedDictionary<string, T> table, string identifier) =>
        table.TryGetValue(identifier, out var found) ? found : throw new KeyNotFoundException(identifier);

    /// <summary>Empties the lessons' tables and fills that of the rewards afresh.</summary>
    protected void ResetTables()
    {
        // TryAdd keeps what a table already holds, so without clearing, a second build would keep
        // the items of the first.
        videoDefinitions.Clear();
        activityContentDefinition.Clear();
        reviewDefinitions.Clear();
        rewardDefinitions.Clear();
        // Of two rewards with the same identifier the first stays, where Add would throw.
        foreach (var reward in Rewards)
            rewardDefinitions.TryAdd(reward.Identifier, reward);
    }

    /// <summary>Gives each item its slot in the lesson and its place in the table, where the first of an identifier stays.</summary>
    protected static void Enlist<T>(
        BaseLessonDefinition lesson,
        IEnumerable<T> items,
        OrderedDictionary<string, T> table
    )
        where T : ContentDefinition
    {
        foreach (var item in items)
        {
            // An item whose level does not fit is logged but still enters the table, so it can be
            // found by identifier though it has no place in the order of play.
            if (!TryPlace(lesson, item))
                Log.Error($"Unable to add {item.Identifier} with level {item.Level} to lesson {lesson.Identifier}");
            // With a repeated identifier the table keeps the first item, while the slot written
            // above holds the later one.
            table.TryAdd(item.Identifier, item);
        }
    }

    protected static bool TryPlace(BaseLessonDefinition lesson, ContentDefinition item)
    {
        // With five slots, levels 0 to 4 are placed, and -1 and 5 are refused before they can
        // index outside the array.
        if (item.Level < 0 || item.Level >= lesson.OrderedPlayableContent.Length)
            return false;
        // Two items with the same level share one slot, and the later replaces the earlier without
        // a log entry.
        lesson.OrderedPlayableContent[item.Level] = item;
        return true;
    }
}
