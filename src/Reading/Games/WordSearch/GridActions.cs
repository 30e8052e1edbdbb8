namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

/// <summary>
/// The cells that a drag across a grid selects: a row or a column from one end to the other, or, for a slanted drag,
/// the cell where it began.
/// </summary>
sealed class GetGridSelectionArray : InstantAction
{
    static readonly List<int> Selection = [];

    public Value<int> columnCount;
    public Value<int> startIndex;
    public Value<int> endIndex;
    public Variable<int[]>? selectedIndexesTarget;

    /// <summary>The cells selected between two ends, in a grid of <paramref name="columns"/> columns.</summary>
    public static int[] Between(int columns, int start, int end)
    {
        Fill(columns, start, end);
        return [.. Selection];
    }

    protected override void Run()
    {
        Fill(columnCount.Get(), startIndex.Get(), endIndex.Get());
        selectedIndexesTarget?.Value = [.. Selection];
    }

    static void Fill(int columns, int start, int end)
    {
        Selection.Clear();
        var (lo, hi) = (int.Min(start, end), int.Max(start, end));
        if ((hi - lo) % columns == 0)
            for (var cell = lo; cell <= hi; cell += columns)
                Selection.Add(cell);
        else if (hi - lo < columns && lo / columns == hi / columns)
            for (var cell = lo; cell <= hi; cell++)
                Selection.Add(cell);
        else
            Selection.Add(start);
    }
}

/// <summary>
/// Looks the two ends of a drag up among the words hidden in a grid, whichever way the drag went: the list of all of
/// them, or the one word that is wanted.
/// </summary>
sealed class GridWordLocationCheck : InstantAction
{
    public Value<int> startIndex;
    public Value<int> endIndex;

    /// <summary>The ends of each word, the smaller first.</summary>
    public Variable<Vector2[]>? arraySource;

    /// <summary>The ends of the one word wanted; it stands in for <see cref="arraySource"/> when set.</summary>
    public Variable<Vector2>? targetSource;

    public Variable<int>? indexTarget;
    public string? foundEvent;
    public string? continueEvent;

    protected override void Run()
    {
        Vector2[] candidates = targetSource is not null ? [targetSource.Value] : arraySource?.Value ?? [];
        if (candidates.Length == 0)
        {
            Log.Warning($"Target Words do not exsist: {0}");
            Send(continueEvent);
            return;
        }
        var (start, end) = (startIndex.Get(), endIndex.Get());
        var (lo, hi) = (int.Min(start, end), int.Max(start, end));
        for (var i = 0; i < candidates.Length; i++)
        {
            if ((int)candidates[i].X != lo || (int)candidates[i].Y != hi)
                continue;
            indexTarget?.Value = i;
            Send(foundEvent);
            return;
        }
        Send(continueEvent);
    }
}
