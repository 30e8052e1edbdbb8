using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.Slide;
using Velmora.CorePlatform.Activity.Slide.SlideSoundSorting;

namespace Velmora.Autoplay;

/// <summary>Slides the word's card into the bed of its sound, or into the other; by dragging and by tapping in turn.</summary>
sealed class SoundSortingPlayer : ReadingGamePlayer<SlideSoundSortingActivity>
{
    int answers;

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var side = Loop<int>(SlideDefines.CORRECT_INDEX);
        var card = board.Shown.SingleOrDefault() ?? throw Host.Failure("No card to sort.");
        var bed = board.targets[rightly ? side : 1 - side];
        Host.Slide(card, bed, answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping);
    }
}
