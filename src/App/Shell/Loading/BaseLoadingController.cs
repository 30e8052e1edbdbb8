/*
 * Drives a loading overlay: its alpha, its hold on input, a turning circle and an optional
 * progress bar. Initialize has to run first, because the other methods work on the view that it
 * creates. SetActive then picks one of two fades, and both go through FadeTo, which remembers the
 * latest so that the next can replace it. Once the overlay has faded away, Rest releases input and
 * pauses the circle.
 */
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
        // A view without a bar is left alone, its percentage label included.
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

    /// <summary>A hidden overlay appears at once, because the work that it covers may hold up the next frames.</summary>
    public void FadeOut()
    {
        loadingView.canvasGroup.BlocksInput = true;
        loopAnimation?.Resume();
        FadeTo(1, FADE_OUT_DURATION, Ease.Expo.Out).Play();
    }

    public void FadeIn() => FadeTo(0, FADE_IN_DURATION, Ease.Expo.In).Play(Rest);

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

    /// <summary>
    /// The time scales with the alpha at the start: from 0 to 1 it takes 0 seconds, from 1 to 0 the
    /// full 0.5, and from 0.4 to 0 only 0.2.
    /// </summary>
    AbstractAnimation FadeTo(float alpha, float fullDuration, Func<float, float> ease)
    {
        // Stopped before the alpha is read, so that two fades never pull on the same group.
        fadeAnimation?.Abort();
        var group = loadingView.canvasGroup;
        return fadeAnimation = group.Fade(group.Alpha, alpha, group.Alpha * fullDuration, ease);
    }
}

sealed class LoadingController : BaseLoadingController;
