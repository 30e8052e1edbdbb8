/*
 * Lays out one round's scene and passes it to SlideScenes.Build with the activity that picks the
 * words and the flow that runs the round. The same WordEnding is attached to the scene and
 * captured by the flow, so the graph writes the rest of the word on the very pear built here.
 */
using Velmora.CorePlatform.Activity.Slide.SlideBird;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The rest of a word hangs on a pear from the bird's branch; the berry with its first letter hangs beside it.</summary>
static class SlideBirdFruitTemplate
{
    const string Art = "games/slide/bird-fruit";

    static readonly Vector2 BerrySize = new(200, 209);

    [Template(nameof(ActivityType.SlideBirdFruitActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject BirdFruit()
    {
        // Three places, one for each of the letters in FirstLetterSlideGraph.OfferedLetters; a
        // change to that count needs a matching change here.
        var pieces = SlideScenes.Pieces(
            $"{Art}/berry",
            BerrySize,
            new(0, -23),
            new(-130, -262),
            new(140, -262),
            new(410, -262)
        );
        // The target takes the berry's size. Its right edge is at -150 + 100 = -50 and the pear's
        // left edge at 250 - 190 = 60, so a placed berry stays clear of the pear.
        var target = Kit.SlideTarget(BerrySize.X, BerrySize.Y, PanelStyle.Round).At(-150, 36);
        var pear = SlideScenes.Lettered("Pear", Kit.Picture($"{Art}/pear").Sized(380, 304), new(0, -46)).At(250, 20);
        var ending = WordEnding.Of(pear);
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/branch").Sized(1300, 200).At(140, 240),
            target,
            pear,
            Kit.Picture($"{Art}/basket").Sized(860, 220).At(140, -392),
            .. pieces,
        ]);
        return SlideScenes.Build(
            new SlideBirdFruitActivity(),
            Character.Bird,
            "backdrops/garden",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) => FirstLetterSlideGraph.BirdFruit(graph, board, ending)
        );
    }
}
