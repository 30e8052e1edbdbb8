using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Core;

/// <summary>The reading app's loading overlay: the course's own place, its animal, and the spinner on a board.</summary>
sealed class ReadingLoadingView : LoadingView
{
    const float AnimalSize = 420;
    const float WordsBoardWidth = 820;
    const float WordsBoardHeight = 420;
    const float WordPicture = 190;

    /// <summary>One scene for each place, in the order of <see cref="CoursePlace"/>.</summary>
    public SceneObject[] places = [];

    /// <summary>Shows the scene of one place alone.</summary>
    public void Show(CoursePlace place)
    {
        foreach (var (index, scene) in places.Index())
            scene.Active = index == (int)place;
    }

    [Template(CoreDefines.Resources.LOADING_VIEW, Variant = VelmoraApp.ReadingVariant)]
    [Template(CoreDefines.Resources.VLS_LOADING_VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template()
    {
        SceneObject[] scenes =
        [
            Scene(CoursePlace.Savannah, Character.Giraffe, ["cat", "hat", "bat"]),
            Scene(CoursePlace.Garden, Character.Bee, ["bag", "bed", "bug"]),
            Scene(CoursePlace.Park, Character.Snail, ["jam", "map", "cup"]),
        ];
        return Overlay(
            scenes,
            shown =>
                Showing(
                    new ReadingLoadingView
                    {
                        canvasGroup = shown.Group,
                        circle = shown.Circle,
                        places = scenes,
                    },
                    shown
                )
        );
    }

    // The course's animal waits in its place beside a board of three of the course's words, which bob in turn.
    static SceneObject Scene(CoursePlace place, Character animal, string[] words) =>
        Kit.Group(
                place.ToString(),
                Kit.Backdrop(place.Backdrop),
                Kit.Board(WordsBoardWidth, WordsBoardHeight, Kit.Spread(48, words.Select(Word)))
                    .At(Theme.ByShape(200, 150), -20),
                Kit.Group("Animal", Kit.Character(animal, out _, AnimalSize))
                    .Sized(AnimalSize)
                    .At(Anchor.Bottom, Theme.ByShape(-600, -470), AnimalSize / 2 + 30)
            )
            .Stretched()
            .Inactive();

    static SceneObject Word(string word, int index) =>
        Kit.Group(
                word,
                Kit.Picture($"words/{word}").Sized(WordPicture).At(0, 40),
                Kit.Text(word, 64).At(0, -WordPicture / 2 - 20)
            )
            .Sized(WordPicture)
            .Bobs(10, 1.2f, index * -0.2f);
}
