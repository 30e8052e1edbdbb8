/*
 * Fills the rows of the Content tab, one lesson to a row, and passes their download and delete
 * presses on with the lesson attached. ContentPageElement copies a row from its template; the
 * caller must then call Init before the row is queried or raises an event, since everything it
 * shows depends on the lesson stored there.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Parents.Dashboard.Tabs;
using Velmora.CorePlatform.Video;
using Velmora.Math.Content;

namespace Velmora.Math.Parents.Tabs;

/// <summary>Shows a lesson's activities or, when it has none, its videos.</summary>
sealed class ContentLessonElement : ContentRowElement
{
    public required Image thumbnail;
    public required SceneObject numberBadge;

    VLMLessonDefinition lessonDefinition = null!;

    public event Action<VLMLessonDefinition>? OnDownload;
    public event Action<VLMLessonDefinition>? OnDelete;

    bool ShowsVideos => lessonDefinition.Activities.Length == 0;
    ContentDefinition[] Shown => ShowsVideos ? lessonDefinition.Videos : lessonDefinition.ContentActivities;

    /// <summary>
    /// The lesson is stored first because ShowsVideos and Shown read it. With activities, the icons
    /// are numbered from 1 and the badge shows; with videos, pictures replace both.
    /// </summary>
    public void Init(VLMLessonDefinition lesson)
    {
        lessonDefinition = lesson;
        topTitle.Text = lesson.Label;
        thumbnail.Picture = lesson.Thumbnail;
        numberBadge.Active = !ShowsVideos;
        foreach (var (index, item) in Shown.Index())
        {
            var icon = ShowIcon(index);
            icon.title.Text = $"{index + 1}";
            // An item without a thumbnail keeps the picture the icon already has.
            icon.icon.Picture = item.ThumbnailIcon ?? icon.icon.Picture;
            icon.icon.Object.Active = ShowsVideos;
            icon.title.Object.Active = icon.backgroundIcon.Object.Active = !ShowsVideos;
        }
        // Tracks more than the icons show: the activities' discover videos are added, and OfType
        // drops the missing ones.
        Track([
            .. lesson.Items,
            .. lesson.Activities.Select(activity => activity.DiscoverVideoDefinition).OfType<VideoDefinition>(),
        ]);
    }

    protected override IEnumerable<Task<bool>> QueryItems() =>
        Shown.Select(DownloadActivityContent.HasDownloadedActivity);

    protected override void RaiseDownload() => OnDownload?.Invoke(lessonDefinition);

    protected override void RaiseDelete() => OnDelete?.Invoke(lessonDefinition);
}

sealed class ContentPageElement : BaseContentPageElement
{
    public required ContentLessonElement contentLessonTemplate;

    public ContentLessonElement CreateLessonElement(VLMLessonDefinition lesson)
    {
        var row = contentParent.ShowCopyOf(contentLessonTemplate);
        row.Object.Name = lesson.Identifier;
        // A lesson of videos gets no number, as Init hides its badge.
        row.title.Text = lesson.Activities.Length > 0 ? $"{lesson.Level}" : "";
        return row;
    }
}
