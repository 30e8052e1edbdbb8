namespace Velmora.CorePlatform.Video;

/// <summary>Slides the skip button in at the start and when asked, and out again a little after it arrives.</summary>
sealed class SkipButtonPositionController : Component
{
    public required Transform targetTransform;
    public float transitionDuration = 1;
    public float showingDuration = 3;

    float showingCounter;
    AbstractAnimation? skipButtonAnimation;
    Vector2 offScreenPos;
    bool isShowing;

    public void ShowSkipButton()
    {
        if (!isShowing)
            Slide(targetTransform.AnchoredPosition, () => (isShowing, showingCounter) = (true, showingDuration));
    }

    public void HideSkipButton()
    {
        isShowing = false;
        Slide(offScreenPos, null);
    }

    /// <summary>Counts one frame off the time that the button stays. True when that time is up.</summary>
    public bool CountDownShowingTime()
    {
        if (!isShowing)
            return false;
        if (showingCounter <= 0)
            return true;
        showingCounter -= Clock.UnscaledDelta;
        return false;
    }

    protected override void OnFirstFrame()
    {
        offScreenPos = Transform.AnchoredPosition;
        ShowSkipButton();
    }

    protected override void OnFrame()
    {
        if (CountDownShowingTime())
            HideSkipButton();
    }

    protected override void OnDestroyed() => skipButtonAnimation.SafeAbort();

    void Slide(Vector2 to, Action? arrived)
    {
        skipButtonAnimation.SafeAbort();
        skipButtonAnimation = Transform.MoveAnchorTo(to.WithZ(), transitionDuration);
        skipButtonAnimation.Play(arrived);
    }
}
