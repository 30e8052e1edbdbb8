using Velmora.CorePlatform.Video;
using Velmora.Math.Video;

namespace Velmora.Autoplay;

/// <summary>A child in front of a video of either kind, which is on screen or about to be.</summary>
sealed class Viewer(HeadlessHost host)
{
    public const float LongestVideo = 180;

    public VideoPlayerState State { get; } = host.Find<VideoPlayerView>().Object.FindInParents<VideoPlayerState>()!;
    public VideoPlayerView View => State.Object.FindInChildren<VideoPlayerView>()!;
    public VideoPlayer Playback => State.Object.Get<VideoPlayer>();

    public bool IsAsked => State is InteractiveVideoPlayerState { IsWaitingForInteraction: true, IsOver: false };

    /// <summary>The texts on offer, with those that cannot be tapped.</summary>
    public IEnumerable<string> Options => Buttons.Select(button => button.OnScreenText.Text);

    IEnumerable<InteractiveVideoView.InteractiveVideoButtonData> Buttons =>
        State
            .Object.FindInChildren<InteractiveVideoView>()!
            .InteractiveButtons.Where(button => button.Container.ActiveInScene);

    /// <summary>Watches to the end, answering every question.</summary>
    public void Watch()
    {
        while (AwaitQuestion())
            Answer();
    }

    /// <summary>Watches until the options are up and at rest. False if the video ends first.</summary>
    public bool AwaitQuestion()
    {
        host.RunUntil(() => State.IsOver || IsAsked, LongestVideo);
        if (IsAsked)
            host.Run(InteractiveVideoPlayerState.ANIMATION_BUTTONS_APPEAR_DURATION);
        return IsAsked;
    }

    public void Answer() => host.Tap(Buttons.First(button => button.Button.Interactable).Button);

    /// <summary>A touch too long to pause the video, which brings out the skip button and the scrub bar.</summary>
    public void ShowControls()
    {
        host.Hold(View.VideoImage);
        host.Run(View.ClickTime + 0.1f);
        host.Release();
    }

    public void Skip()
    {
        ShowControls();
        if (IsAsked)
        {
            Answer();
            host.Run(InteractiveVideoPlayerState.DoubleClickSeconds);
            ShowControls();
        }
        if (!State.IsOver)
            host.Tap(View.SkipButton);
    }

    public void Leave() => host.Tap(View.BackButton);
}

static class SampleVideos
{
    public const string WorkedExample = "WorkedExampleVideo";
    public const string Discovery = "DiscoveryVideo";

    public static VideoConfig Load(string name) => Resources.Require<VideoConfig>($"samples/videos/beach/{name}");

    /// <summary>Starts a video over whatever is on screen. The task is the one that its caller would wait for.</summary>
    public static Viewer OpenVideo(this AppHost app, VideoDefinition video, out Task<bool> played)
    {
        played = VideoPlayerUtils.PlayVideo(new SceneObject("Cinema"), video);
        return new(app);
    }

    public static Viewer OpenVideo(this AppHost app, VideoConfig config) =>
        app.OpenVideo(VideoDefinition.Of(config), out _);
}
