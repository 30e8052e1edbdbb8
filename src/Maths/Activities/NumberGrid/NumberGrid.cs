/*
 * Holds one question on a grid of numbered cells and judges the child's answer to it. SetRange or
 * SetDefaultRange has to come before SetupTargetItems, because both the numbering and the lookup
 * of targets count from inclusiveStartingNumber. SetupQuestion then lets go of the previous
 * targets, renumbers the cells and subscribes to the new ones. EnableItemInteractivity opens the
 * grid to answers and DisableItemInteractivity closes it. The isUsingFillIn flag decides
 * throughout whether typed text in the targets or highlights on the cells make up the answer.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Grids;

/// <summary>Numbered cells, ten to a row, of which a question's targets are to be highlighted or typed in.</summary>
partial class NumberGrid : Component
{
    public const int NUMBERS_PER_ROW = 10;
    public const int DEFAULT_MIN_INCLUSIVE_STARTING_NUMBER = 1;

    /// <summary>In place of a number or an index.</summary>
    public const int None = -1;

    public NumberGridItem[] gridItems = [];
    public int defaultInclusiveStartingNumber = DEFAULT_MIN_INCLUSIVE_STARTING_NUMBER;

    /// <summary>Pre-highlighting the ignored value only marks its cell as one that is not judged.</summary>
    public bool useIgnoreCountHiglight = true;
    public int ignoredCountHighlightValue = 1;

    /// <summary>
    /// The number of the first cell, gridItems[0]. The others count on from it unless NumberAt is
    /// overridden.
    /// </summary>
    protected int inclusiveStartingNumber;
    /// <summary>
    /// How many cells, counted from the first, a question uses. SetupQuestion hides those at this
    /// index and beyond.
    /// </summary>
    protected int targetRange = 120;

    NumberGridItem[] targetItems = [];
    NumberGridItem? preHiglightedItem;
    bool isUsingFillIn;
    /// <summary>
    /// Gates both events, so that whatever setting up, clearing or revealing changes while it is
    /// false is not reported as an answer.
    /// </summary>
    bool isInteractivityEnabled;

    /// <summary>A target's text or highlight has changed. Like the next, raised only while the child may answer.</summary>
    public event Action? OnValueChanged;
    public event Action? OnAnyToggleValueChanged;

    public NumberGridItem[] GridItems => gridItems;
    public IReadOnlyList<NumberGridItem> TargetItems => targetItems;
    public int DefaultInclusiveStartingNumber => defaultInclusiveStartingNumber;

    /// <summary>The cells that the child has highlighted, or was to type into.</summary>
    public IEnumerable<NumberGridItem> AnsweredItems =>
        isUsingFillIn ? targetItems : gridItems.Where(item => item.IsHiglighted && item != preHiglightedItem);

    /// <summary>For a template: collects the cells.</summary>
    public virtual void Reset() => gridItems = [.. Object.AllInChildren<NumberGridItem>(includeInactive: true)];

    /// <summary>
    /// A range of zero or less, such as None, stands for the whole grid: SetRange(30, None) on 120
    /// cells numbers them 30 to 149.
    /// </summary>
    public void SetRange(int inclusiveStartNumber, int targetRange) =>
        (inclusiveStartingNumber, this.targetRange) = (
            inclusiveStartNumber,
            targetRange > 0 ? targetRange : gridItems.Length
        );

    public void SetDefaultRange() => SetRange(defaultInclusiveStartingNumber, gridItems.Length);

    public virtual void SetupGridItems()
    {
        foreach (var (index, item) in gridItems.Index())
            item.SetFillInNumber(NumberAt(index));
    }

    /// <summary>
    /// With a start of 30, the value 47 is found at index 17. A value outside the numbered cells
    /// throws.
    /// </summary>
    public NumberGridItem GetTargetNumberGridItem(int targetValue) => gridItems[targetValue - inclusiveStartingNumber];

    public virtual NumberGridItem[] GetTargetNumberGridItems(int[] targetValues) =>
        [.. targetValues.Select(GetTargetNumberGridItem)];

    public void SetupTargetItems(
        int[] targetValues,
        int preHiglightedValue,
        bool useFillIn,
        TypeOnScreenKeyboard? keyboard
    )
    {
        SetupQuestion(GetTargetNumberGridItems(targetValues), useFillIn, keyboard);
        // Has to follow SetupQuestion, which resets this field to null. A value of None gives a
        // negative index, -2 for a start of 1, so the result is null and no cell is marked.
        preHiglightedItem = gridItems.ElementAtOrDefault(preHiglightedValue - inclusiveStartingNumber);
        ShowPreHighlight();
    }

    /// <summary>Lets go of the question's targets.</summary>
    public void Unsetup()
    {
        // Reads the outgoing question's targetItems and isUsingFillIn, so it must run before they
        // are replaced. Cells may already be destroyed when this is called from OnDisabled, hence
        // the check that they are alive.
        StopListeningToFields();
        foreach (var item in targetItems.Where(item => item.IsAlive()))
        {
            item.OnToggleChanged -= OnToggleValueChange;
            if (!isUsingFillIn)
                continue;
            item.Higlight(false);
            item.SetFillInputInteractable(false);
        }
    }

    /// <summary>
    /// True when highlighting, where there is nothing to fill in, so callers must check separately
    /// that anything was answered.
    /// </summary>
    public bool AreAllFieldsPopulated() => !isUsingFillIn || targetItems.All(item => item.IsFillValueEntered());

    /// <summary>
    /// Goes through the whole grid and not just the targets, so a surplus highlight fails as surely
    /// as a missing one: with targets 4 and 8, highlighting 4, 8 and 9 is wrong because of 9.
    /// </summary>
    public bool IsCorrect() => gridItems.All(IsRight);

    /// <summary>Whether this cell is as it should be. The pre-highlighted one never counts against the child.</summary>
    public bool IsRight(NumberGridItem item) =>
        isUsingFillIn
            ? !targetItems.Contains(item) || item.IsCorrectFillValueEntered()
            : item == preHiglightedItem || item.IsHiglighted == targetItems.Contains(item);

    public void DisableItemInteractivity(bool overrideDisable)
    {
        if (!overrideDisable)
            gridScrollView?.Enabled = false;
        // Cleared before the cells are locked, so that locking them cannot raise an answer event.
        isInteractivityEnabled = false;
        SetAnswerable(false);
    }

    public void EnableItemInteractivity(bool overrideEnable)
    {
        // Makes every cell tappable when highlighting, the pre-highlighted one included, so
        // ShowPreHighlight has to come later to lock that one again.
        SetAnswerable(true);
        if (isUsingFillIn)
        {
            Array.ForEach(targetItems, item => item.Higlight(true));
            previousSelectedInputIndex = None;
            OnInputSelect(0, force: true);
        }
        else
            ShowPreHighlight();
        if (!overrideEnable)
            gridScrollView?.Enabled = true;
        // The bounds must be fresh before scrolling, since GoToItem clamps to them. Interactivity
        // is switched on last, which keeps the highlights set above from counting as the child's.
        SetupAutoScrollParameteres();
        AutoScrollToFirstTargetItem();
        isInteractivityEnabled = true;
    }

    public void AutoFill()
    {
        if (isUsingFillIn)
            Array.ForEach(targetItems, FillIn);
        else
            Array.ForEach(gridItems, item => item.Higlight(targetItems.Contains(item)));
    }

    public void ClearAnswers()
    {
        if (isUsingFillIn)
        {
            // Only the text goes. The highlights stay, as they show which cells are to be typed
            // in.
            Array.ForEach(targetItems, item => item.ClearFillInNumber());
            return;
        }
        Array.ForEach(gridItems, item => item.Higlight(false));
        // The line above also cleared the pre-highlighted cell, so it is lit and locked again.
        ShowPreHighlight();
    }

    public void OnToggleValueChange(bool isOn) => RaiseValueChanged();

    public void OnAnyToggleValueChange(bool isOn)
    {
        if (isInteractivityEnabled)
            OnAnyToggleValueChanged?.Invoke();
    }

    protected override void OnEnabled() => gridScrollView?.Enabled = false;

    protected override void OnDisabled() => Unsetup();

    /// <summary>The number that the cell at this index stands for.</summary>
    protected virtual int NumberAt(int index) => inclusiveStartingNumber + index;

    /// <summary>Numbers every cell afresh, and listens to these targets.</summary>
    protected void SetupQuestion(NumberGridItem[] targets, bool useFillIn, TypeOnScreenKeyboard? keyboard)
    {
        // Comes first because it needs the old targets and the old mode, which the assignments
        // below overwrite.
        Unsetup();
        (targetItems, isUsingFillIn, fillInKeyboard) = (targets, useFillIn, keyboard);
        (previousSelectedInputIndex, preHiglightedItem) = (None, null);
        foreach (var (index, item) in gridItems.Index())
        {
            item.SetFillInNumber(NumberAt(index));
            item.SetCorrectFillInNumber(NumberAt(index));
            item.SetFillInputInteractable(false);
            item.Higlight(false);
            // Removed before it is added, so that a cell used in several questions holds a single
            // subscription and one tap is not reported twice.
            item.OnToggleChanged -= OnAnyToggleValueChange;
            if (!useFillIn)
                item.OnToggleChanged += OnAnyToggleValueChange;
            if (index >= targetRange)
                item.Object.Active = false;
        }
        foreach (var (index, item) in targets.Index())
        {
            if (useFillIn)
                ListenToField(item, index);
            else
                item.OnToggleChanged += OnToggleValueChange;
        }
    }

    /// <summary>
    /// Writes the digits without the formatting that SetFillInNumber applies. The cell's Number
    /// reads either form.
    /// </summary>
    static void FillIn(NumberGridItem item) => item.InputField.Text = $"{item.CorrectNumber}";

    void SetAnswerable(bool answerable)
    {
        fillInKeyboard?.UseDelayedDeselect = answerable;
        if (isUsingFillIn)
            Array.ForEach(targetItems, item => item.SetFillInputInteractable(answerable));
        else
            Array.ForEach(gridItems, item => item.SetHiglightInteractable(answerable));
    }

    void ShowPreHighlight()
    {
        // For the ignored value this returns before lighting or locking the cell, which therefore
        // stays tappable, while IsRight still passes over it.
        if (
            preHiglightedItem is not { } item
            || (useIgnoreCountHiglight && item.CorrectNumber == ignoredCountHighlightValue)
        )
            return;
        item.Higlight(true);
        item.SetHiglightInteractable(false);
    }

    void RaiseValueChanged()
    {
        if (isInteractivityEnabled)
            OnValueChanged?.Invoke();
    }
}
