/*
 * Shows start-up progress as a bar, a percentage and looping dots. Initialize must run first,
 * since it builds the view and measures the full bar that later fills are scaled by. SetProgress
 * then animates from the last target to the next, and CompleteProgress fills the bar, lets it sink
 * away and destroys the object. One field holds the bar's current animation, so both abort the old
 * one before they start another.
 */
namespace Velmora.CorePlatform.Core.Bootstrap;

/// <summary>Runs the progress view of start-up, and removes it once that is complete.</summary>
sealed class BootstrapController : Component, IHierarchyBehaviour
{
    const float MAX_PROGRESS = 1;
    const float DURATION = 0.5f;
    const float LINGER = 0.25f;
    const float SLIDE_DURATION = 1;
    const float DOT_INTERVAL = 0.25f;

    readonly SequencedAnimation dotsAnimation = new();
    BootstrapView bootstrapView = null!;
    AbstractAnimation? progressAnimation;
    float progress;
    float maxBarWidth;

    public void Initialize()
    {
        bootstrapView = Object.CreateChild<BootstrapView>(
            CoreDefines.Resources.BOOTSTRAP_VIEW,
            worldPositionStays: true
        );
        // Read before the first fill, which sets this same width to 0.
        maxBarWidth = bootstrapView.ProgressBar.Transform.Width;
        SetFillAmount(0);
        foreach (var dots in (string[])[".", "..", "..."])
            dotsAnimation.Wait(DOT_INTERVAL).Invoke(() => SetLoadingDots(dots));
        dotsAnimation.Play(AbstractAnimation.Forever);
    }

    public void SetProgress(float progress)
    {
        // Once the target has been 1, further calls change nothing, so a late step cannot pull the
        // bar back.
        if (Numeric.Approximately(this.progress, MAX_PROGRESS))
            return;
        progressAnimation?.Abort();
        // Runs from the last target, not from the width on show, so a second call straight after
        // the first makes the bar jump to the first target.
        progressAnimation = CreateAnimation(this.progress, progress);
        this.progress = progress;
        progressAnimation.Play();
    }

    public void CompleteProgress()
    {
        progressAnimation?.Abort();
        progress = MAX_PROGRESS;
        SetFillAmount(progress);

        var bar = bootstrapView.ProgressBarContainer;
        // A bar at height 0 that is 84 high goes to -84, its own height further down.
        var belowScreen = new Vector3(bar.AnchoredPosition.X, -(bar.AnchoredPosition.Y + bar.Height), 0);
        progressAnimation = new SequencedAnimation()
            .Wait(LINGER)
            .Parallel(leave =>
                leave
                    .Fade(bootstrapView.CanvasGroup, 1, 0, DURATION)
                    .MoveAnchorTo(bar, belowScreen, SLIDE_DURATION, Ease.Quart.Out)
            );
        progressAnimation.Play(Object.Destroy);
    }

    public void SetFillAmount(float percentile)
    {
        bootstrapView.ProgressBar.Transform.Width = maxBarWidth * percentile;
        bootstrapView.ProgressValue.Text = ProgressBars.Percent(percentile);
    }

    public void SetLoadingDots(string dots) => bootstrapView.LoadingDots.Text = dots;

    protected override void OnDestroyed()
    {
        // Start-up may fail in mid-run and the dots loop forever; neither may go on writing to a
        // destroyed view.
        progressAnimation?.Abort();
        dotsAnimation.Abort();
    }

    /// <summary>
    /// Lasts half a second times the target, or times the way left if the target is 1: 0.2 to 0.6
    /// takes 0.3 s, 0.6 to 1 takes 0.2 s.
    /// </summary>
    CustomAnimation CreateAnimation(float current, float target) =>
        new(
            SetFillAmount,
            current,
            target,
            DURATION * (Numeric.Approximately(target, MAX_PROGRESS) ? 1 - current : target)
        );
}
