/*
 * Shows the progress view of start-up and decides when it holds back input. Template builds the
 * screen for the app variant being played and hands the parts that change later to the component.
 * From then on OnFrame derives the visibility of the loading word and the input block from current
 * state, while the bar, its value and the alpha are left for other code to set through the
 * properties.
 */
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Core.Bootstrap;

sealed class BootstrapView : Component
{
    public required CanvasGroup CanvasGroup { get; init; }
    public required Transform ProgressBarContainer { get; init; }
    public required Image ProgressBar { get; init; }
    public required Label ProgressValue { get; init; }
    public required Label LoadingDots { get; init; }
    /// <summary>
    /// Kept as an object and not as a label, because only its visibility changes here; the text
    /// comes from its localisation key.
    /// </summary>
    public required SceneObject LoadingLabel { get; init; }

    /// <summary>Set once loading is done: the screen under the view answers a tap while the view fades away.</summary>
    public bool LetsInputThrough { get; set; }

    /// <summary>
    /// Both results are worked out anew each frame, so a value written to them from elsewhere lasts
    /// only until the next one.
    /// </summary>
    protected override void OnFrame()
    {
        // The view is on the screen before the texts are loaded, and it outlasts its own fade; its dots wait for the word.
        LoadingLabel.Active = LoadingDots.Object.Active = Localiser.Initialised;
        // At alpha 0 the view no longer blocks, even if LetsInputThrough was never set. With the
        // flag set it does not block at any alpha, for example at 0.5 in the middle of a fade.
        CanvasGroup.BlocksInput = !LetsInputThrough && CanvasGroup.Alpha > 0;
    }

    /// <summary>
    /// The layer is one above Loading, so the view lies over the ordinary loading overlay. The out
    /// variables are filled while the tree is being built, which is why the component that uses
    /// them is attached last. The word starts inactive and waits for OnFrame. In the row of
    /// friends, indices 0 and 1 keep their direction and later ones are mirrored by an x scale of
    /// -1.
    /// </summary>
    [Template(CoreDefines.Resources.BOOTSTRAP_VIEW)]
    static SceneObject Template() =>
        Kit.Screen(
                Layer.Loading + 1,
                VelmoraApp.IsReading ? Kit.Backdrop(Picture.Load("backdrops/savannah")) : Kit.Backdrop(Place.Beach),
                Kit.Picture("ui/logo-mark").Sized(300).At(Anchor.Top, 0, -190).Rocks().PopsIn(),
                Kit.Text(VelmoraApp.Title, 148).Outlined(Tone.Navigation.Outline).At(Anchor.Top, 0, -430).PopsIn(0.1f),
                Kit.Spread(
                        Theme.ByShape(0, -50),
                        VelmoraApp.IsReading ? ReadingFriends() : Enum.GetValues<Place>().Select(Friend)
                    )
                    .At(Anchor.Bottom, 0, 360),
                Kit.Pill(
                        1240,
                        112,
                        Kit.Text("", 40)
                            .Localised(Keys.BootstrapView.Loading)
                            .Aligned(Anchor.Right)
                            .Sized(190, 60)
                            .At(-495, 0)
                            .Inactive()
                            .Out(out SceneObject label),
                        Kit.Text("", 40).Aligned(Anchor.Left).Sized(50, 60).At(-373, 0).Out(out Label dots),
                        ProgressBars.Track(out var bar).At(60, 0),
                        Kit.Text("0%", 40).Sized(120, 60).At(530, 0).Out(out Label value)
                    )
                    .At(Anchor.Bottom, 0, 100)
                    .Out(out Transform container)
            )
            .With(new CanvasGroup(), out var group)
            .With(
                new BootstrapView
                {
                    CanvasGroup = group,
                    ProgressBarContainer = container,
                    ProgressBar = bar,
                    ProgressValue = value,
                    LoadingDots = dots,
                    LoadingLabel = label,
                }
            );

    // The reading games' animals, those on the right facing inwards.
    static IEnumerable<SceneObject> ReadingFriends() =>
        (
            (CorePlatform.Characters.Character[])[Character.Bee, Character.Tortoise, Character.Giraffe, Character.Rhino]
        ).Select(
            (animal, index) =>
                Kit.Group(animal.ToString(), Kit.Character(animal, out _, 360).Scaled(index < 2 ? 1 : -1, 1)).Sized(360)
        );

    // The four guides hop in turn, those on the right facing inwards.
    static SceneObject Friend(Place place, int index) =>
        Kit.Group(
                place.Key,
                Kit.Picture($"{place.GuideArt}/cheering")
                    .Sized(360)
                    .Scaled(index < 2 ? 1 : -1, 1)
                    .Bobs(10, 1.2f, index * -0.25f)
            )
            .Sized(360);
}
