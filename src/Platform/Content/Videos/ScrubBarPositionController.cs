/*
 * Moves the scrub bar between two anchor positions and tracks the move in BarState. ShowScrubBar
 * and HideScrubBar both go through Slide, and ignore a call when the bar is already there or on
 * its way. Showing the bar does not start the countdown to hiding: the caller does that with
 * StartScrubBarHideTimer, once OnCreated has made the timer.
 */
namespace Velmora.CorePlatform.Video;

/// <summary>Slides the scrub bar in when asked, and out again once it has been left alone for a while.</summary>
sealed class ScrubBarPositionController : Component
{
    public enum barStates
    {
        Showing,
        OnScreen,
        Hiding,
        OffScreen,
    }

    public required VideoPlayerView videoPlayerView;
    public float transitionDuration = 1;
    public float hideTime = 3;

    AbstractAnimation? scrubBarAnimation;
    Timer scrubBarHideTimer = null!;
    Timer? transitionTimer;

    public barStates BarState { get; private set; } = barStates.OffScreen;

    public void StartScrubBarHideTimer() => scrubBarHideTimer.Start(HideScrubBar);

    public void StopTimer() => scrubBarHideTimer.Stop();

    public void ShowScrubBar()
    {
        if (BarState is barStates.Showing or barStates.OnScreen)
            return;
        // A bar caught on its way out returns in the time it has been leaving: after 0.3 of 1
        // second, it takes 0.3 seconds back. The timer exists by then, as Slide sets it before the
        // state becomes Hiding.
        var seconds = BarState == barStates.Hiding ? transitionTimer!.TimeElapsed : transitionDuration;
        Slide(videoPlayerView.ScrubBarOnScreenPos, seconds, barStates.Showing, barStates.OnScreen);
    }

    public void HideScrubBar()
    {
        if (BarState is barStates.Showing or barStates.OnScreen)
            Slide(videoPlayerView.ScrubBarOffScreenPos, transitionDuration, barStates.Hiding, barStates.OffScreen);
    }

    protected override void OnCreated() => scrubBarHideTimer = new(hideTime);

    protected override void OnDestroyed()
    {
        scrubBarAnimation.SafeAbort();
        scrubBarHideTimer.Stop();
        transitionTimer?.Stop();
    }

    void Slide(Transform to, float seconds, barStates during, barStates after)
    {
        scrubBarAnimation.SafeAbort();
        transitionTimer?.Stop();
        // This timer has no callback. It only measures how long the current slide has run, for
        // ShowScrubBar to read.
        transitionTimer = Timer.SetTimeout(seconds, null);
        BarState = during;
        scrubBarAnimation = Transform.MoveAnchorTo(to.AnchoredPosition.WithZ(), seconds);
        scrubBarAnimation.Play(() => BarState = after);
    }
}
