/*
 * Runs a video that can pause for questions. InitializeVideoPlayerView builds the options view and
 * takes the questions from the config; OnFrame then moves between playing, where
 * StartDueInteraction looks for a question, and waiting, where CountDown runs the clock. A button
 * click or the timeout ends the wait through ContinueWithVideo or RepeatWaitForInteraction. These
 * steps share scannedTo, the video time already searched for questions, and
 * lastInteractiveDataIndex, the question now open or being replayed. Code that moves the video's
 * time must set scannedTo as well, or a question is missed or asked again.
 */
using Velmora.CorePlatform.Video;

namespace Velmora.Math.Video;

/// <summary>
/// Stops the video to offer answers, any of which lets it go on. When nobody answers, the lead-in plays again, once.
/// </summary>
sealed class InteractiveVideoPlayerState : VideoPlayerState
{
    /// <summary>
    /// In seconds, and also the slider's maximum. A question left unanswered waits 10 seconds,
    /// replays its lead-in, waits 10 more and then lets the video go on.
    /// </summary>
    public const float INTERACTION_WAIT_TIME = 10;
    public const float ANIMATION_FADE_IN_DURATION = 0.3f;
    public const float ANIMATION_BUTTONS_APPEAR_DURATION = 0.5f;
    public const float DoubleClickSeconds = 0.5f;

    const int None = -1;
    /// <summary>
    /// Seconds to step back when a question has no repeat time before its own. It must be above
    /// zero, or the question would not lie after scannedTo and would not come up again.
    /// </summary>
    const double ShortestReplay = 0.1;

    readonly List<AbstractAnimation> appearing = [];
    InteractiveVideoData[] interactions = [];
    InteractiveVideoView interactiveVideoView = null!;
    /// <summary>
    /// Kept during a replay, so that StartWaitForInteraction can tell a second asking from a first.
    /// ContinueWithVideo resets it.
    /// </summary>
    int lastInteractiveDataIndex = None;
    int lastPassedAndInteractedIndex = None;
    int repeatWaitForInteractionCount;
    double interactionAppearTime;
    /// <summary>
    /// Starts at minus infinity so that the first press is not taken for the second half of a
    /// double click.
    /// </summary>
    double answerTime = double.NegativeInfinity;
    bool isPressIgnored;
    bool useInteractiveVideo;

    // Everything up to here has been looked at, so that a long frame cannot jump over a question.
    double scannedTo = double.NegativeInfinity;

    public bool IsWaitingForInteraction { get; private set; }

    public override void InitializeVideoPlayerView()
    {
        base.InitializeVideoPlayerView();
        // Without a player no options view is made, so interactiveVideoView stays null. OnFrame
        // makes the same check before it uses either.
        if (videoPlayer is null)
            return;
        scrubBar.Object.Active = false;

        interactiveVideoView = Object.CreateChild<InteractiveVideoView>(
            InteractiveVideoDefines.Resources.INTERACTIVE_VIDEO_PLAYER_VIEW
        );
        interactiveVideoView.TimeOutSlider.Max = INTERACTION_WAIT_TIME;
        foreach (var (index, button) in interactiveVideoView.InteractiveButtons.Index())
            button.Button.Clicked += () => OnInteractiveButtonClick(index);
        DisableInteractiveButtons();
        interactions = (videoConfig as InteractiveVideoConfig)?.Interactions ?? [];
        useInteractiveVideo = interactions.Length > 0;
    }

    /// <summary>
    /// The decision is kept in isPressIgnored until the release, so that a press begun on a
    /// question does not act on the video once the question has gone.
    /// </summary>
    public override void HandlPointerDown()
    {
        // The options are gone after the first click of a double one, so the second lands on the picture.
        isPressIgnored = IsWaitingForInteraction || Clock.UnscaledTime - answerTime < DoubleClickSeconds;
        if (!isPressIgnored)
            base.HandlPointerDown();
    }

    public override void HandlPointerUp()
    {
        // Also drops the release of a press that began before the question appeared and ended
        // while it was open.
        if (!IsWaitingForInteraction && !isPressIgnored)
            base.HandlPointerUp();
    }

    public void OnInteractiveButtonClick(int interactiveButtonIndex) => ContinueWithVideo(interactiveButtonIndex);

    public void StartWaitForInteraction(int interactionIndex)
    {
        var interaction = interactions[interactionIndex];
        IsWaitingForInteraction = true;
        // The first asking gives 0, and the same question after its replay gives 1, at which
        // CountDown stops repeating.
        repeatWaitForInteractionCount =
            interactionIndex == lastInteractiveDataIndex ? repeatWaitForInteractionCount + 1 : 0;
        SetInteractiveButtons(interaction.Options);
        lastInteractiveDataIndex = interactionIndex;
        interactionAppearTime = Clock.UnscaledTime;
        videoPlayer!.Pause();
        // The search looks one frame ahead and may also find a question late, so the picture is
        // put at the exact second asked for.
        videoPlayer.Time = scannedTo = interaction.Time;
    }

    public void RepeatWaitForInteraction()
    {
        var interaction = interactions[lastInteractiveDataIndex];
        DisableInteractiveButtons();
        IsWaitingForInteraction = false;
        // With Time 12 and a repeat time of 8, the video plays again from 8. With a repeat time of
        // 12 or more it starts at 11.9. Setting scannedTo back along with it makes the question
        // due again.
        videoPlayer!.Time = scannedTo =
            interaction.NoActionRepeatOptionsTime < interaction.Time
                ? interaction.NoActionRepeatOptionsTime
                : interaction.Time - ShortestReplay;
        videoPlayer.Play();
    }

    public void ContinueWithVideo(int optionSelected)
    {
        // A click can still arrive after the video has ended, and must not start it again.
        if (IsOver)
            return;
        IsWaitingForInteraction = false;
        answerTime = Clock.UnscaledTime;
        lastPassedAndInteractedIndex = lastInteractiveDataIndex;
        lastInteractiveDataIndex = None;
        DisableInteractiveButtons();
        videoPlayer!.Play();
    }

    public void SetInteractiveButtons(InteractiveVideoOptionData[] interactiveOptions)
    {
        var view = interactiveVideoView;
        view.Container.Active = true;
        view.TimeOutSlider.SetSilently(INTERACTION_WAIT_TIME);
        // Zip stops at the shorter list: options beyond the number of buttons are not shown, and
        // spare buttons stay hidden.
        var shown = view.InteractiveButtons.Zip(interactiveOptions).ToList();
        foreach (var (button, option) in shown)
            button.Show(option, isBig: option.OnScreenText.Length >= view.BigTextSizeThreshold);
        // Comes after the texts and widths are set and before the tweens, which read each
        // rectangle's position and height.
        Layouts.Refresh(view.Container);

        Appear(view.OverlayGraphic.Fade(0, 1, ANIMATION_FADE_IN_DURATION));
        AppearAnimationTween(view.TimeOutSlider.Transform, ANIMATION_FADE_IN_DURATION);
        foreach (var (button, _) in shown)
            AppearAnimationTween(button.Button.Transform, ANIMATION_BUTTONS_APPEAR_DURATION);
        view.CanvasGroup.Alpha = 1;
        Effects.Play("whoosh");
    }

    public void DisableInteractiveButtons()
    {
        // Loops over a copy because the callback set in Appear removes entries from the list.
        // Finishing the animations, rather than dropping them, leaves the rectangles in place for
        // the next appearance, which takes their current position as its goal.
        foreach (var animation in appearing.ToList())
            animation.FastForward();
        appearing.Clear();
        interactiveVideoView.CanvasGroup.Alpha = 0;
        interactiveVideoView.Container.Active = false;
        foreach (var button in interactiveVideoView.InteractiveButtons)
            button.SetActive(false);
    }

    /// <summary>Raises a rectangle into its place from one own height below.</summary>
    public void AppearAnimationTween(Transform rect, float time)
    {
        var place = rect.AnchoredPosition.WithZ();
        Appear(rect.MoveAnchor(place - Vector3.UnitY * rect.Height, place, time, Ease.Sine.Out));
    }

    protected override void OnFrame()
    {
        if (videoPlayer is null || IsOver)
            return;
        // The base frame is left out while a question is open and on the frame that opens one.
        if (!useInteractiveVideo)
            base.OnFrame();
        else if (IsWaitingForInteraction)
            CountDown();
        else if (!videoPlayer.IsPlaying || !StartDueInteraction(videoPlayer.Time))
            base.OnFrame();
    }

    protected override void OnDestroyed()
    {
        appearing.ForEach(animation => animation.SafeAbort());
        base.OnDestroyed();
    }

    void CountDown()
    {
        // The unscaled clock keeps the countdown independent of the time scale. Four seconds after
        // the question appears, 6 remain.
        var remaining = INTERACTION_WAIT_TIME - (float)(Clock.UnscaledTime - interactionAppearTime);
        interactiveVideoView.TimeOutSlider.SetSilently(remaining);
        if (remaining > 0)
            return;
        if (repeatWaitForInteractionCount < 1)
            RepeatWaitForInteraction();
        else
            ContinueWithVideo(None);
    }

    bool StartDueInteraction(double time)
    {
        // Looks ahead by one frame. At 11.98 with a frame of 0.05 the horizon is 12.03, so a
        // question at 12 opens now rather than after its moment.
        var horizon = time + Clock.UnscaledDelta;
        // The first match in array order wins, so the questions need to be sorted by time: one
        // listed later but due earlier would fall behind scannedTo and be passed over.
        foreach (var (index, interaction) in interactions.Index())
        {
            if (index == lastPassedAndInteractedIndex || interaction.Time <= scannedTo || interaction.Time > horizon)
                continue;
            Log.Info($"Started Wait For Interaction at {time}");
            StartWaitForInteraction(index);
            return true;
        }
        // Max keeps the mark from moving back if the player reports a slightly earlier time after
        // a seek.
        scannedTo = double.Max(scannedTo, horizon);
        return false;
    }

    void Appear(AbstractAnimation animation)
    {
        appearing.Add(animation);
        animation.Play(() => appearing.Remove(animation));
    }
}
