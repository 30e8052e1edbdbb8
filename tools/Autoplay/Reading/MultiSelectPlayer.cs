using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.MultiSelect;

namespace Velmora.Autoplay;

/// <summary>
/// Slides both right pictures into the basket's free places, or the wrong one; by dragging and by tapping in turn.
/// </summary>
sealed class MultiSelectPlayer : ReadingGamePlayer<MultiSelectActivity>
{
    int answers;

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var wrong = Loop<Picture?[]>(MultiSelectDefines.ICONS_ARRAY)[0]?.Name;
        var pieces = board
            .Shown.Where(piece => (piece.Value != wrong) == rightly && !board.Kept.Contains(piece))
            .ToArray();
        if (pieces.Length == 0)
            throw Host.Failure($"No picture to slide {(rightly ? "right" : "wrong")}ly.");
        var sliding = rightly ? pieces : pieces[..1];
        foreach (var (index, piece) in sliding.Index())
        {
            var free =
                board.targets.FirstOrDefault(target => !target.IsItemSlotted)
                ?? throw Host.Failure("The basket has no free place.");
            Host.Slide(piece, free, answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping);
            // A right picture stays in the basket, and the round waits for the other.
            if (index < sliding.Length - 1)
                Host.RunUntil(() => board.Kept.Contains(piece), description: $"{piece} to stay in the basket");
        }
    }
}
