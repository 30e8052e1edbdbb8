/*
 * Gets the round's right value from the game's prefixes and index, picks a shown piece that
 * matches or differs, and slides it to the board's first target.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideMeerkatDriving;

namespace Velmora.Autoplay;

/// <summary>Drives the car with the round's first letters, or another, to the board; by dragging and tapping in turn.</summary>
sealed class MeerkatDrivingPlayer : ReadingGamePlayer<SlideMeerkatDrivingActivity>
{
    /// <summary>
    /// Counts slides over this player's lifetime, so even counts drag and odd ones tap, whether the
    /// answers are right or wrong.
    /// </summary>
    int answers;

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var round = Game.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value;
        var first = SlideMeerkatDrivingTemplate.OfRound(
            Game.Game.Variable<string[]>(StateMachineDefines.Property.PREFIXES).Value,
            round
        );
        // Evaluated as (Value == first) == rightly, so false picks a piece that differs.
        var piece =
            board.Shown.FirstOrDefault(piece => piece.Value == first == rightly)
            ?? throw Host.Failure($"No car to drive for \"{first}\", {(rightly ? "right" : "wrong")}ly.");
        Host.Slide(piece, board.targets[0], answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping);
    }
}
