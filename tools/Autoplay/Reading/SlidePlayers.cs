using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideBird;
using Velmora.CorePlatform.Activity.Slide.SlideCroc;
using Velmora.CorePlatform.Activity.Slide.SlideGiraffe;
using Velmora.CorePlatform.Activity.Slide.SlideLadybirdSeesaw;
using Velmora.CorePlatform.Activity.Slide.SlideMeerkatDriving;
using Velmora.CorePlatform.Activity.Slide.SlideRhino;
using Velmora.CorePlatform.Activity.Slide.SlideRhinoLounger;
using Velmora.CorePlatform.Activity.Slide.SlideSnailJigsaw;

namespace Velmora.Autoplay;

/// <summary>
/// Slides the piece with the round's right letters, or another, onto the game's target; by dragging and by tapping in
/// turn, so that a game played through tries both.
/// </summary>
abstract class SlidePiecePlayer<TGame> : ReadingGamePlayer<TGame>
    where TGame : AbstractActivity
{
    int answers;

    /// <summary>The letters on the right piece of the round.</summary>
    protected abstract string? Right { get; }

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var right = Right;
        var piece =
            board.Shown.FirstOrDefault(piece => piece.Value == right == rightly)
            ?? throw Host.Failure($"No piece to slide for \"{right}\", {(rightly ? "right" : "wrong")}ly.");
        Host.Slide(piece, board.targets[0], answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping);
    }
}

/// <summary>The piece with the round's first letter goes in front of the rest of the word.</summary>
abstract class FirstLetterSlidePlayer<TGame> : SlidePiecePlayer<TGame>
    where TGame : AbstractActivity
{
    protected override string? Right => Loop<string>(SlideDefines.FIRST_LETTER);
}

sealed class CrocodileFruitPlayer : FirstLetterSlidePlayer<SlideCrocFruitActivity>;

sealed class GiraffeRingPlayer : FirstLetterSlidePlayer<SlideGiraffeRingActivity>;

sealed class BirdFruitPlayer : FirstLetterSlidePlayer<SlideBirdFruitActivity>;

sealed class RhinoBulldozerPlayer : FirstLetterSlidePlayer<SlideRhinoBulldozerActivity>;

sealed class BirdNestPlayer : FirstLetterSlidePlayer<SlideBirdNestActivity>;

/// <summary>The same letter as the one on the see-saw.</summary>
sealed class LadybirdSeesawPlayer : FirstLetterSlidePlayer<SlideLadybirdSeesawActivity>;

/// <summary>The letter missing from the jigsaw's gap.</summary>
sealed class SnailJigsawPlayer : SlidePiecePlayer<SlideSnailJigsawActivity>
{
    protected override string? Right =>
        Loop<string[]>(SlideDefines.LETTERS_ARRAY)[Loop<int>(SlideDefines.DRAG_TARGET_INDEX)];
}

/// <summary>The car with the first letters of the round's word.</summary>
sealed class MeerkatDrivingPlayer : SlidePiecePlayer<SlideMeerkatDrivingActivity>
{
    protected override string? Right =>
        SlideMeerkatDrivingGraph.OfRound(
            Game.Game.Variable<string[]>(StateMachineDefines.Property.PREFIXES).Value,
            Game.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value
        );
}

/// <summary>The towel of the word said.</summary>
sealed class RhinoLoungerPlayer : SlidePiecePlayer<SlideRhinoLoungerActivity>
{
    protected override string? Right => Loop<string>(SlideDefines.CORRECT_WORD);
}
