using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideBird;
using Velmora.CorePlatform.Activity.Slide.SlideCroc;
using Velmora.CorePlatform.Activity.Slide.SlideGiraffe;
using Velmora.CorePlatform.Activity.Slide.SlideRhino;

namespace Velmora.Autoplay;

/// <summary>
/// Slides the piece with the round's first letter, or another, onto the place in front of the rest of the word; by
/// dragging and by tapping in turn, so that a game played through tries both.
/// </summary>
abstract class FirstLetterSlidePlayer<TGame> : ReadingGamePlayer<TGame>
    where TGame : AbstractActivity
{
    int answers;

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var first = Loop<string>(SlideDefines.FIRST_LETTER);
        var piece =
            board.Shown.FirstOrDefault(piece => piece.Value == first == rightly)
            ?? throw Host.Failure($"No piece to slide for \"{first}\", {(rightly ? "right" : "wrong")}ly.");
        Host.Slide(piece, board.targets[0], answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping);
    }
}

sealed class CrocodileFruitPlayer : FirstLetterSlidePlayer<SlideCrocFruitActivity>;

sealed class GiraffeRingPlayer : FirstLetterSlidePlayer<SlideGiraffeRingActivity>;

sealed class BirdFruitPlayer : FirstLetterSlidePlayer<SlideBirdFruitActivity>;

sealed class RhinoBulldozerPlayer : FirstLetterSlidePlayer<SlideRhinoBulldozerActivity>;

sealed class BirdNestPlayer : FirstLetterSlidePlayer<SlideBirdNestActivity>;
