/*
 * Loads a video, shows it with a scrub bar and a skip button, and reports how it finished.
 * Initialize starts Open, which awaits the definition's load and then builds the view; the
 * player's Prepared event starts playback, and OnFrame keeps the scrub bar in step and watches for
 * the end. Leave and VideoEnded both pass through StopPlayback, which sets IsOver, so whichever
 * comes first decides the event that the owner hears. OnDestroyed gives back the frame rate hold
 * and the definition.
 */
namespace Velmora.CorePlatform.Video;

/// <summary>Plays one video over the whole screen. It raises exactly one of its events; its owner then destroys it.</summary>
class VideoPlayerState : Component, IHierarchyBehaviour<VideoDefinition>, IBackEvent, IHandlesPress
{
    public const int FRAME_COUNT_BUFFER = 2;

    protected VideoConfig? videoConfig;
    /// <summary>
    /// Stays null when there is no clip; OnDestroyed takes a non-null player to mean that the pace
    /// is held.
    /// </summary>
    protected VideoPlayer? videoPlayer;
    protected ScrubBarSlider scrubBar = null!;

    VideoDefinition? videoDefinition;
    VideoPlayerView videoPlayerView = null!;
    ScrubBarPositionController scrubBarPositionController = null!;
    SkipButtonPositionController skipButtonPositionController = null!;
    int bufferedEndFrame;
    double clickStartTime;
    bool isPausedByUser;
    /// <summary>
    /// Set once the player is prepared and cleared by StopPlayback; it stays true through pauses,
    /// unlike the player's own IsPlaying.
    /// </summary>
    bool isPlaying;

    public event Action? OnBack;
    public event Action? OnComplete;
    public event Action? OnCompletedPlaylistContent;

    public string? Identifier => videoDefinition?.Identifier;

    /// <summary>The video, once it has loaded.</summary>
    public VideoClip? Clip => videoConfig?.VideoClip;

    public bool IsPausedByUser => isPausedByUser;

    /// <summary>True once the video has ended or been left, although the player may still be on screen.</summary>
    public bool IsOver { get; private set; }

    public virtual void Initialize(VideoDefinition videoDefinition) => Open(videoDefinition).Forget();

    public virtual async Task InitializeVideoDefinition(VideoDefinition definition)
    {
        // Kept before the await, so OnDestroyed can release it even while the load is under way.
        videoDefinition = definition;

        LoadingManager.Instance.Create(definition);
        videoConfig = await definition.LoadAsync();
        LoadingManager.Instance.Destroy(definition);
    }

    public virtual void InitializeVideoPlayerView()
    {
        if (videoConfig?.VideoClip is not { } videoClip)
        {
            // With no player made, this only marks the state as over and raises OnBack.
            Leave();
            return;
        }

        videoPlayerView = Object.CreateChild<VideoPlayerView>(VideoDefines.Resources.VIDEO_PLAYER_VIEW);
        videoPlayerView.BackButton.Clicked += Leave;
        videoPlayerView.SkipButton.Clicked += VideoEnded;
        videoPlayerView.PlayButtonImage.Active = false;
        skipButtonPositionController = videoPlayerView.SkipButton.Object.Get<SkipButtonPositionController>();

        scrubBar = videoPlayerView.ScrubBar;
        scrubBar.Max = videoClip.FrameCount;
        scrubBar.SetScrubAmount(0);
        scrubBar.OnScrubStarted += HandleScrubStarted;
        scrubBar.OnScrubbing += HandleScrubbing;
        scrubBar.OnScrubEnded += HandleScrubEnded;
        scrubBarPositionController = scrubBar.Object.Get<ScrubBarPositionController>();

        videoPlayer = Object.Add<VideoPlayer>();
        videoPlayer.Failed += message => Log.Error(message);
        videoPlayer.Target = videoPlayerView.VideoImage;
        videoPlayer.Clip = videoClip;
        // A clip of 300 frames counts as ended from frame 298, so playback need not reach the very
        // last frame.
        bufferedEndFrame = videoPlayer.FrameCount - FRAME_COUNT_BUFFER;

        VideoPace.Current.Hold(videoClip.FrameRate);

        videoPlayer.Prepared += HandleVideoPrepared;
        videoPlayer.Prepare();
    }

    public void OnPress(PointerEvent pointer) => HandlPointerDown();

    public void OnRelease(PointerEvent pointer) => HandlPointerUp();

    public virtual void HandlPointerDown()
    {
        // Also covers a missing clip, where Leave ran and the position controllers were never
        // assigned.
        if (IsOver)
            return;
        scrubBarPositionController.ShowScrubBar();
        skipButtonPositionController.ShowSkipButton();
        clickStartTime = Clock.UnscaledTime;
    }

    public virtual void HandlPointerUp()
    {
        if (IsOver)
            return;
        scrubBarPositionController.StartScrubBarHideTimer();
        // With a ClickTime of 0.4, a touch of 0.3 seconds toggles playback and one of 0.5 only
        // shows the controls.
        if (Clock.UnscaledTime - clickStartTime < videoPlayerView.ClickTime)
            TogglePlay();
    }

    public void TogglePlay()
    {
        isPausedByUser = videoPlayer!.IsPlaying;
        videoPlayerView.PlayButtonImage.Active = isPausedByUser;
        if (isPausedByUser)
            videoPlayer.Pause();
        else
            videoPlayer.Play();
    }

    public void VideoEnded()
    {
        if (IsOver)
            return;
        Log.Info("VideoPlayerState VideoEnded: stopping playback.");
        StopPlayback();
        scrubBar.Object.Active = false;
        if (BaseSingleton.Get().Playlist.GetPlaylist() is not null)
            OnCompletedPlaylistContent?.Invoke();
        else
            OnComplete?.Invoke();
    }

    public void HandleScrubStarted(int frame)
    {
        videoPlayer!.Frame = frame;
        // isPausedByUser is left alone, so HandleScrubEnded can tell whether to resume.
        videoPlayer.Pause();
    }

    public void HandleScrubbing(int frame)
    {
        videoPlayer!.Frame = frame;
        scrubBarPositionController.StopTimer();
    }

    public void HandleScrubEnded(int frame)
    {
        videoPlayer!.Frame = frame;
        if (frame >= bufferedEndFrame)
        {
            VideoEnded();
            return;
        }
        if (!isPausedByUser && !IsOver)
            videoPlayer.Play();
        scrubBarPositionController.StartScrubBarHideTimer();
    }

    public static void ClearRenderBuffer(VideoImage target) => target.Show(null, 0);

    protected override void OnFrame()
    {
        // A scrub pauses the player without setting isPausedByUser, which the last branch below
        // would take for a missed end.
        if (videoPlayer is null || scrubBar.IsScrubbing)
            return;

        if (videoPlayer.IsPlaying)
        {
            // Lowered from the full frame count, so the handle reaches the end of the bar just as
            // the video ends.
            scrubBar.Max = bufferedEndFrame;
            scrubBar.SetScrubAmount(videoPlayer.Frame);
            if (videoPlayer.Frame >= bufferedEndFrame)
                VideoEnded();
        }
        else if (isPlaying && !isPausedByUser)
        {
            Log.Warning(
                "VideoPlayerState Update: VideoPlayer is not playing, but VideoEnded was never called! Ending playback now."
            );
            VideoEnded();
        }
    }

    protected override void OnDestroyed()
    {
        if (videoPlayer is not null)
        {
            if (videoPlayer.Target is { } target)
                ClearRenderBuffer(target);
            VideoPace.Current.Release();
        }
        videoDefinition?.Release();
    }

    async Task Open(VideoDefinition definition)
    {
        await InitializeVideoDefinition(definition);
        // The owner subscribes only after creating the player, and has to hear that there is nothing to play.
        if (videoConfig?.VideoClip is null)
            await Wait.Frame;
        // If the player was destroyed during the load, OnDestroyed released the definition too
        // early to cover what the load brought, so it is released again.
        if (this.IsAlive())
            InitializeVideoPlayerView();
        else
            definition.Release();
    }

    void HandleVideoPrepared()
    {
        // Preparation can finish after the user has left or skipped, and must not start playback
        // then.
        if (IsOver)
            return;
        Log.Info("VideoPlayerState HandleVideoPrepared: VideoPlayer Prepare complete, starting playback.");
        isPlaying = true;
        videoPlayer!.Play();
    }

    void Leave()
    {
        if (IsOver)
            return;
        StopPlayback();
        OnBack?.Invoke();
    }

    void StopPlayback()
    {
        // Set before the callers raise their events, so a handler that calls VideoEnded again
        // causes no second event.
        IsOver = true;
        isPlaying = false;
        videoPlayer?.Stop();
    }
}
