/*
 * Times how long the overlay has been at full strength and turns that into the spinner's opacity.
 * Two templates, with the spinner in the corner or the centre, share Blocker for the rest.
 */
namespace Velmora.CorePlatform.Core;

/// <summary>A clear overlay. Its spinner appears only after a moment, so that a quick request shows nothing at all.</summary>
sealed class InputBlockView : LoadingView
{
    const float Patience = 0.6f;
    const float FadeDuration = 0.2f;

    public required CanvasGroup spinner;

    float shownFor;

    protected override void OnFrame()
    {
        // Between 0 and 1 the time is held, so the spinner keeps its state while the overlay fades
        // out and starts over only after it is hidden.
        if (canvasGroup.Alpha >= 1)
            shownFor += Clock.UnscaledDelta;
        else if (canvasGroup.Alpha <= 0)
            shownFor = 0;
        // At 0.7 seconds this is (0.7 - 0.6) / 0.2 = 0.5.
        spinner.Alpha = Numeric.InverseLerp(Patience, Patience + FadeDuration, shownFor);
    }

    [Template(CoreDefines.Resources.INPUT_BLOCK_VIEW)]
    static SceneObject InCorner() =>
        Blocker(ProgressBars.Spinner(140, out var circle).At(Anchor.BottomRight, -110, 110), circle);

    [Template(CoreDefines.Resources.INPUT_BLOCK_CENTRAL)]
    static SceneObject InCenter() => Blocker(ProgressBars.Spinner(220, out var circle), circle);

    /// <summary>
    /// The overlay starts hidden and lets input through; the spinner has its own group, so it can
    /// stay hidden while the overlay blocks.
    /// </summary>
    static SceneObject Blocker(SceneObject disc, SceneObject circle) =>
        Kit.Screen(
                Layer.Alert + 1,
                Kit.Target("Blocker").Stretched(),
                disc.With(new CanvasGroup { Alpha = 0 }, out var spinner)
            )
            .With(new CanvasGroup { Alpha = 0, BlocksInput = false }, out var group)
            .With(
                new InputBlockView
                {
                    canvasGroup = group,
                    circle = circle,
                    spinner = spinner,
                }
            );
}
