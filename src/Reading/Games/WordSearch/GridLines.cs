using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>
/// Every line of the grid that a child might read: each row, column and diagonal, forwards and backwards. An empty cell
/// breaks a line. A listed word that lies inside one of the hidden words, read either way along it, is made of that
/// word's own letters and no accident: only another choice of words could take it away.
/// </summary>
static class GridLines
{
    const int Rows = WordSearchGrid.ROWS;
    const int Columns = WordSearchGrid.COLS;

    static readonly int[][] lines = [.. Straight().SelectMany(line => new[] { line, [.. line.Reverse()] })];

    /// <summary>The cells of every line, in reading order.</summary>
    public static IReadOnlyList<int[]> All => lines;

    /// <summary>The first listed word that a line reads, or null.</summary>
    /// <param name="through">Only a word that covers this cell counts, when given.</param>
    public static string? UnkindWord(
        string?[] cells,
        IReadOnlyList<int[]> hidden,
        UnkindWords unkind,
        int? through = null
    )
    {
        if (unkind.Words.Count == 0)
            return null;
        foreach (var line in lines)
        {
            var text = string.Concat(line.Select(cell => cells[cell] is { Length: 1 } letter ? letter : " "));
            foreach (var (word, at) in unkind.FindIn(text))
            {
                var read = line[at..(at + word.Length)];
                if ((through is not { } cell || read.Contains(cell)) && !hidden.Any(run => Within(read, run)))
                    return word;
            }
        }
        return null;
    }

    // Whether the cells follow one another somewhere in the run, in its order or the other way.
    static bool Within(int[] cells, int[] run) => Follows(cells, run) || Follows([.. cells.Reverse()], run);

    static bool Follows(int[] cells, int[] run)
    {
        var start = Array.IndexOf(run, cells[0]);
        return start >= 0 && start + cells.Length <= run.Length && run.AsSpan(start, cells.Length).SequenceEqual(cells);
    }

    static IEnumerable<int[]> Straight()
    {
        for (var row = 0; row < Rows; row++)
            yield return Walk(0, row, 1, 0);
        for (var column = 0; column < Columns; column++)
            yield return Walk(column, 0, 0, 1);
        // Diagonals down to the right start on the top row or the left column; those down to the left, on the top row
        // or the right column.
        for (var column = 0; column < Columns; column++)
        {
            yield return Walk(column, 0, 1, 1);
            yield return Walk(column, 0, -1, 1);
        }
        for (var row = 1; row < Rows; row++)
        {
            yield return Walk(0, row, 1, 1);
            yield return Walk(Columns - 1, row, -1, 1);
        }
    }

    static int[] Walk(int column, int row, int dx, int dy)
    {
        List<int> cells = [];
        for (; column is >= 0 and < Columns && row is >= 0 and < Rows; column += dx, row += dy)
            cells.Add(column + row * Columns);
        return [.. cells];
    }
}
