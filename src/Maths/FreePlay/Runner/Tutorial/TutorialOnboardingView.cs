/*
 * Builds the tutorial dialog and gathers its controls. Template makes the pages, an indicator for
 * each and the buttons, then puts a TutorialOnboardingView holding the references on the dialog,
 * next to a TutorialController that looks the view up on the same object. Only the close button
 * gets its action here; paging does nothing until the controller's Initialize has connected it.
 */
using Velmora.Math.Lessons;
using Velmora.Math.Utils;

namespace Velmora.Math.FreePlay.Freerunner;

static class TutorialOnboardingDefines
{
    public static class Resources
    {
        public const string TUTORIAL_ONBOARDING_VIEW = "FreePlay/TutorialOnboardingView";
    }
}

sealed class TutorialOnboardingView : Component
{
    /// <summary>
    /// Both the width of the masked window and the slider's distance between pages, so that a
    /// neighbouring page lies just outside the window. Changing one without the other would let it
    /// show or leave a gap.
    /// </summary>
    const float PageWidth = 960;

    public required SwipeArea SwipeArea { get; init; }
    public required CustomSlider Slider { get; init; }
    public required Button CloseButton { get; init; }
    public required Button NextPageButton { get; init; }
    public required Button PreviousPageButton { get; init; }

    [Template(TutorialOnboardingDefines.Resources.TUTORIAL_ONBOARDING_VIEW)]
    static SceneObject Template()
    {
        var pages = Kit.Group(
            "Pages",
            Page(Keys.FreerunnerViews.TutorialSteer, "runner/ship/cherry/sky", "ui/pointing-hand"),
            Page(Keys.FreerunnerViews.TutorialCollect, "runner/items/coin", "runner/items/heart", "runner/items/star"),
            Page(Keys.FreerunnerViews.TutorialDodge, "runner/obstacles/spike-ball", "runner/items/black-hole")
        );
        // Made from the pages themselves, so a page added above gets its indicator without further
        // change. The names count from 1, while the controller's indices count from 0.
        SceneObject[] indicators = [.. pages.Children.Select((_, index) => Indicator(index + 1))];
        var slider = new CustomSlider
        {
            spaceBetweenItems = PageWidth,
            indicators = [.. indicators.Select(indicator => indicator.Get<Button>())],
        };
        // The mask and the swipe area sit on the target around the pages, and the slider on the
        // pages group inside it.
        var dialog = Kit.Dialog(
            1100,
            720,
            Kit.Target("Swipe")
                .Sized(PageWidth, 480)
                .At(0, 70)
                .Holding(pages.With(slider))
                .With(new Mask())
                .With(new SwipeArea(), out var swipe),
            Kit.Spread(0, indicators).At(0, -250),
            MenuKit.Arrow(-1).At(Anchor.Left).Out(out Button previous),
            MenuKit.Arrow(1).At(Anchor.Right).Out(out Button next),
            Kit.CloseButton().Out(out Button close)
        );
        // Set only now because the button is made as a part of the dialog that it destroys.
        close.action = dialog.Destroy;
        return dialog.With(
            new TutorialOnboardingView
            {
                SwipeArea = swipe,
                Slider = slider,
                CloseButton = close,
                NextPageButton = next,
                PreviousPageButton = previous,
            },
            new TutorialController()
        );
    }

    /// <summary>
    /// Takes any number of pictures and spreads them in one row above the text, which is looked up
    /// once, as the page is built.
    /// </summary>
    static SceneObject Page(Keys.FreerunnerViews text, params string[] pictures) =>
        Kit.Group(
            "Page",
            Kit.Spread(48, pictures.Select(Kit.Picture)).At(0, 60),
            Kit.Paragraph(LocalisationDefines.Get(text), 860, 130, Theme.HeadingText).At(0, -160)
        );

    // The slider switches the first child on and off, so the ring around it is hollow.
    static SceneObject Indicator(int page) =>
        Kit.Target($"Page {page}")
            .Sized(Theme.TapSize)
            .Holding(
                Kit.Panel(Tone.Gold.Flat(PanelStyle.Round)).Sized(52).Inactive(),
                Kit.Panel(
                        new(Color.Clear)
                        {
                            Radius = PanelStyle.Round,
                            Outline = Tone.Gold.Outline,
                            OutlineWidth = Theme.Stroke,
                        }
                    )
                    .Sized(52)
            )
            .With(new Button());
}
