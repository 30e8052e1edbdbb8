using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.DragAndDropLetter;
using Velmora.CorePlatform.Activity.DragAndDropLetter.UnscrambleActivity;

namespace Velmora.Autoplay;

/// <summary>
/// Fills every empty cell of the honeycomb with the tile that reads its part, or puts a tile in a cell that it does not
/// fill; by dragging and by tapping in turn.
/// </summary>
sealed class UnscramblePlayer : ReadingGamePlayer<UnscrambleActivity>
{
    int answers;

    public override void Answer(bool rightly)
    {
        var board = Game.Object.FindInChildren<SlideBoard>()!;
        var parts = Loop<string[]>(DragAndDropLetterDefines.CORRECT_WORD_POPUP_ARRAY);
        var empty = board
            .targets.Index()
            .Where(cell => cell.Item.Object.ActiveInScene && !cell.Item.IsItemSlotted)
            .ToArray();
        if (empty.Length == 0)
            throw Host.Failure("The honeycomb has no empty cell.");
        if (!rightly)
        {
            var (place, cell) = empty[0];
            var wrong =
                Free(board).FirstOrDefault(piece => piece.Value != parts[place])
                ?? throw Host.Failure($"Every tile fills the cell of \"{parts[place]}\".");
            Host.Slide(wrong, cell, By());
            return;
        }
        foreach (var (index, (place, cell)) in empty.Index())
        {
            var tile =
                Free(board).FirstOrDefault(piece => piece.Value == parts[place])
                ?? throw Host.Failure($"No tile reads \"{parts[place]}\".");
            Host.Slide(tile, cell, By());
            // A right tile stays in its cell, and the word waits for the rest.
            if (index < empty.Length - 1)
                Host.RunUntil(() => board.Kept.Contains(tile), description: $"{tile} to stay in its cell");
        }
    }

    static IEnumerable<SlidePiece> Free(SlideBoard board) =>
        board.Shown.Where(piece => !board.Kept.Contains(piece) && piece.Target is null);

    SlideBy By() => answers++ % 2 == 0 ? SlideBy.Dragging : SlideBy.Tapping;
}
