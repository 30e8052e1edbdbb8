namespace Velmora.Engine;

/// <summary>Supplies the cells of a <see cref="RecyclingList"/>.</summary>
public interface IRecyclingListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell from the list and fills it. The two indexes differ only in a list that loops.</summary>
    RecycledCell? GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}

public class RecycledCell : Component
{
    public int DataIndex { get; internal set; }
    public int CellIndex { get; internal set; }
    internal object? Origin { get; set; }

    /// <summary>Shows the cell's data again.</summary>
    public virtual void RefreshCellView() { }
}

/// <summary>Which way round a looping list goes.</summary>
public enum LoopDirection
{
    Nearest,
    Forward,
    Backward,
}

/// <summary>A move that brings a point of a cell to a point of the viewport; both are fractions of their lengths.</summary>
public sealed record ListJump(int DataIndex, float Seconds = 0)
{
    public float ListOffset { get; init; } = 0.5f;
    public float CellOffset { get; init; } = 0.5f;

    /// <summary>Counts the spacing on both sides as part of the cell.</summary>
    public bool IncludesSpacing { get; init; }
    public LoopDirection Direction { get; init; }

    /// <summary>Maps the fraction of the time to the fraction of the way; steady when not set.</summary>
    public Func<float, float>? Ease { get; init; }

    /// <summary>Not called when another jump takes over.</summary>
    public Action? Completed { get; init; }
}
