/*
 * Fetches a list of content one item after another while a single overlay shows the overall
 * progress. Execute awaits each download and, for a reading activity, also has PreloadEngine check
 * that its config and template load. A failure at either step calls onFail and opens the error
 * notice.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Video;

namespace Velmora.CorePlatform.Content;

/// <summary>Downloads content item by item, behind one loading overlay with one bar.</summary>
static class DownloadOperationProvidersTask
{
    const int ModalSortingOrder = 30002;

    /// <summary>Never faults: a failure calls <paramref name="onFail"/>, opens a notice and leaves the rest undownloaded.</summary>
    public static async Task Execute(ContentDefinition[] definitions, Action? onFail = null)
    {
        var loading = LoadingManager.Instance;
        // The first item is the key under which the overlay is created, updated and destroyed,
        // whichever item is downloading. It is null for an empty list.
        var first = definitions.FirstOrDefault();
        loading.Create(first);
        foreach (var (index, definition) in definitions.Index())
        {
            var download = definition.GetDownloadOperation();
            // Each item fills an equal share of the bar: with 4 items, the second one half done
            // gives (1 + 0.5) / 4 = 0.375.
            loading.AssignGetProgress(first, () => (index + download.Progress) / definitions.Length);
            // CompressDownloads is one static setting for the whole catalogue, so it is turned off
            // just for a video's download and on again after it.
            SetCachingCompression(definition, false);
            await download;
            SetCachingCompression(definition, true);

            var hasArrived = download.Value is not null;
            // The engine is tried only once the item has arrived. A RewardDefinition also reports
            // Activity as its content type, but is not an ActivityDefinition and skips this check.
            if (!hasArrived || (definition is ActivityDefinition reading && !await PreloadEngine(reading)))
            {
                onFail?.Invoke();
                ShowLoadingErrorModal();
            }
            // Released before the break, so that a download without a value is let go too.
            download.Release();
            if (!hasArrived)
                break;
        }
        loading.AssignGetProgress(first, null);
        loading.Destroy(first);
    }

    public static void ShowLoadingErrorModal() =>
        BaseSingleton
            .Get()
            .BaseRouter.OpenModalUnderRoot(
                new ModalArgs
                {
                    Title = LocalisationDefines.Get(Keys.LoadingErrorModal.Title),
                    Body = LocalisationDefines.Get(Keys.LoadingErrorModal.Body),
                    SortingOrder = ModalSortingOrder,
                    Buttons =
                    [
                        new()
                        {
                            Text = LocalisationDefines.Get(Keys.LoadingErrorModal.Confirm),
                            Icon = "check",
                            Color = CoreDefines.Colors.Purple,
                        },
                    ],
                }
            );

    /// <summary>
    /// Does nothing for content other than videos.
    /// </summary>
    public static void SetCachingCompression(ContentDefinition definition, bool enabled)
    {
        if (definition is VideoDefinition)
            AssetCatalogue.CompressDownloads = enabled;
    }

    /// <summary>
    /// Only tests that the engine can be loaded: both the template and the config are released
    /// before the answer is returned. A missing config gives false without a template being asked
    /// for.
    /// </summary>
    static async Task<bool> PreloadEngine(ActivityDefinition definition)
    {
        var engine = await definition.LoadAsync() is { } config
            ? AssetCatalogue.Load<Template>(config.TemplateKey)
            : null;
        var isLoaded = engine is not null && await engine is not null;
        engine?.Release();
        definition.Release();
        return isLoaded;
    }
}
