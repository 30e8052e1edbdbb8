/*
 * Builds a loading overlay that holds a scene for each course place behind a shared spinner board
 * and progress pill. Template makes the scenes inactive and hands them, with the canvas group and
 * progress parts, to the component. Show must then be called to bring one up, since until then no
 * backdrop or animal is active.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Core;

/// <summary>The reading app's loading overlay: the course's own place, its animal, and the spinner on a board.</summary>
sealed class ReadingLoadingView : LoadingView
{
    const float AnimalSize = 420;

    /// <summary>One scene for each place, in the order of <see cref="CoursePlace"/>.</summary>
    public SceneObject[] places = [];

    /// <summary>Shows the scene of one place alone.</summary>
    public void Show(CoursePlace place)
    {
        // The enum's number is the index into the array, so a new place needs its scene at the
        // same position in Template. A place without a scene leaves them all hidden.
        foreach (var (index, scene) in places.Index())
            scene.Active = index == (int)place;
    }

    /// <summary>
    /// One method serves both resource names, so a change here alters both loading screens.
    /// </summary>
    [Template(CoreDefines.Resources.LOADING_VIEW, Variant = VelmoraApp.ReadingVariant)]
    [Template(CoreDefines.Resources.VLS_LOADING_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template()
    {
        SceneObject[] scenes =
        [
            Scene(CoursePlace.Savannah, Character.Giraffe),
            Scene(CoursePlace.Garden, Character.Bee),
            Scene(CoursePlace.Park, Character.Snail),
        ];
        // The blocker and the places come first so that the board and the progress pill are drawn
        // over them.
        return Kit.Screen(
                Layer.Loading,
                Kit.Target("Blocker").Stretched(),
                Kit.Group("Places", scenes).Stretched(),
                Kit.Board(
                        620,
                        176,
                        ProgressBars.Spinner(104, out var circle).At(-190, 2),
                        Kit.Title("Loading").Localised(Keys.BootstrapView.Loading).Sized(360, 90).At(70, 0)
                    )
                    .At(Anchor.Top, 0, -150),
                Kit.Pill(
                        1000,
                        112,
                        ProgressBars.Track(out var bar).At(-72, 0),
                        Kit.Text("0%", 40).Sized(130, 60).At(408, 0).Out(out Label value)
                    )
                    .At(Anchor.Bottom, 0, 90)
                    .Out(out Transform container)
            )
            .With(new CanvasGroup { Alpha = 0, BlocksInput = false }, out var group)
            .With(
                new ReadingLoadingView
                {
                    canvasGroup = group,
                    circle = circle,
                    progressBarContainer = container,
                    progressBar = bar,
                    progressValue = value,
                    places = scenes,
                }
            );
    }

    // The course's animal waits in its place, bobbing gently, beside the middle where the board stands.
    static SceneObject Scene(CoursePlace place, Character animal) =>
        Kit.Group(
                place.ToString(),
                Kit.Backdrop(place.Backdrop),
                Kit.Group("Animal", Kit.Character(animal, out _, AnimalSize))
                    .Sized(AnimalSize)
                    .At(Anchor.Bottom, Theme.ByShape(-520, -420), AnimalSize / 2 + 40)
                    .Bobs(10, 1.6f)
            )
            .Stretched()
            .Inactive();
}
