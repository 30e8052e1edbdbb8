/*
 * Downloads real course content through a service whose connection and delay each test sets. It
 * covers whole lessons, a list in which one item fails, and single videos that arrive late or
 * stall. Finish runs the app until a task ends, while Run lets a fixed time pass so that a pending
 * load can be looked at midway.
 */
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Video;
using Velmora.Math.Content;

namespace Velmora.App.Tests.Content;

public sealed class DownloadTests : IDisposable
{
    readonly AppHost app = AppHost.Started();

    static VLMCourseDefinition Kindergarten => VLMSingleton.Get().Content.GetPreferredVLMCourseDefinition()!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_lesson_is_downloaded_plays_offline_and_can_be_cleared()
    {
        var lesson = Kindergarten.Lessons[1];
        Assert.False(app.Finish(DownloadLessonContent.HasDownloadedLesson(lesson)));

        app.Finish(DownloadOperationProvidersTask.Execute(DownloadLessonContent.GetLessonDefinitions(lesson)));

        Assert.True(app.Finish(DownloadLessonContent.HasDownloadedLesson(lesson)));
        // Downloading must not keep the video held in memory. Only the later LoadAsync takes a
        // hold, which Release gives back before the content is cleared.
        Assert.Equal(0, AssetCatalogue.HoldCount(lesson.Videos[0].Identifier));
        app.Service.Connection = Connection.Unreachable;
        Assert.NotNull(app.Finish(lesson.Videos[0].LoadAsync())?.VideoClip);

        lesson.Videos[0].Release();
        app.Finish(VLMSingleton.Get().Content.ClearAllContent());
        Assert.False(app.Finish(DownloadLessonContent.HasDownloadedLesson(lesson)));
    }

    [Fact]
    public void A_failed_download_is_reported_once_and_ends_the_rest()
    {
        var (before, after) = (Kindergarten.Lessons[1].Videos[0], Kindergarten.Lessons[2].Videos[0]);
        var failures = 0;

        app.Finish(
            DownloadOperationProvidersTask.Execute(
                [before, new VideoDefinition { Identifier = "Lost" }, after],
                () => failures++
            )
        );
        app.ExpectError("Could not load Lost");
        app.Run(1);
        app.Tap("OK");

        Assert.Equal((1, true, false), (failures, app.Finish(before.IsDownloaded()), app.Finish(after.IsDownloaded())));
        // The setting has to be on again even after a run that failed.
        Assert.True(AssetCatalogue.CompressDownloads);
    }

    [Fact]
    public void A_download_that_ends_between_two_looks_of_the_stall_check_is_taken_at_once()
    {
        var video = Kindergarten.Lessons[1].Videos[0];
        // The check looks every half second: this one arrives a little after its second look.
        (app.Service.Connection, app.Service.DelaySeconds) = (Connection.Slow, 1.1f);

        var load = video.LoadAsync();
        // The third look would come at 1.5 seconds. Ending the run at 1.25 shows that the video
        // arriving at 1.1 is taken without waiting for that look.
        app.Run(1.25f);

        Assert.True(load.IsCompleted);
        Assert.NotNull(app.Finish(load)?.VideoClip);
        Assert.False(video.IsStuckDownloading);
        video.Release();
    }

    [Fact]
    public void A_stalled_download_gives_up_after_twenty_seconds_once_the_notice_is_confirmed()
    {
        var video = Kindergarten.Lessons[1].Videos[0];
        (app.Service.Connection, app.Service.DelaySeconds) = (Connection.Slow, 29);
        LoadingManager.Instance.Create(video);

        var load = video.LoadAsync();
        // 19 seconds is just under the limit and 23 is past it, while the video itself would need
        // 29.
        app.Run(19);
        Assert.False(video.IsStuckDownloading);
        app.Run(4);
        Assert.True(video.IsStuckDownloading);
        // The load stays pending until the notice is confirmed, though the stall is already noted.
        Assert.False(load.IsCompleted);

        app.Tap("OK");
        // Null within one second means that the load was given up, since the video is not yet due.
        Assert.Null(app.Finish(load, limit: 1));
    }
}
