/*
 * Derives the column count afresh from the group's current width for both measuring and arranging,
 * so the width must be settled before the vertical pass counts rows.
 */
namespace Velmora.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(100);
    public Vector2 spacing;

    /// <summary>At 0, as many as fit.</summary>
    public int columns;

    int Columns
    {
        get
        {
            // A row has one gap fewer than cells, hence the added spacing: width 320, cells 100
            // and spacing 10 give 330 / 110 = 3. The small extra keeps rounding from losing an
            // exact fit.
            var fitting = (InnerSize.X + spacing.X + 0.001f) / (cellSize.X + spacing.X);
            return int.Clamp(columns > 0 ? columns : (int)fitting, 1, int.Max(1, Children.Count));
        }
    }

    protected override SizeWish Measure(Axis axis)
    {
        var length = BlockLength(axis) + padding.Total.Along(axis);
        // A wrapping grid can shrink to one column, so its least width is a single cell.
        var canWrap = axis == Axis.Horizontal && columns == 0;
        return new(canWrap ? cellSize.X + padding.Total.X : length, length);
    }

    protected override void Arrange(Axis axis)
    {
        var start = StartOffset(axis, BlockLength(axis));
        var perRow = Columns;
        for (var i = 0; i < Children.Count; i++)
        {
            var line = axis == Axis.Horizontal ? i % perRow : i / perRow;
            PlaceChild(Children[i], axis, start + line * (cellSize + spacing).Along(axis), cellSize.Along(axis));
        }
    }

    float BlockLength(Axis axis)
    {
        var lines = axis == Axis.Horizontal ? Columns : (Children.Count + Columns - 1) / Columns;
        // Without children there are 0 rows, which would otherwise give minus one spacing.
        return float.Max(0, lines * (cellSize + spacing).Along(axis) - spacing.Along(axis));
    }
}
