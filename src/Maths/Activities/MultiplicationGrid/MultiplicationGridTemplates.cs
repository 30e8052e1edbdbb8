/*
 * Builds the times table screen, with a row and a column of factors around the cells. The cells
 * are made first, then gathered by GridBoard.Build, then numbered and coloured by the grid.
 */
using Velmora.Math.Activity.Grids;

namespace Velmora.Math.Activity.MultiplicationGrid;

static class MultiplicationGridTemplates
{
    /// <summary>
    /// Tied to the grid's row length, because the grid works out a cell's factors from its index.
    /// </summary>
    public const int LargestFactor = NumberGrid.NUMBERS_PER_ROW;

    [Template("MultiplicationGridActivity")]
    static SceneObject Activity()
    {
        var grid = new MultiplicationGrid();
        var factors = Enumerable.Range(1, LargestFactor).Select(factor => $"{factor}").ToArray();
        // The pitch counts one more column and row than there are factors, to make room for the
        // headings.
        var board = GridBoard.Build(
            grid,
            GridBoard.Pitch(LargestFactor + 1, LargestFactor + 1),
            [Heading("×"), .. factors.Select(Heading)],
            [.. factors.Select(row => factors.Select(_ => Cell()).Prepend(Heading(row)).ToArray())]
        );
        // Comes after Build, which calls Reset; before that the grid has no cells to set up.
        grid.SetupGridItems();
        return NumberGridTemplates.Staged(
            board,
            canvas => new MultiplicationGridActivity { canvas = canvas, multiplicationGrid = grid }
        );
    }

    static SceneObject Heading(string factor) =>
        Kit.Panel(
            Tone.Navigation.Flat(NumberGridItem.Corner) with
            {
                OutlineWidth = 3,
            },
            Kit.Text(factor, 42).Stretched().Outlined(Tone.Navigation.Outline)
        );

    static SceneObject Cell()
    {
        var item = new MultiplicationGridItem();
        var cell = GridBoard.Cell(item, out item.background);
        // GridBoard.Cell creates the toggle, so its mark can only be read after that call. Both
        // highlights are then one object.
        item.highlight = item.higlightToggle.mark!;
        return cell;
    }
}
