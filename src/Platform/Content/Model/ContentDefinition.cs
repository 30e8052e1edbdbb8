namespace Velmora.CorePlatform.Content;

/// <summary>The small part of an item that ships with the app. It names a payload that is downloaded on demand.</summary>
abstract class ContentDefinition : Asset, IDefinition, IPlayableContent
{
    protected bool isStuckDownloading;
    int? level;

    /// <summary>Also the payload's key in the asset catalogue, and the key of the profile's completion record.</summary>
    public virtual string Identifier { get; set; } = "";

    /// <summary>The item's position in its lesson, from 0.</summary>
    public int Level
    {
        get => level ?? 0;
        set => level = value;
    }

    public string ParentUnitIdentifier { get; set; } = "";
    public string ParentLessonIdentifier { get; set; } = "";
    public Picture? ThumbnailIcon { get; set; }
    public string DisplayText { get; set; } = "";

    public abstract ContentType ContentType { get; }
    public virtual bool UseCheckIsStuck => false;

    /// <summary>Whether a download of this item has stalled at any time since the app started.</summary>
    public bool IsStuckDownloading => isStuckDownloading;

    public abstract Task DownloadAsync();

    /// <summary>The bytes that are still to be downloaded.</summary>
    public abstract Task<float> DownloadSize();

    public abstract Task<bool> IsDownloaded();

    public abstract Task<bool> CheckIsStuckDownloading(
        float timeOutDuration,
        int checkDuration,
        float minPercentageToDownload
    );

    public abstract void Release();

    /// <summary>Starts a load of its own, without the guard. The caller releases it.</summary>
    public abstract LoadHandle GetDownloadOperation();

    public void SetParentIdentifiers(IDefinition unit, IDefinition lesson) =>
        (ParentUnitIdentifier, ParentLessonIdentifier) = (unit.Identifier, lesson.Identifier);

    public void DeleteCachedData() => AssetCatalogue.ClearCache(Identifier);

    /// <summary>Supplies the level and parent that the lesson's author left out.</summary>
    public virtual void DefaultTo(IDefinition lesson, int position)
    {
        level ??= position;
        if (ParentLessonIdentifier == "")
            ParentLessonIdentifier = lesson.Identifier;
    }
}
