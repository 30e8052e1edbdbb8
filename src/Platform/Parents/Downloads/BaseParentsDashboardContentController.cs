/*
 * Fills a view with one row for each item the subclass yields, and carries out the deletions and
 * downloads asked for there. Initialize makes the view first, because CreateRows builds its
 * sections inside it. Each row measures itself against the catalogue and raises Refreshed, on
 * which the totals are summed again. Deletions pass through a confirming dialog and downloads
 * through a network check, and both end by refreshing the rows concerned.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>The Content tab: a section for each course, whose rows download and delete.</summary>
abstract class BaseParentsDashboardContentController : Component, IHierarchyBehaviour
{
    const int ModalSortingOrder = 30001;

    protected ParentsDashboardContentView parentsDashboardContentView = null!;

    readonly List<ContentRowElement> rows = [];

    public void Initialize()
    {
        parentsDashboardContentView = Object.CreateChild<ParentsDashboardContentView>(
            ParentsDefines.Resources.PARENTS_DASHBOARD_CONTENT_VIEW
        );
        parentsDashboardContentView.deleteButton.Clicked += HandleDeleteAllContentModal;
        // CreateRows may be a lazy iterator, so a row is made, initialised and subscribed to
        // before the next one is begun.
        foreach (var row in BaseSingleton.Get().BaseContent.CourseDefinitions.SelectMany(CreateRows))
        {
            rows.Add(row);
            row.Refreshed += ShowUsage;
        }
        // A row's first refresh starts while the row is being made, possibly ending before
        // ShowUsage is subscribed, so the totals are shown once here whatever the rows have
        // raised.
        ShowUsage();
    }

    protected static void HandleModal(string body, Action onConfirm) =>
        BaseSingleton
            .Get()
            .BaseRouter.OpenModalUnderRoot(
                new()
                {
                    HasTitle = false,
                    Body = body,
                    SortingOrder = ModalSortingOrder,
                    Buttons = [DeleteContentButtons.Delete(onConfirm), DeleteContentButtons.Cancel()],
                }
            );

    protected static void ConfirmDeletion(ContentDefinition[] definitions, ContentRowElement row) =>
        HandleModal(
            LocalisationDefines.Get(Keys.DeleteContentModal.UnitBody),
            () =>
            {
                foreach (var definition in definitions)
                    definition.DeleteCachedData();
                // Icons and sizes come from a new query and not from what was just deleted, so
                // this has to follow the loop.
                row.SetDownloaded().Forget();
            }
        );

    /// <summary>Offline, the download waits behind the lost-connection dialog's retry button.</summary>
    protected static async Task DownloadWhenOnline(Func<Task> download, ContentRowElement row)
    {
        var network = BaseSingleton.Get().Network;
        // Online, the returned task lasts until the row is refreshed. Offline, it ends once the
        // dialog is requested, and Run starts later from the success callback.
        if (await network.IsOnlineNow())
            await Run();
        else
            network.DisplayLostConnectionModal(row, onSuccess: () => Run().Forget());

        async Task Run()
        {
            await download();
            await row.SetDownloaded();
        }
    }

    /// <summary>Adds the course's section to the view, and gives its rows, ready for use.</summary>
    protected abstract IEnumerable<ContentRowElement> CreateRows(BaseCourseDefinition course);

    protected virtual async Task HandleDeleteAllContent()
    {
        LoadingManager.Instance.Create();
        try
        {
            await BaseSingleton.Get().BaseContent.ClearAllContent();
        }
        finally
        {
            // In the finally block so that a failed clearing does not leave the loading screen up.
            LoadingManager.Instance.Destroy();
        }
        UpdateAllDownloadedIcons();
    }

    void HandleDeleteAllContentModal() =>
        HandleModal(LocalisationDefines.Get(Keys.DeleteContentModal.AllBody), () => HandleDeleteAllContent().Forget());

    /// <summary>
    /// Needs no ShowUsage of its own, since a completed refresh raises Refreshed.
    /// </summary>
    void UpdateAllDownloadedIcons() => rows.ForEach(row => row.SetDownloaded().Forget());

    void ShowUsage() =>
        parentsDashboardContentView.ShowUsage(rows.Sum(row => row.BytesOnDevice), rows.Sum(row => row.Bytes));
}
