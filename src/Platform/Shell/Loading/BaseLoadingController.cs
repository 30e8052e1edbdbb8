namespace Velmora.CorePlatform.Core;

/// <summary>One overlay, built once and then only faded. Fading in and out are named for the screen behind it.</summary>
abstract class BaseLoadingController : Component, IHierarchyBehaviour<string>
{
    const float FADE_IN_DURATION = 0.5f;
    const float FADE_OUT_DURATION = 0.5f;
    const float SPIN_DURATION = 0.85f;

    protected LoadingView loadingView = null!;

    AbstractAnimation? loopAnimation;
    AbstractAnimation? fadeAnimation;

    // A hidden overlay's jump to full strength waits for the frame's late step, so that one released in the frame
    // that asked for it, by work that was ready at once, is never seen, nor fades away over what it never covered.
    bool isShowPending;

    public virtual void Initialize(string viewResourcePath)
    {
        loadingView = Object.CreateChild<LoadingView>(viewResourcePath, worldPositionStays: true);
        var circle = loadingView.circle.Transform;
        loopAnimation = circle.RotateLocal(circle.LocalRotation.ToEuler(), new Vector3(0, 0, -360), SPIN_DURATION);
        loopAnimation.Play(AbstractAnimation.Forever);
        ShowProgressBar(false);
    }

    public virtual void SetActive(bool isActive)
    {
        if (isActive)
            FadeOut();
        else
            FadeIn();
    }

    public virtual void SetFillAmount(float amount)
    {
        if (loadingView.progressBar is not { } bar)
            return;
        bar.FillAmount = amount;
        loadingView.progressValue?.Text = ProgressBars.Percent(amount);
    }

    public virtual void ShowProgressBar(bool isActive)
    {
        if (loadingView.progressBar is not null)
            loadingView.progressBarContainer?.Object.Active = isActive;
    }

    /// <summary>
    /// A hidden overlay appears in the picture of this very frame, because the work that it covers may hold up the
    /// next frames; it blocks input at once.
    /// </summary>
    public void FadeOut()
    {
        loadingView.canvasGroup.BlocksInput = true;
        loopAnimation?.Resume();
        fadeAnimation?.Abort();
        if (loadingView.canvasGroup.Alpha > 0)
            FadeTo(1, FADE_OUT_DURATION, Ease.Expo.Out).Play();
        else
        {
            isShowPending = true;
            ResumeFrames();
        }
    }

    public void FadeIn()
    {
        isShowPending = false;
        FadeTo(0, FADE_IN_DURATION, Ease.Expo.In).Play(Rest);
    }

    protected override void OnLateFrame()
    {
        if (!isShowPending)
        {
            PauseFrames();
            return;
        }
        isShowPending = false;
        FadeTo(1, FADE_OUT_DURATION, Ease.Expo.Out).Play();
    }

    protected override void OnDestroyed()
    {
        fadeAnimation?.Abort();
        loopAnimation?.Abort();
    }

    void Rest()
    {
        loadingView.canvasGroup.BlocksInput = false;
        loopAnimation?.Pause();
    }

    AbstractAnimation FadeTo(float alpha, float fullDuration, Func<float, float> ease)
    {
        fadeAnimation?.Abort();
        var group = loadingView.canvasGroup;
        return fadeAnimation = group.Fade(group.Alpha, alpha, group.Alpha * fullDuration, ease);
    }
}

sealed class LoadingController : BaseLoadingController;
