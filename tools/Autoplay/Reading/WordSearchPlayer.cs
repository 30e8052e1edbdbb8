using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Activity.WordSearch;

namespace Velmora.Autoplay;

/// <summary>Drags across the letters of the word asked for, or across the first two cells of the grid.</summary>
sealed class WordSearchPlayer : ReadingGamePlayer<WordSearchActivity>
{
    public override void Answer(bool rightly)
    {
        var grid = Game.Object.FindInChildren<LetterGrid>()!;
        var (start, end) =
            rightly ? Ends()
            : Ends() == (0, 1) ? (2, 3)
            : (0, 1);
        Host.Drag(grid.cells[start], grid.cells[end]);
    }

    /// <summary>The cells of the first and last letters of the round's word.</summary>
    public (int Start, int End) Ends()
    {
        var round = Played.Game.Variable<int>(StateMachineDefines.Property.CURRENT_WORD_INDEX).Value;
        var location = Loop<Vector2[]>(WordSearchDefines.WORD_LOCATION_ARRAY)[round];
        return ((int)location.X, (int)location.Y);
    }
}
