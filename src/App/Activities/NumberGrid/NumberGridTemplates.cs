/*
 * Builds the number grid scene from twelve rows of coloured cells, then passes the board and a
 * factory for the activity to NumberGridGraph.Staged.
 */
using static Velmora.Math.Activity.Grids.NumberGrid;

namespace Velmora.Math.Activity.Grids;

static class NumberGridTemplates
{
    public const int Rows = 12;

    // Each ten has its colour; none is near the gold, green and red of a highlight.
    static readonly Color[] RowColours = [Color.Hex(0xcbe6ff), Color.Hex(0xe2d8ff), Color.Hex(0xc6f1ee)];

    [Template("NumberGridActivity")]
    static SceneObject Activity()
    {
        var grid = new NumberGrid();
        SceneObject[][] rows = [.. Enumerable.Range(0, Rows * NUMBERS_PER_ROW).Select(Cell).Chunk(NUMBERS_PER_ROW)];
        return NumberGridGraph.Staged(
            GridBoard.Build(grid, GridBoard.Pitch(NUMBERS_PER_ROW, Rows), [], rows),
            canvas => new NumberGridActivity { canvas = canvas, numberGrid = grid }
        );
    }

    static SceneObject Cell(int index)
    {
        var cell = GridBoard.Cell(new NumberGridItem(), out var background);
        // Integer division gives the row and the remainder cycles the three colours: with ten to a
        // row, index 34 lies in row 3 and takes colour 0 again.
        background.Color = RowColours[index / NUMBERS_PER_ROW % RowColours.Length];
        return cell;
    }
}
