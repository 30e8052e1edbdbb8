using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideRhinoLounger;

namespace Velmora.Autoplay;

/// <summary>Slides the towel of the said word, or another, onto the lounger; by dragging and by tapping in turn.</summary>
sealed class RhinoLoungerPlayer : ReadingGamePlayer<SlideRhinoLoungerActivity>
{
    int answers;

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var word = Loop<string>(SlideDefines.CORRECT_WORD);
        var piece =
            board.Shown.FirstOrDefault(piece => piece.Value == word == rightly)
            ?? throw Host.Failure($"No towel to slide for \"{word}\", {(rightly ? "right" : "wrong")}ly.");
        Host.Slide(piece, board.targets[0], answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping);
    }
}
