/*
 * Holds the cells of the line and scrolls them: one NumberLineCellData per number, handed to the
 * recycling list through the IRecyclingListSource methods. Setup, SetupDemo and ShowAnswer all go
 * through Load, which rebuilds the cells, clears the recorded answers and lifts a stop, and they
 * end by scrolling with JumpToIndex. That scroll locks taps and dragging, so Setup unlocks them
 * again afterwards. Changes to a cell reach the screen through its dirty flags, which are cleared
 * once the cell has been drawn.
 */
using Velmora.Math.Shared;
using static Velmora.Math.Activity.NumberLine.NumberLineCellData;

namespace Velmora.Math.Activity.NumberLine;

/// <summary>
/// A scrolling line of snails that turns taps into hops. A cell's index is its number less the lowest, which is 1, or 0
/// on a line of parts.
/// </summary>
sealed partial class NumberLine : Component, IRecyclingListSource
{
    public const int LOWEST_NUMBER_LINE_VALUE = 1;

    /// <summary>The first number that is not on the line.</summary>
    public const int HIGHEST_NUMBER_LINE_VALUE = 131;
    public const float CELL_SIZE = 180;
    public const int DemoStart = 10;
    public const int DemoDistance = 4;

    /// <summary>
    /// Wider than DemoDistance, so that the single toggle of the demonstration stays within the
    /// allowed reach.
    /// </summary>
    const int DemoReach = 10;
    const float DemoSeconds = 5;

    static readonly HostLocal<bool> forward = new(() => true);

    public required RecyclingList scroller;
    public required NumberLineCellView cellViewTemplate;

    List<NumberLineCellData> _data = [];
    NumberLineEquation currentEquation = null!;
    NumberLineActivityConfig config = null!;
    NumberLineLoopVariables? mainLoopVariables;
    bool countJumps = true;
    bool isAnswerRecap;
    /// <summary>
    /// While this is set, JumpToIndex does nothing. Load and SetStopJump(false) clear it.
    /// </summary>
    bool stopJump;
    bool ignoreInteractions;

    /// <summary>
    /// Static, so that a cell view can read the direction without its line. Load copies it from the
    /// current equation, before Direction is used to mark the inactive cells.
    /// </summary>
    public static bool countingForward
    {
        get => forward.Value;
        private set => forward.Value = value;
    }

    public IReadOnlyList<NumberLineCellData> Cells => _data;

    public int LowestNumber { get; private set; } = LOWEST_NUMBER_LINE_VALUE;

    /// <summary>No hop is under way or still to come.</summary>
    public bool IsAtRest => !scroller.IsJumping;

    static int Direction => countingForward ? 1 : -1;

    public void Setup(
        NumberLineEquation equation,
        NumberLineActivityConfig config,
        bool singleSteps,
        bool countingInJumps,
        int maximumJumpSize,
        NumberLineLoopVariables loopVariables
    )
    {
        (this.config, currentEquation, mainLoopVariables) = (config, equation, loopVariables);
        (toggleInSteps, countJumps, maxJumpSize) = (singleSteps, countingInJumps, maximumJumpSize);
        // The gap between the first two answers: 12, 14, 16 give 2, and fewer than two answers
        // give 1. Load opens the start cell according to isStartHighlighted, so that must be set
        // before the call.
        stepSize = equation.HopLength;
        isStartHighlighted = stepSize > 1;
        Load(equation.startingNumber);
        // Comes after Load, because a line that is still stopped would not jump, and before the
        // unlocking, because the jump itself locks the line.
        JumpToIndex(startIndex, null, 0);
        EnableUserInteraction();
    }

    public void SetupDemo(NumberLineEquation equation, NumberLineActivityConfig config)
    {
        (this.config, currentEquation) = (config, equation);
        (toggleInSteps, countJumps, maxJumpSize) = (true, true, DemoReach);
        stepSize = int.Min(equation.HopLength, 2);
        isStartHighlighted = true;
        Load(DemoStart);
        // Number 10 has index 9, so the toggle falls on index 13 (number 14) when counting forward
        // and on index 5 (number 6) when counting back.
        JumpToIndex(startIndex, () => ToggleCell(startIndex + Direction * DemoDistance), DemoSeconds);
    }

    /// <summary>Makes the right hops itself, and then sets "isAnswerShown".</summary>
    public void ShowAnswer()
    {
        var (start, answers) = (currentEquation.startingNumber, currentEquation.answers);
        Load(start);
        // Load resets this flag, so it can only be set afterwards.
        isAnswerRecap = true;
        toggleInSteps |= stepSize > 1;
        foreach (var cell in _data.Where(cell => cell.IsMarkedInactive))
            cell.IsOpen = true;
        RefreshCells();

        if (countJumps)
            Log.Info($"0 currentEquation.startingNumber: {start} | {answers[0]}");
        // Counting jumps, a start of 12 and a first answer of 5 end on 7. Otherwise the end is the
        // answer farthest along the direction: counting back over 9, 6 and 3, the negated numbers
        // make 3 the greatest. Both ways need at least one answer.
        var end = countJumps ? start - answers[0] : answers.MaxBy(number => Direction * number);
        JumpToIndex(startIndex, () => ToggleCell(IndexOf(end)), HopSeconds);
    }

    /// <summary>A stopped line neither scrolls nor calls back.</summary>
    public void JumpToIndex(int cellIndex, Action? onComplete, float tweenTime)
    {
        if (stopJump)
            return;
        // Nothing in this method unlocks the line again; that is left to the caller or to
        // onComplete.
        DisableUserInteraction();
        scroller.JumpTo(new ListJump(cellIndex, tweenTime) { Ease = Ease.Sine.Out, Completed = onComplete });
    }

    public void SetStopJump(bool stop) => stopJump = stop;

    public void EnableUserInteraction() => (ignoreInteractions, scroller.View.scrollsHorizontally) = (false, true);

    public void DisableUserInteraction() => (ignoreInteractions, scroller.View.scrollsHorizontally) = (true, false);

    public void RefreshNumberLine()
    {
        // The cast matters: the index is below 131, so a division of integers would give 0 and
        // throw the list back to its beginning.
        scroller.Reload((float)FocusedCellIndex / HIGHEST_NUMBER_LINE_VALUE);
        scroller.RefreshVisibleCells();
    }

    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CELL_SIZE;

    public RecycledCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var view = list.TakeCell(cellViewTemplate);
        view.Object.Name = $"Cell {dataIndex}";
        view.SetData(_data[dataIndex], this);
        // SetData has just drawn the cell by its flags. Clearing them now keeps the same change
        // from being animated again when the cell scrolls back into view.
        _data[dataIndex].ClearDirtyFlags();
        return view;
    }

    protected override void OnEnabled() => ignoreInteractions = false;

    /// <summary>Starts afresh on a number, with no hops made.</summary>
    void Load(int startingNumber)
    {
        // Taken before the focus moves to the new start, so that the list reloads where it was and
        // the following jump scrolls from there.
        var scrolled = (float)FocusedCellIndex / HIGHEST_NUMBER_LINE_VALUE;
        countingForward = currentEquation.countingForward;
        // Must precede IndexOf, which subtracts LowestNumber. The cells then run from 1 to 130, or
        // from 0 to 130 on a line of parts.
        LowestNumber = currentEquation.CountsParts ? 0 : LOWEST_NUMBER_LINE_VALUE;
        FocusedCellIndex = startIndex = IndexOf(startingNumber);
        (stopJump, isAnswerRecap, isStartActive) = (false, false, isStartHighlighted);
        lastToggledIndex = NoCell;
        Answers.Clear();
        QuickAnswers.Clear();
        _data =
        [
            .. Enumerable
                .Range(LowestNumber, HIGHEST_NUMBER_LINE_VALUE - LowestNumber)
                .Select(number => new NumberLineCellData
                {
                    displayNumber = number,
                    IsMarkedInactive = Direction * (number - startingNumber) < 0,
                }),
        ];
        _data[startIndex].IsOpen = isStartHighlighted;
        scroller.Source = this;
        scroller.Reload(scrolled);
        // New cells begin with their flags raised. Lowering them all, even those out of view,
        // keeps cells from animating when they are first scrolled to.
        RefreshCells();
    }

    void RefreshCells()
    {
        scroller.RefreshVisibleCells();
        _data.ForEach(cell => cell.ClearDirtyFlags());
    }

    /// <summary>
    /// Numbers off the line are clamped to its ends, so the index is valid for the cells: from a
    /// lowest of 1, both 0 and 1 give 0, and 200 gives 129.
    /// </summary>
    public int IndexOf(int number) => int.Clamp(number, LowestNumber, HIGHEST_NUMBER_LINE_VALUE - 1) - LowestNumber;

    /// <summary>
    /// A line of parts writes only its wholes, and the fraction that the child stands on, so that the child counts the
    /// parts to a fraction.
    /// </summary>
    public string LabelOf(int number) =>
        !currentEquation.CountsParts ? $"{number}"
        : number % currentEquation.parts == 0 ? $"{number / currentEquation.parts}"
        : IndexOf(number) == FocusedCellIndex ? currentEquation.Written(number)
        : "";
}
