using Velmora.Math.Activity;

namespace Velmora.CorePlatform.Phonics;

/// <summary>A bar with one star for each question.</summary>
abstract class ProgressStars : Component
{
    const float BarHeight = 100;

    public required Transform progressBarContainer;

    protected List<ProgressStarView> progressStarViews = [];
    AbstractAnimation? progressAnimation;

    /// <summary>The empty bar, at the top centre of the screen.</summary>
    public static SceneObject Bar() =>
        Kit.Pill(BarHeight, BarHeight)
            .Named("Progress")
            .At(Anchor.Top, 0, -Theme.Margin - Theme.RoundButtonSize / 2)
            .With(new RowLayout { spacing = 8, padding = new(28, 12) }, new SizeFitter { fitsWidth = true });

    public void SetProgressLength(int length)
    {
        progressStarViews = [];
        for (var i = 0; i < length; i++)
            progressStarViews.Add(progressBarContainer.Object.CreateChild<ProgressStarView>(ProgressStarView.Path));
        SetProgress(0);

        // A long bar shrinks to keep clear of the lives.
        Layouts.Refresh(progressBarContainer.Object);
        progressBarContainer.Object.Scaled(float.Min(1, Theme.ByShape(980, 500) / progressBarContainer.Width));
    }

    public void SetProgress(int progress)
    {
        foreach (var (index, star) in progressStarViews.Index())
            Lightable.SetLit(star, index < progress);
    }

    public void SetProgressTarget(int progress)
    {
        progressAnimation = new SequencedAnimation().Invoke(() => SetProgress(progress));
        progressAnimation.Play();
    }

    public void DisableProgress() => progressBarContainer.Object.Active = false;

    protected override void OnDestroyed() => progressAnimation.SafeAbort();
}
