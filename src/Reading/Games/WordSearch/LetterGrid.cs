using Velmora.CorePlatform.StateMachineExtensions.Actions;

namespace Velmora.CorePlatform.Activity.WordSearch;

/// <summary>
/// The grid of letters that the child searches. A drag across a row or a column selects the cells from one end to
/// the other; so does a tap on the first cell and then on the last. The two ends are the answer.
/// </summary>
sealed class LetterGrid : Component, IHandlesPress, IHandlesDrag, IHandlesClick
{
    public const float LetterSize = 80;

    public required int columns;
    public required SceneObject[] cells;
    public required Panel[] faces;
    public required Label[] letters;

    // Made once: a drag restyles every face each time its end moves to another cell.
    static readonly PanelStyle Chosen = Face(Tone.Gold);
    static readonly PanelStyle Kept = Face(Tone.Right);
    static readonly PanelStyle Unmarked = Face(Tone.Plain);

    readonly HashSet<int> found = [];
    int[] selected = [];
    int pressed = -1;
    int dragStart = -1;
    int dragEnd = -1;
    int tapStart = -1;

    /// <summary>The cells at the two ends of the child's selection, once it is made; null until then.</summary>
    public (int Start, int End)? Ends { get; private set; }

    /// <summary>The cells selected now, or the cell tapped first.</summary>
    public IReadOnlyList<int> Selected => selected;

    public IReadOnlyCollection<int> Found => found;

    /// <summary>Writes the letters into the cells, and forgets what was found in another game.</summary>
    public void Show(IReadOnlyList<string> shown)
    {
        for (var i = 0; i < letters.Length; i++)
            letters[i].Text = i < shown.Count ? shown[i] : "";
        found.Clear();
        Forget();
    }

    /// <summary>Keeps the selected cells marked, as a word found.</summary>
    public void MarkFound()
    {
        found.UnionWith(selected);
        Forget();
    }

    /// <summary>Drops the selection, for another try.</summary>
    public void Forget()
    {
        (pressed, dragStart, dragEnd, tapStart, Ends) = (-1, -1, -1, -1, null);
        Select([]);
    }

    /// <summary>The cells of the selection, for a shake when it was wrong.</summary>
    public IEnumerable<SceneObject> SelectedCells => selected.Select(cell => cells[cell]);

    public void OnPress(PointerEvent pointer) => pressed = CellAt(pointer.Over);

    public void OnClick(PointerEvent pointer)
    {
        var cell = pressed;
        if (cell < 0 || Ends is not null)
            return;
        if (tapStart < 0)
        {
            tapStart = cell;
            Select([cell]);
        }
        else if (tapStart == cell)
            Forget();
        else
            Answer(tapStart, cell);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (Ends is not null)
            return;
        tapStart = -1;
        (dragStart, dragEnd) = (pressed, -1);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragStart < 0 || Ends is not null)
            return;
        // The selection changes only when the finger reaches another cell.
        if (CellAt(pointer.Over) is >= 0 and var end && end != dragEnd)
        {
            dragEnd = end;
            Select(GetGridSelectionArray.Between(columns, dragStart, end));
        }
    }

    /// <summary>A drag that comes back to its own cell selects nothing.</summary>
    public void OnDragEnd(PointerEvent pointer)
    {
        if (dragStart < 0 || Ends is not null)
            return;
        var end = CellAt(pointer.Over) is >= 0 and var over ? over : LastSelected();
        if (end == dragStart)
            Forget();
        else
            Answer(dragStart, end);
        dragStart = -1;
    }

    void Answer(int start, int end)
    {
        Select(GetGridSelectionArray.Between(columns, start, end));
        Ends = (start, end);
    }

    int LastSelected() => selected.Length > 0 ? selected[^1] : dragStart;

    int CellAt(SceneObject? over)
    {
        for (var i = 0; over is not null && i < cells.Length; i++)
        {
            if (over.IsWithin(cells[i]))
                return i;
        }
        return -1;
    }

    void Select(int[] cellsNow)
    {
        selected = cellsNow;
        for (var i = 0; i < faces.Length; i++)
            faces[i].Style =
                selected.Contains(i) ? Chosen
                : found.Contains(i) ? Kept
                : Unmarked;
    }

    public static PanelStyle Face(Tone tone) => tone.Raised(22);
}
