using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>A lesson or a unit in the Content tab, with an icon for each of its items.</summary>
abstract class ContentRowElement : Component
{
    public required Label title;
    public required Label topTitle;
    public required Label bottomTItle;
    public required SceneObject partialDownloadText;
    public required SceneObject downloadIcon;
    public required SceneObject tickIcon;
    public required SceneObject deleteIcon;
    public required Button downloadButton;
    public required Button deleteButton;

    /// <summary>At least one. A row with more items adds copies of the first.</summary>
    public required LessonIcon[] lessonIcons;

    ContentDefinition[] payloads = [];
    int latestRefresh;

    public event Action? Refreshed;

    public long Bytes { get; private set; }
    public long BytesOnDevice { get; private set; }

    /// <summary>Asks the catalogue about every item afresh. Of refreshes that overlap, the latest one counts.</summary>
    public async Task SetDownloaded()
    {
        var refresh = ++latestRefresh;
        List<bool> items = [];
        foreach (var query in QueryItems())
            items.Add(await query);
        var bytesMissing = 0L;
        foreach (var payload in payloads)
            bytesMissing += await AssetCatalogue.RemainingSizeAsync(payload.Identifier);
        if (refresh != latestRefresh || !this.IsAlive())
            return;

        BytesOnDevice = Bytes - bytesMissing;
        ShowState(items);
        Refreshed?.Invoke();
    }

    /// <summary>Whether each item is downloaded, in the order of the icons.</summary>
    protected abstract IEnumerable<Task<bool>> QueryItems();

    protected abstract void RaiseDownload();

    protected abstract void RaiseDelete();

    /// <summary>Takes the size from everything that the row downloads, and starts the first refresh.</summary>
    protected void Track(ContentDefinition[] definitions)
    {
        payloads = definitions;
        Bytes = payloads.Sum(payload => AssetCatalogue.SizeOf(payload.Identifier));
        bottomTItle.Text = ParentsDashboardContentView.DescribeSize(Bytes);
        SetDownloaded().Forget();
    }

    protected LessonIcon ShowIcon(int index)
    {
        while (lessonIcons.Length <= index)
            lessonIcons = [.. lessonIcons, lessonIcons[0].Object.Parent!.CreateChild(lessonIcons[0])];
        lessonIcons[index].Object.Active = true;
        return lessonIcons[index];
    }

    void ShowState(List<bool> items)
    {
        foreach (var (icon, isDownloaded) in lessonIcons.Zip(items))
            icon.tick.Active = isDownloaded;

        var hasAll = !items.Contains(false);
        var hasAny = hasAll || items.Contains(true);
        tickIcon.Active = hasAll;
        downloadIcon.Active = !hasAll;
        deleteIcon.Active = hasAny;
        partialDownloadText.Active = hasAny && !hasAll;

        downloadButton.ClearListeners();
        deleteButton.ClearListeners();
        if (!hasAll)
            downloadButton.Clicked += RaiseDownload;
        if (hasAny)
            deleteButton.Clicked += RaiseDelete;
    }
}

sealed class LessonIcon : Component
{
    public required SceneObject tick;
    public required Image icon;
    public required Label title;
    public required Image backgroundIcon;

    // Only a unit's row splits a label.
    public SceneObject? splitTextObject;
    public Label? topText;
    public Label? bottomText;
}
