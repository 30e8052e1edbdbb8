/*
 * Lists a course's lessons in the Content tab and carries out their downloads and deletions.
 * CreateRows wires each row's events to the handlers, which work on the definitions that
 * DownloadLessonContent gives for the lesson and pass the row to the base class along with the
 * work.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using Velmora.Math.Activity;
using Velmora.Math.Content;

namespace Velmora.Math.Parents.Tabs;

/// <summary>The maths app's Content tab: a row for each lesson.</summary>
sealed class ParentsDashboardContentController : BaseParentsDashboardContentController
{
    /// <summary>
    /// Runs lazily: the section and rows are created as the result is enumerated, and enumerating
    /// it twice would create them twice.
    /// </summary>
    protected override IEnumerable<ContentRowElement> CreateRows(BaseCourseDefinition course)
    {
        var section = parentsDashboardContentView.CreateContentPage<ContentPageElement>(course);
        foreach (var lesson in ((VLMCourseDefinition)course).Lessons)
        {
            var row = section.CreateLessonElement(lesson);
            row.Init(lesson);
            row.OnDelete += chosen => HandleDeleteLessonModal(chosen, row);
            row.OnDownload += chosen => HandleDownloadLesson(chosen, row).Forget();
            yield return row;
        }
    }

    static void HandleDeleteLessonModal(VLMLessonDefinition lesson, ContentLessonElement row) =>
        ConfirmDeletion(DownloadLessonContent.GetLessonDefinitions(lesson), row);

    static Task HandleDownloadLesson(VLMLessonDefinition lesson, ContentLessonElement row) =>
        DownloadWhenOnline(() => Download(lesson), row);

    /// <summary>
    /// The lesson's own content comes first and is checked before the extras; the discover videos
    /// then follow one at a time.
    /// </summary>
    static async Task Download(VLMLessonDefinition lesson)
    {
        await DownloadOperationProvidersTask.Execute(DownloadLessonContent.GetLessonDefinitions(lesson));
        // The failure has been reported; going on would only report it again.
        if (!await DownloadLessonContent.HasDownloadedLesson(lesson))
            return;

        foreach (var activity in lesson.Activities)
        {
            if (activity.DiscoverVideoDefinition is { } video)
                await video.DownloadAsync();
        }
        // Not awaited, so the download counts as finished before the templates have loaded.
        // Activities with an empty path are left out.
        PreloadTemplates([
                .. lesson.Activities.Select(activity => activity.GetActivityToLoadPath()).Where(key => key != ""),
            ])
            .Forget();
    }

    /// <summary>
    /// Nothing here uses the loaded templates, so they are released as soon as the load completes.
    /// </summary>
    static async Task PreloadTemplates(string[] keys)
    {
        var load = AssetCatalogue.LoadUnion<Template>(keys);
        await load;
        load.Release();
    }
}
