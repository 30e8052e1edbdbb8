/*
 * Loads the course database at start-up and derives from it the identifier lists of videos,
 * activities, books and rewards. InitializeAsync has to finish first: until then the courses and
 * lists are empty, and lookups log and find nothing. The lookups then search the loaded courses in
 * database order, and the clearing methods delete cached downloads while leaving the definitions
 * in place.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Video;
using Paths = Velmora.CorePlatform.Content.ContentDefines.Resources;

namespace Velmora.CorePlatform.Content;

/// <summary>Knows every course of the app, once <see cref="InitializeAsync"/> has read them.</summary>
class BaseContentManager
{
    public List<BaseCourseDefinition> CourseDefinitions { get; private set; } = [];
    public IdentifierList Video { get; private set; } = new();
    public IdentifierList Activity { get; private set; } = new();
    public IdentifierList Book { get; private set; } = new();
    public IdentifierList Reward { get; private set; } = new();
    public IdentifierList ActivityEngine { get; private set; } = new();

    public async Task InitializeAsync()
    {
        var database = await Resources.LoadAsync<ConfigurableContentDatabase>(Paths.CONTENT_DATABASE);
        // This is the database's own list, not a copy. A missing database throws here, before any
        // property is set.
        CourseDefinitions =
            database?.Definitions
            ?? throw new FileNotFoundException($"There is no content database at \"{Paths.CONTENT_DATABASE}\".");
        // Every course builds its dictionaries before the lists below ask it for definitions.
        foreach (var course in CourseDefinitions)
            course.BuildDictionaries();

        var content = CourseDefinitions.SelectMany(course => course.GetContentDefinitions()).ToArray();
        // Books are gathered from courses that are a CourseDefinition; other kinds of course add
        // none to the list.
        var books = CourseDefinitions.OfType<CourseDefinition>().SelectMany(course => course.GetBookDefinitions());
        Activity = await LoadList(
            Paths.ACTIVITY_LIST,
            CourseDefinitions.SelectMany(course => course.GetActivityDefinitions<ContentDefinition>())
        );
        Video = await LoadList(Paths.VIDEO_LIST, content.OfType<VideoDefinition>());
        Book = await LoadList(Paths.BOOK_LIST, books);
        Reward = await LoadList(Paths.REWARD_LIST, content.OfType<RewardDefinition>());
        // This list has no asset: it holds the names of the ActivityType members, so it follows
        // the enum.
        ActivityEngine = new() { Identifiers = Enum.GetNames<ActivityType>() };
    }

    /// <summary>
    /// Returns the first match, or null after logging an error, so callers must handle null.
    /// </summary>
    public virtual BaseCourseDefinition? GetCourseDefinitionFromPreference(int preference)
    {
        var found = CourseDefinitions.Find(course => course.IntPreference == preference);
        if (found is null)
            Log.Error($"Unable to find a course definition corresponding with preference {preference}.");
        return found;
    }

    public BaseCourseDefinition? GetCourseDefinitionFromIdentifier(string identifier)
    {
        var found = CourseDefinitions.Find(course => course.Identifier == identifier);
        if (found is null)
            Log.Error($"Unable to find a course definition corresponding with identifier {identifier}.");
        return found;
    }

    /// <summary>The courses of exactly this type.</summary>
    public T[] GetAllDefinitionsByType<T>()
        where T : BaseCourseDefinition
    {
        // The types are compared for equality, so a course of a class derived from T is left out,
        // which OfType would let in.
        T[] found = [.. CourseDefinitions.Where(course => course.GetType() == typeof(T)).Cast<T>()];
        if (found.Length == 0)
            Log.Warning($"Course of type {typeof(T).Name} has not been assigned to the content manager");
        return found;
    }

    /// <summary>
    /// With several courses of the type the first in the database wins; with none the result is
    /// null, after the warning.
    /// </summary>
    public T? GetDefinitionByType<T>()
        where T : BaseCourseDefinition => GetAllDefinitionsByType<T>().FirstOrDefault();

    public async Task ClearAllContent()
    {
        foreach (var course in CourseDefinitions)
            await ClearCourseContent(course);
    }

    public async Task ClearCourseContent(BaseCourseDefinition course)
    {
        foreach (var definition in course.GetContentDefinitions())
        {
            // Items that are not downloaded are skipped. Each check is awaited before the next, so
            // the deletions run one at a time.
            if (await definition.IsDownloaded())
                definition.DeleteCachedData();
        }
    }

    // A list that is not authored follows the courses, so that a new lesson is one file and one line.
    static async Task<IdentifierList> LoadList(string path, IEnumerable<ContentDefinition> otherwise) =>
        await Resources.LoadAsync<IdentifierList>(path)
        ?? new() { Identifiers = [.. otherwise.Select(definition => definition.Identifier).Distinct()] };
}
