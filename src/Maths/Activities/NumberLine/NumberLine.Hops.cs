/*
 * Moves the child along the line in hops and keeps the bridges, the open cells and the answers in
 * step with them. CellSelected decides whether a tap makes hops or undoes them. ToggleCell and
 * UntoggleCell each do one step, scroll, and are called again by the end of the scroll until the
 * target is reached. Each landing cell remembers where its hop came from in bridgedCellIndex, and
 * undoing follows that trail back. Setting stopJump breaks the chain, and
 * QuickJumpToLastToggledIndex picks it up from lastToggledIndex.
 */
using static Velmora.Math.Activity.NumberLine.NumberLineCellData;

namespace Velmora.Math.Activity.NumberLine;

// Hops are made and undone one at a time: each scrolls the line, and the end of that scroll starts the next.
sealed partial class NumberLine
{
    const float HopSeconds = 1;
    const float QuickJumpSeconds = 0.05f;

    int startIndex;
    int lastToggledIndex = NoCell;
    int maxJumpSize = 5;
    int stepSize = 1;
    bool toggleInSteps;

    /// <summary>The start's snail is out from the beginning, and stays out.</summary>
    bool isStartHighlighted = true;
    bool isStartActive;

    /// <summary>The numbers landed on, in order.</summary>
    public List<int> Answers { get; } = [];

    /// <summary>Every number after the start, up to where the hops end.</summary>
    public List<int> QuickAnswers { get; } = [];

    /// <summary>The cell that the child stands on.</summary>
    public int FocusedCellIndex { get; private set; }

    public void CellSelected(int cellIndex)
    {
        if (ignoreInteractions)
            return;
        // Cells out of reach are ignored. With a maxJumpSize of 5 and steps of 2, cells 2 and 4
        // ahead are accepted, but 3 and 6 are not.
        var ahead = Ahead(cellIndex);
        if (cellIndex == startIndex && !isStartHighlighted)
        {
            isStartActive = !isStartActive;
            if (isStartActive)
                ToggleCell(cellIndex);
            else
                UntoggleCell(cellIndex);
        }
        else if (ahead <= 0)
            UntoggleCell(cellIndex);
        else if (ahead <= maxJumpSize && (!toggleInSteps || ahead % stepSize == 0))
            ToggleCell(cellIndex);
    }

    /// <summary>Goes on with hops that were broken off by stopping the line.</summary>
    public void QuickJumpToLastToggledIndex()
    {
        if (lastToggledIndex != NoCell)
            JumpToIndex(lastToggledIndex, () => ToggleCell(lastToggledIndex), QuickJumpSeconds);
    }

    public void CreateBridge(int startIndex, int endIndex)
    {
        SetBridge(startIndex, endIndex, BridgeState.Start, BridgeState.Middle, BridgeState.End);
        // Measured from the line's start and not from this bridge, so the landing must already be
        // in Answers: from 3 to a last answer of 7 gives 4.
        var travelled = Answers is [.., var last] ? int.Abs(last - _data[this.startIndex].displayNumber) : 0;
        var middle = _data[(startIndex + endIndex) / 2];
        middle.bridgeDisplayString =
            config.ActivitySubType == VLMActivitySubType.Island ? "" : currentEquation.Written(travelled);
        // A bridge from cell 4 to 7 has its middle at 5.5, while the division picks cell 5, so the
        // text needs skewing.
        middle.bridgeTextDisplaySkew = int.IsOddInteger(endIndex - startIndex);
    }

    public void RemoveBridge(int startIndex, int endIndex)
    {
        SetBridge(startIndex, endIndex, BridgeState.None, BridgeState.None, BridgeState.None);
        // Leaves out the end cell, which never holds the text, since the middle rounds down.
        foreach (var cell in _data[startIndex..endIndex])
            cell.bridgeDisplayString = "";
    }

    /// <summary>
    /// Distance in the direction of counting, positive for cells still to come: with a Direction of
    /// -1, cell 5 is 3 ahead of cell 8.
    /// </summary>
    int Ahead(int cellIndex) => Direction * (cellIndex - FocusedCellIndex);

    void ToggleCell(int target)
    {
        if (stopJump)
            return;
        lastToggledIndex = target;
        UpdateQuickAnswers(target);
        if (Ahead(target) <= 0)
        {
            Arrive();
            return;
        }
        // The first pass from an inactive start only opens that cell. The hopping begins when the
        // scroll calls back.
        if (FocusedCellIndex == startIndex && !isStartActive)
            isStartActive = true;
        else
            Hop(FocusedCellIndex + Direction * (toggleInSteps ? int.Min(stepSize, Ahead(target)) : Ahead(target)));
        _data[FocusedCellIndex].IsOpen = true;
        RefreshCells();
        JumpToIndex(FocusedCellIndex, () => ToggleCell(target), HopSeconds);
    }

    void Hop(int landing)
    {
        // The order matters: CreateBridge reads the last answer, and the origin has to be stored
        // before the focus moves on.
        Answers.Add(_data[landing].displayNumber);
        _data[landing].bridgedCellIndex = FocusedCellIndex;
        CreateBridge(int.Min(FocusedCellIndex, landing), int.Max(FocusedCellIndex, landing));
        FocusedCellIndex = landing;
    }

    void Arrive()
    {
        if (!_data[FocusedCellIndex].IsOpen)
        {
            _data[FocusedCellIndex].IsOpen = true;
            RefreshCells();
        }
        EnableUserInteraction();
        // Reached only when the whole chain of hops is done, so a recap is not reported as shown
        // halfway.
        if (isAnswerRecap)
            mainLoopVariables?.IsAnswerShown.Value = true;
        isAnswerRecap = false;
    }

    void UntoggleCell(int target)
    {
        if (stopJump)
            return;
        var cell = _data[FocusedCellIndex];
        // The hop that landed on the target is undone too. After hops 0, 2, 4, 6, a tap on 4
        // removes the hops to 6 and to 4 and ends on 2.
        if (cell.bridgedCellIndex is not NoCell and var origin && Ahead(target) <= 0)
        {
            RemoveBridge(int.Min(origin, FocusedCellIndex), int.Max(origin, FocusedCellIndex));
            Answers.Remove(cell.displayNumber);
            cell.IsOpen = false;
            // Moved back together with the focus, so that resuming later does not remake the
            // undone hops.
            lastToggledIndex = FocusedCellIndex = origin;
            UpdateQuickAnswers(origin);
            RefreshCells();
            JumpToIndex(origin, () => UntoggleCell(target), HopSeconds);
            return;
        }
        // Nothing is left to undo here, so a start that is not lit from the beginning can be
        // closed as well.
        if (target == startIndex && !isStartHighlighted)
        {
            _data[startIndex].IsOpen = false;
            RefreshCells();
        }
        EnableUserInteraction();
    }

    void UpdateQuickAnswers(int end)
    {
        // Both ranges leave out the start and include the end: from cell 2 to 5 they give 3, 4, 5,
        // and from 5 back to 2 they give 2, 3, 4. At the start itself the list is empty.
        var passed = countingForward ? _data[(startIndex + 1)..(end + 1)] : _data[end..startIndex];
        QuickAnswers.Clear();
        QuickAnswers.AddRange(passed.Select(cell => cell.displayNumber));
    }

    void SetBridge(int left, int right, BridgeState start, BridgeState middle, BridgeState end)
    {
        // Only the inner halves of the end cells are touched, so a neighbouring bridge that shares
        // a cell survives. A bridge from 2 to 5 covers the right half of 2, all of 3 and 4, and
        // the left half of 5.
        _data[left].RightBridge = start;
        for (var index = left + 1; index < right; index++)
            _data[index].LeftBridge = _data[index].RightBridge = middle;
        _data[right].LeftBridge = end;
    }
}
