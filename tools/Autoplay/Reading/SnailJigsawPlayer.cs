using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideSnailJigsaw;

namespace Velmora.Autoplay;

/// <summary>Slides the missing letter, or another, into the jigsaw's gap; by dragging and by tapping in turn.</summary>
sealed class SnailJigsawPlayer : ReadingGamePlayer<SlideSnailJigsawActivity>
{
    int answers;

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var missing = Loop<string[]>(SlideDefines.LETTERS_ARRAY)[Loop<int>(SlideDefines.DRAG_TARGET_INDEX)];
        var piece =
            board.Shown.FirstOrDefault(piece => piece.Value == missing == rightly)
            ?? throw Host.Failure($"No piece to slide for \"{missing}\", {(rightly ? "right" : "wrong")}ly.");
        Host.Slide(piece, board.targets[0], answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping);
    }
}
