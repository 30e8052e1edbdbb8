using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>A grid with its words hidden and its other cells filled, and its debugging text from before the filling.</summary>
sealed record DrawnGrid(WordSearchGrid Grid, string DebugText)
{
    /// <summary>How many grids were drawn: more than one when an earlier one read an unkind word.</summary>
    public int Draws { get; init; } = 1;

    /// <summary>Whether every drawn grid did, so that this one was filled without vowels, letter by letter.</summary>
    public bool FellBack { get; init; }
}

/// <summary>
/// Hides the words and fills the grid, and draws it again while some line reads an unkind word. After a bounded number
/// of draws, the empty cells take letters that are no vowels, each one checked as it goes in, and the words are placed
/// again, as many times more at most, until their own letters read nothing unkind either.
/// </summary>
static class GridDraw
{
    public const int MostDraws = 20;

    public static DrawnGrid Draw(
        IReadOnlyList<PhonicsWordConfig> words,
        int count,
        string[] fillers,
        UnkindWords unkind
    )
    {
        var spelled = "";
        for (var draw = 1; draw <= MostDraws; draw++)
        {
            var (grid, debug) = Hidden(words, count);
            grid.FillSpaces(fillers);
            if (grid.UnkindWord(unkind) is not { } word)
                return new(grid, debug) { Draws = draw };
            spelled = word;
        }
        Log.Warning(
            $"WordSearchGrid: {MostDraws} grids read \"{spelled}\", so the next is filled with letters that are no vowels."
        );
        for (var draw = 1; ; draw++)
        {
            var (grid, debug) = Hidden(words, count);
            grid.FillWithoutVowels(fillers, unkind);
            var still = grid.UnkindWord(unkind);
            if (still is null || draw == MostDraws)
            {
                if (still is not null)
                    Log.Error(
                        $"WordSearchGrid: the hidden words read \"{still}\" side by side however they are placed."
                    );
                return new(grid, debug) { Draws = MostDraws + draw, FellBack = true };
            }
        }
    }

    static (WordSearchGrid, string) Hidden(IReadOnlyList<PhonicsWordConfig> words, int count)
    {
        var grid = new WordSearchGrid(words, count);
        return (grid, grid.ToString());
    }
}
