/*
 * Builds a course's section with a row for each unit, and ties the row's events to the shared
 * deletion and download steps. The base class enumerates CreateRows once, and that enumeration is
 * what creates the section and rows.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>The reading apps' Content tab: a row for each unit.</summary>
sealed class ParentsDashboardContentController : BaseParentsDashboardContentController
{
    protected override IEnumerable<ContentRowElement> CreateRows(BaseCourseDefinition course)
    {
        var section = parentsDashboardContentView.CreateContentPage<ContentPageElement>(course);
        // A VLSDefinition course takes the second picture, so the array needs two entries wherever
        // such a course is listed.
        var background = parentsDashboardContentView.backgroundIcons[course is VLSDefinition ? 1 : 0];
        foreach (var unit in ((CourseDefinition)course).Units)
        {
            var row = section.CreateUnitElement(unit);
            row.Init(unit, background);
            // Attaching after Init is early enough, as these events come from button clicks and
            // not from the refresh that Init starts.
            row.OnUnitDelete += chosen => HandleDeleteUnitModal(chosen, row);
            row.OnUnitDownload += chosen => HandleDownloadUnit(chosen, row).Forget();
            yield return row;
        }
    }

    static void HandleDeleteUnitModal(UnitDefinition unit, ContentUnitElement row) =>
        ConfirmDeletion(DownloadUnitContent.GetUnitDefinitions(unit), row);

    static Task HandleDownloadUnit(UnitDefinition unit, ContentUnitElement row) =>
        DownloadWhenOnline(
            () => DownloadOperationProvidersTask.Execute(DownloadUnitContent.GetUnitDefinitions(unit)),
            row
        );
}
