/*
 * Sets up the log scene for words of three letters: one target and two fixed plums, with three
 * loose plums below to choose from. The fixed plums form the WordEnding that the flow fills each
 * round, while SlideCrocFruitActivity supplies the words.
 */
using Velmora.CorePlatform.Activity.Slide.SlideCroc;
using Velmora.CorePlatform.Characters;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The crocodile's log holds the two last letters of a word on plums; the plum with its first goes in front.</summary>
static class SlideCrocodileFruitTemplate
{
    const string Art = "games/slide/crocodile-fruit";
    /// <summary>
    /// Used for the loose plums, the target and the fixed plums alike. The three places on the log
    /// are 260 apart, at -230, 30 and 290, so plums of 210 leave 50 between them.
    /// </summary>
    const float PlumSize = 210;
    const float OnTheLog = 192;

    static readonly Vector2 Writing = new(0, -19);

    [Template(nameof(ActivityType.SlideCrocodileFruitActivity), Variant = VelmoraApp.ReadingVariant)]
    static SceneObject CrocodileFruit()
    {
        var pieces = SlideScenes.Pieces(
            $"{Art}/plum",
            new(PlumSize),
            Writing,
            new(-200, -285),
            new(60, -285),
            new(320, -285)
        );
        var target = Kit.SlideTarget(PlumSize, PlumSize, PanelStyle.Round).At(-230, OnTheLog);
        // The order matters: FirstLetterSlideGraph.CrocodileFruit passes the first remaining
        // letter and then the second, so the plum nearest the target has to come first for the
        // word to read from left to right.
        var ending = WordEnding.Of(Plum("Second letter", 30), Plum("Third letter", 290));
        var scene = SlideScenes.Scene([
            Kit.Picture($"{Art}/log").Sized(1040, 250).At(60, 40),
            target,
            .. ending.holders,
            Kit.Picture($"{Art}/leaf").Sized(980, 230).At(60, -330),
            .. pieces,
        ]);
        return SlideScenes.Build(
            new SlideCrocFruitActivity(),
            Character.Crocodile,
            "backdrops/savannah",
            scene.With(ending),
            pieces,
            [target],
            (graph, board) => FirstLetterSlideGraph.CrocodileFruit(graph, board, ending)
        );
    }

    static SceneObject Plum(string name, float x) =>
        SlideScenes.Lettered(name, Kit.Picture($"{Art}/plum").Sized(PlumSize), Writing).At(x, OnTheLog);
}
