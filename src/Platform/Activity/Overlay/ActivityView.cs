namespace Velmora.CorePlatform.Phonics;

/// <summary>What lies over every running activity: back, help, the stars, and a cover that hides the setting up.</summary>
sealed class ActivityView : ProgressStars
{
    public const string Path = "Phonics/ActivityView";
    const float FadeSeconds = 0.5f;
    const float SlideSeconds = 0.5f;

    public required Button backButton;
    public required Button helpButton;
    public required CanvasGroup fadeCanvasGroup;
    public required SceneObject recapBadge;

    AbstractAnimation? fadeAnimation;
    AbstractAnimation inAnimation = null!;

    public Button BackButton => backButton;
    public Button HelpButton => helpButton;

    public void FadeIn()
    {
        fadeAnimation = new SequencedAnimation()
            .Custom(alpha => fadeCanvasGroup.Alpha = alpha, 1, 0, FadeSeconds, Ease.Sine.In)
            .Activate(fadeCanvasGroup.Object, false)
            .Add(inAnimation);
        fadeAnimation.Play();
    }

    /// <summary>In place of the stars, which count the first pass: a badge that says the missed questions come again.</summary>
    public void ShowRecap()
    {
        DisableProgress();
        recapBadge.Active = true;
    }

    public void HideRecap() => recapBadge.Active = false;

    public void SetRecapProgresLength(int length)
    {
        foreach (var star in progressStarViews.Skip(length))
            star.Object.Active = false;
        SetProgress(0);
    }

    protected override void OnCreated()
    {
        var rest = progressBarContainer.AnchoredPosition;
        var parked = rest with { Y = -rest.Y - progressBarContainer.Height };
        progressBarContainer.AnchoredPosition = parked;
        inAnimation = progressBarContainer.MoveAnchor(parked.WithZ(), rest.WithZ(), SlideSeconds, Ease.Quart.Out);
    }

    protected override void OnDestroyed()
    {
        fadeAnimation.SafeAbort();
        base.OnDestroyed();
    }

    [Template(Path)]
    static SceneObject Overlay() =>
        Kit.Screen(
                Layer.Overlay,
                Kit.BackButton().Out(out Button back),
                Kit.HelpButton().Out(out Button help),
                // Hung by its foot, the bar is parked just off the screen's top edge.
                Bar().Pivoted(Anchor.Bottom).At(0, -Theme.Margin - 112).Out(out Transform bar),
                RecapBadge().Out(out SceneObject recap),
                Kit.Backdrop(Places.Current).Named("Cover").With(new CanvasGroup(), out var cover)
            )
            .With(
                new ActivityView
                {
                    backButton = back,
                    helpButton = help,
                    progressBarContainer = bar,
                    fadeCanvasGroup = cover,
                    recapBadge = recap,
                }
            );

    // The pill of the star bar, whose place it takes: something to read, not to press.
    static SceneObject RecapBadge() =>
        Kit.Pill(
                460,
                100,
                Kit.Row(
                        16,
                        Kit.Picture("icons/replay").Sized(60).Tinted(Theme.Ink),
                        Kit.Text("Let's try again", 40).Sized(320, 60)
                    )
                    .Named("Recap")
            )
            .Named("Recap badge")
            .At(Anchor.Top, 0, -Theme.Margin - Theme.RoundButtonSize / 2)
            .PopsIn()
            .Inactive();
}
