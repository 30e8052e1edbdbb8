using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideLadybirdSeesaw;

namespace Velmora.Autoplay;

/// <summary>Slides the letter that matches the see-saw's, or another, onto its free end; by dragging and tapping in turn.</summary>
sealed class LadybirdSeesawPlayer : ReadingGamePlayer<SlideLadybirdSeesawActivity>
{
    int answers;

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var letter = Loop<string>(SlideDefines.FIRST_LETTER);
        var piece =
            board.Shown.FirstOrDefault(piece => piece.Value == letter == rightly)
            ?? throw Host.Failure($"No piece to slide for \"{letter}\", {(rightly ? "right" : "wrong")}ly.");
        Host.Slide(piece, board.targets[0], answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping);
    }
}
