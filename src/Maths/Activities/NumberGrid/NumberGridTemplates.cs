/*
 * Builds the scene of the number grid activity: a board of coloured cells, a submit button and a
 * group for the keyboard. Staged is generic over the configuration, so that another grid activity
 * can reuse the same stage and flow with its own board.
 */
using static Velmora.Math.Activity.Grids.NumberGrid;

namespace Velmora.Math.Activity.Grids;

static class NumberGridTemplates
{
    public const int Rows = 12;

    // Each ten has its colour; none is near the gold, green and red of a highlight.
    static readonly Color[] RowColours = [Color.Hex(0xcbe6ff), Color.Hex(0xe2d8ff), Color.Hex(0xc6f1ee)];

    /// <summary>The whole template of an activity on this board.</summary>
    public static SceneObject Staged<TConfig>(SceneObject board, Func<SceneObject, GridActivity<TConfig>> create)
        where TConfig : GridActivityConfig
    {
        var root = Stage.Build(
            out var stage,
            board,
            Stage.Submit().Out(out Button submit),
            Kit.Group("Keyboard").Stretched().Out(out SceneObject canvas)
        );
        // Runs after the stage is built, because the activity needs the canvas that the build
        // hands out.
        var (activity, view) = (create(canvas), board.Get<GridBoard>());
        return root.Playing(activity, graph => NumberGridGraph.Flow(graph, activity.Grid, view, stage.guide, submit));
    }

    [Template("NumberGridActivity")]
    static SceneObject Activity()
    {
        // The board and the activity must share this one instance, as the flow works on the
        // activity's grid.
        var grid = new NumberGrid();
        SceneObject[][] rows = [.. Enumerable.Range(0, Rows * NUMBERS_PER_ROW).Select(Cell).Chunk(NUMBERS_PER_ROW)];
        return Staged(
            GridBoard.Build(grid, GridBoard.Pitch(NUMBERS_PER_ROW, Rows), [], rows),
            canvas => new NumberGridActivity { canvas = canvas, numberGrid = grid }
        );
    }

    static SceneObject Cell(int index)
    {
        var cell = GridBoard.Cell(new NumberGridItem(), out var background);
        // Index 37 is in row 3, and 3 % 3 gives the first colour again.
        background.Color = RowColours[index / NUMBERS_PER_ROW % RowColours.Length];
        return cell;
    }
}
