/*
 * Drives the video player inside a running app and checks playback, its controls, the ways out of
 * it and what it leaves behind. Each test gets its own instance of the class, and with it a fresh
 * app that Dispose closes. Some tests open the video through the app and steer it with a viewer,
 * while others create the player state or go through the router to see which callbacks fire. The
 * frame rate, the sleep timeout and the hold count of the video are shared outside the player, so
 * several tests read them again once it has gone.
 */
using Velmora.CorePlatform.Video;
using Velmora.Math.Content;

namespace Velmora.App.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    readonly AppHost app = AppHost.Started();
    /// <summary>
    /// Field initialisers run in the order written, so the app above has started before its content
    /// is read here. Swapping the two fields would ask for the content before there is an app.
    /// </summary>
    readonly VLMLessonDefinition lesson = VLMSingleton
        .Get()
        .Content.GetAllDefinitionsByType<VLMCourseDefinition>()[0]
        .Lessons[1];

    VideoDefinition Video => lesson.Videos[0];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_video_is_held_once_plays_to_its_end_and_leaves_everything_as_it_was()
    {
        // Taken before the video opens, because opening it changes both values.
        var before = (AppEvents.TargetFrameRate, Device.SleepTimeout);
        var viewer = app.OpenVideo(Video, out var played);
        Assert.Equal((30, Device.NeverSleep), (AppEvents.TargetFrameRate, Device.SleepTimeout));
        Assert.Equal(1, AssetCatalogue.HoldCount(Video.Identifier));

        viewer.Watch();

        Assert.True(app.Finish(played));
        // The player is checked for being gone one step after its task has finished, not in the
        // same frame.
        app.Step();
        Assert.False(viewer.State.IsAlive());
        Assert.False(app.HasLogged(LogKind.Warning, "VideoEnded was never called"));
        Assert.Equal(before, (AppEvents.TargetFrameRate, Device.SleepTimeout));
        Assert.Equal(0, AssetCatalogue.HoldCount(Video.Identifier));
    }

    [Fact]
    public void A_video_that_opens_before_another_has_gone_still_gives_the_frame_rate_back()
    {
        var before = (AppEvents.TargetFrameRate, Device.SleepTimeout);
        var first = app.OpenVideo(Video, out _).State;
        // The second player is made under the same parent while the first is still alive, so both
        // need the lowered frame rate at once.
        var second = first.Object.Parent!.CreateChild<VideoPlayerState, VideoDefinition>(
            VideoDefinition.Of(SampleVideos.Load(SampleVideos.WorkedExample))
        );
        app.Run(1);

        // The first player to go must not restore the settings, since the second still needs them.
        // They come back when the second is destroyed.
        first.Object.Destroy();
        app.Step();
        Assert.Equal((30, Device.NeverSleep), (AppEvents.TargetFrameRate, Device.SleepTimeout));
        second.Object.Destroy();
        app.Step();
        Assert.Equal(before, (AppEvents.TargetFrameRate, Device.SleepTimeout));
    }

    [Fact]
    public void A_tap_pauses_and_resumes_but_a_long_touch_only_brings_out_the_controls_for_a_while()
    {
        var viewer = OpenSample();
        app.Run(5);
        Assert.False(app.CanTap("Skip") || app.CanTap("Scrub bar"));

        // Showing the controls must leave the video playing, unlike the tap on the picture below.
        // After Run(4) they are hidden again.
        viewer.ShowControls();
        Assert.True(app.CanTap("Skip") && app.CanTap("Scrub bar") && viewer.Playback.IsPlaying);
        app.Run(4);
        Assert.False(app.CanTap("Skip") || app.CanTap("Scrub bar"));

        app.Tap(viewer.View.VideoImage);
        var pausedAt = viewer.Playback.Time;
        app.Run(2);
        Assert.True(app.Sees("Paused"));
        Assert.Equal(pausedAt, viewer.Playback.Time);
        // The sign leaves the middle of the picture, where the things counted are, and the scrub bar in sight.
        var picture = viewer.View.VideoImage.Transform.WorldRect;
        var sign = app.Find("Paused").Transform.WorldRect;
        // The area kept free is 64% of the picture's width and 80% of its height around the
        // centre: for a picture of 1000 by 500 that is 640 by 400.
        Assert.False(sign.Overlaps(Rect.Around(picture.Center, picture.Size * new Vector2(0.64f, 0.8f))));
        Assert.False(sign.Overlaps(viewer.View.ScrubBar.Transform.WorldRect));

        app.Tap(viewer.View.VideoImage);
        app.Run(1);
        Assert.False(app.Sees("Paused"));
        Assert.True(viewer.Playback.Time > pausedAt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scrubbing_seeks_keeps_a_pause_and_ends_the_video_at_the_far_end(bool paused)
    {
        var viewer = OpenSample();
        viewer.ShowControls();
        if (paused)
            app.Tap(viewer.View.VideoImage);

        app.Tap("Scrub bar");
        // The tap is expected to land about halfway along the bar, with 5% to spare on each side:
        // of 200 frames, 90 to 110 pass.
        Assert.InRange((float)viewer.Playback.Frame / viewer.Playback.FrameCount, 0.45f, 0.55f);
        Assert.Equal(!paused, viewer.Playback.IsPlaying);

        // The drag keeps its height and ends on the last column inside the screen, at 1279 for a
        // width of 1280. The video must then be over even if it was paused.
        app.Drag("Scrub bar", app.PointOf("Scrub bar") with { X = Screen.Size.X - 1 });
        Assert.True(viewer.State.IsOver);
    }

    [Theory]
    [InlineData("Skip", false, "complete")]
    [InlineData("Skip", true, "playlist")]
    [InlineData("Back", true, "back")]
    public void Only_the_first_way_out_is_reported(string button, bool inPlaylist, string expected)
    {
        // The playlist decides which event Skip raises: OnCompletedPlaylistContent when one is
        // set, OnComplete when it is null.
        BaseSingleton.Get().Playlist.SetPlaylist(inPlaylist ? lesson : null);
        List<string> raised = [];
        var player = new SceneObject("Owner").CreateChild<VideoPlayerState, VideoDefinition>(Video);
        player.OnBack += () => raised.Add("back");
        player.OnComplete += () => raised.Add("complete");
        player.OnCompletedPlaylistContent += () => raised.Add("playlist");

        app.Tap(button);
        // Both buttons are tapped again without a step in between, while the player may still be
        // there. With Back first, the list must hold "back" alone.
        app.Tap("Skip");
        app.Tap("Back");

        Assert.Equal([expected], raised);
    }

    [Fact]
    public void Without_a_clip_nothing_plays_and_every_owner_is_told()
    {
        var told = 0;
        // An empty definition is opened in three ways. This one reports through its task, which
        // gives false, so it adds nothing to the count; the router and OnBack make up the two.
        Assert.False(app.Finish(VideoPlayerUtils.PlayVideo(new("Owner"), Empty())));
        VLMSingleton.Get().Router.CreateVideoState(Empty(), () => told++);
        // OnBack gets its handler after CreateChild has returned, so a player without a clip must
        // report later than its creation. Run(1) gives it the time.
        new SceneObject("Owner").CreateChild<VideoPlayerState, VideoDefinition>(Empty()).OnBack += () => told++;
        app.Run(1);

        Assert.Equal(2, told);
        Assert.False(app.Sees<VideoPlayerView>());

        static VideoDefinition Empty() => VideoDefinition.Of(new());
    }

    [Theory]
    [InlineData("Skip", false, true)]
    [InlineData("Skip", true, true)]
    [InlineData("Back", false, false)]
    public void The_router_continues_after_a_video_unless_it_is_left(string button, bool inPlaylist, bool continues)
    {
        BaseSingleton.Get().Playlist.SetPlaylist(inPlaylist ? lesson : null);
        var continued = false;
        VLMSingleton.Get().Router.CreateVideoState(Video, () => continued = true);
        // The router opened the player itself, so a viewer is attached to it afterwards to reach
        // its state.
        var viewer = new Viewer(app);

        app.Tap(button);
        app.Step();

        // Skip continues with or without a playlist, while Back leaves the continuation uncalled.
        // Either way the player is gone and its hold released.
        Assert.Equal(continues, continued);
        Assert.False(viewer.State.IsAlive());
        Assert.Equal(0, AssetCatalogue.HoldCount(Video.Identifier));
    }

    Viewer OpenSample() => app.OpenVideo(SampleVideos.Load(SampleVideos.WorkedExample));
}
