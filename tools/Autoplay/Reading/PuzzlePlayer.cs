using Velmora.CorePlatform.Activity.Puzzle;
using Velmora.CorePlatform.Activity.Puzzle.PuzzleMeerkatMatchingActivity;

namespace Velmora.Autoplay;

/// <summary>The first piece of the word said, slid into the gap in front of its second piece.</summary>
sealed class PuzzlePlayer : SlidePiecePlayer<PuzzleMeerkatMatchingActivity>
{
    protected override string? Right => Loop<string>(PuzzleDefines.PREFIX_WORD);
}
