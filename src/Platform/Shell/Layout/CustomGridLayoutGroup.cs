/*
 * Places children in a grid, one axis at a time. Measure reports the size wanted, using the cell
 * size left by the last pass, or the initial 100. Arrange first has CutCells renew that size from
 * the group's own, then finds how many cells are in use and places each child by its index.
 */
namespace Velmora.Math.Utils;

/// <summary>A grid whose cells and gaps are cut from the group's own size.</summary>
sealed class CustomGridLayoutGroup : LayoutGroup
{
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    const float Slack = 0.001f;

    public CustomGridLayoutGroup() => alignment = Anchor.TopLeft;

    public Corner startCorner { get; set; }
    public Axis startAxis { get; set; }

    /// <summary>Overwritten by every layout pass.</summary>
    public Vector2 cellSize { get; set; } = new(100);

    /// <summary>The gaps, as fractions of the group's size.</summary>
    public Vector2 spacing { get; set; }
    public Constraint constraint { get; set; }
    public bool keepSquare { get; set; } = true;

    /// <summary>The number of columns or rows; it divides both sides of the group.</summary>
    public int constraintCount
    {
        get;
        // At least 1, since CutCells and LinesFor divide by it.
        set => field = int.Max(1, value);
    } = 2;

    protected override SizeWish Measure(Axis axis)
    {
        // Ten children in a flexible grid prefer ceil(sqrt(10)) = 4 columns but accept 1. Seven
        // children with 3 fixed columns give 3 columns and 3 rows.
        var (least, preferred) = (constraint, axis) switch
        {
            (Constraint.Flexible, Axis.Horizontal) => (1, (int)float.Ceiling(float.Sqrt(Children.Count))),
            (Constraint.Flexible, _) => Both(LinesFor(Fitting(Axis.Horizontal))),
            _ => Both(IsFixed(axis) ? constraintCount : LinesFor(constraintCount)),
        };
        var edges = padding.Total.Along(axis);
        return new(edges + BlockLength(axis, least), edges + BlockLength(axis, preferred), Flexible: -1);

        static (int, int) Both(int lines) => (lines, lines);
    }

    protected override void Arrange(Axis axis)
    {
        // Comes first because the counts and lengths below read cellSize; an empty group gets its
        // cell size renewed too.
        var gap = CutCells().Along(axis);
        if (Children.Count == 0)
            return;
        var perLine = Cells(startAxis);
        // Counts only cells that children can fill, so that two children in a three-column grid
        // are aligned as a block of two.
        var used = int.Clamp(Cells(axis), 1, axis == startAxis ? Children.Count : LinesFor(perLine));
        var start = StartOffset(axis, BlockLength(axis, used));
        var isMirrored =
            axis == Axis.Horizontal
                ? startCorner is Corner.UpperRight or Corner.LowerRight
                : startCorner is Corner.LowerLeft or Corner.LowerRight;
        var length = cellSize.Along(axis);
        for (var i = 0; i < Children.Count; i++)
        {
            var place = axis == startAxis ? i % perLine : i / perLine;
            PlaceChild(Children[i], axis, start + (length + gap) * (isMirrored ? used - 1 - place : place), length);
        }
    }

    /// <summary>Sets the cell size and gives the gaps, in whole units.</summary>
    Vector2 CutCells()
    {
        var gap = Floor(Transform.Size * spacing);
        // An inner width of 325 with gaps of 10 and a count of 3 gives 305 / 3, floored to 101.
        var cell = Floor(Floor(InnerSize - gap * (constraintCount - 1)) / constraintCount);
        cellSize = keepSquare ? new(cell.Along(startAxis)) : cell;
        return keepSquare ? new(gap.Along(startAxis)) : gap;

        static Vector2 Floor(Vector2 value) => new(float.Floor(value.X), float.Floor(value.Y));
    }

    bool IsFixed(Axis axis) =>
        constraint == (axis == Axis.Horizontal ? Constraint.FixedColumnCount : Constraint.FixedRowCount);

    int Cells(Axis axis) =>
        constraint == Constraint.Flexible ? Fitting(axis)
        : IsFixed(axis) ? constraintCount
        : int.Max(1, LinesFor(constraintCount));

    int Fitting(Axis axis)
    {
        var pitch = (cellSize + spacing).Along(axis);
        // The slack keeps a rounding error from losing a cell, as when 299.9999 should hold three
        // cells of 100.
        return pitch <= 0 ? int.MaxValue : int.Max(1, (int)(((InnerSize + spacing).Along(axis) + Slack) / pitch));
    }

    /// <summary>
    /// Divides as double, so that even int.MaxValue per line gives one line for any children.
    /// </summary>
    int LinesFor(int perLine) => (int)double.Ceiling((double)Children.Count / perLine);

    float BlockLength(Axis axis, int cells) => (cellSize + spacing).Along(axis) * cells - spacing.Along(axis);
}
