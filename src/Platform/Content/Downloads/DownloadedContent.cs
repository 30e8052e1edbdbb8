/*
 * Answers whether a lesson, a unit or a single activity is already downloaded, and lists the items
 * that a download has to fetch. A unit's answer is built from its lessons' answers, and a lesson's
 * from its items.
 */
namespace Velmora.CorePlatform.Content;

static class DownloadLessonContent
{
    /// <summary>The lesson's items, without the discovery videos of its activities.</summary>
    public static ContentDefinition[] GetLessonDefinitions(BaseLessonDefinition lesson) => lesson.Items;

    public static async Task<bool> HasDownloadedLesson(BaseLessonDefinition lesson)
    {
        // Starts true, so a lesson without items counts as downloaded. The &= still asks each
        // remaining item after one has answered false.
        var hasAll = true;
        foreach (var definition in GetLessonDefinitions(lesson))
            hasAll &= await definition.IsDownloaded();
        return hasAll;
    }
}

static class DownloadUnitContent
{
    public static ContentDefinition[] GetUnitDefinitions(UnitDefinition unit) =>
        [.. unit.Lessons.SelectMany(DownloadLessonContent.GetLessonDefinitions)];

    public static async Task<bool> HasDownloadedUnit(UnitDefinition unit)
    {
        var hasAll = true;
        foreach (var lesson in unit.Lessons)
            hasAll &= await DownloadLessonContent.HasDownloadedLesson(lesson);
        return hasAll;
    }
}

static class DownloadActivityContent
{
    public static Task<bool> HasDownloadedActivity(ContentDefinition definition) => definition.IsDownloaded();
}
