/*
 * Dresses a row with one icon for each lesson of a unit, and passes clicks on as events that carry
 * the unit. The page element copies the row from a template, after which Init must run before the
 * row can answer queries or raise its events usefully. The inherited Track, called last in Init,
 * sets the size and starts the first refresh, which comes back to QueryItems.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

/// <summary>Shows the lessons of a reading course's unit.</summary>
sealed class ContentUnitElement : ContentRowElement
{
    UnitDefinition unitDefinition = null!;

    public event Action<UnitDefinition>? OnUnitDownload;
    public event Action<UnitDefinition>? OnUnitDelete;

    public void Init(UnitDefinition unit, Picture? backgroundIcon)
    {
        // Set before Track, whose refresh reads it straight away through QueryItems.
        unitDefinition = unit;
        // Every icon is made before any is dressed, because the copies are taken from the first.
        LessonIcon[] icons = [.. unit.Lessons.Select((_, index) => ShowIcon(index))];
        foreach (var (icon, lesson) in icons.Zip(unit.Lessons))
        {
            // Without a picture for the background, the icon keeps the one copied from the
            // template.
            icon.backgroundIcon.Picture = backgroundIcon ?? icon.backgroundIcon.Picture;
            Dress(icon, lesson);
        }
        Track(DownloadUnitContent.GetUnitDefinitions(unit));
    }

    /// <summary>
    /// Lazy, so a lesson is asked about only when the base has awaited the one before. The order
    /// must match that of the icons, because results and icons are paired by position.
    /// </summary>
    protected override IEnumerable<Task<bool>> QueryItems() =>
        unitDefinition.Lessons.Select(DownloadLessonContent.HasDownloadedLesson);

    protected override void RaiseDownload() => OnUnitDownload?.Invoke(unitDefinition);

    protected override void RaiseDelete() => OnUnitDelete?.Invoke(unitDefinition);

    /// <summary>
    /// A thumbnail wins over the label. Otherwise a label with a slash is split in two, so "a/b/c"
    /// shows "a" above "b" and drops "c", and a label without one goes whole into the title.
    /// </summary>
    static void Dress(LessonIcon item, LessonDefinition lesson)
    {
        if (lesson.Thumbnail is { } thumbnail)
        {
            item.icon.Picture = thumbnail;
            item.icon.Object.Active = true;
            item.title.Object.Active = false;
            item.splitTextObject?.Active = false;
        }
        else if (lesson.Label.Split('/') is [var top, var bottom, ..])
        {
            item.topText?.Text = top;
            item.bottomText?.Text = bottom;
            item.icon.Object.Active = false;
            item.title.Object.Active = false;
            item.splitTextObject?.Active = true;
        }
        else if (lesson.Label != "")
        {
            item.title.Text = lesson.Label;
            item.icon.Object.Active = false;
            item.title.Object.Active = true;
            item.splitTextObject?.Active = false;
        }
    }
}

sealed class ContentPageElement : BaseContentPageElement
{
    public required ContentUnitElement contentUnitTemplate;

    public ContentUnitElement CreateUnitElement(UnitDefinition unit)
    {
        var row = contentParent.ShowCopyOf(contentUnitTemplate);
        // Levels count from zero, so level 0 is titled "1".
        row.title.Text = $"{unit.Level + 1}";
        return row;
    }
}
