/*
 * Turns the board's orders for one column into changes of its labels, and passes tools dropped on
 * its digits up to the board. A row number is an index into equationItems, and callers must keep
 * within that array. Locks, prefixes and texts live in the items and the answer field, so
 * ResetValues has to clear them before a new question.
 */
using Velmora.Math.Activity.Shared;

namespace Velmora.Math.Activity.Regrouping;

/// <summary>One column of the board: a carried digit, a digit for each row, and an answer field.</summary>
sealed class RegroupingGroup : Component
{
    public BaseRegroupingItem? carriedItem;
    public required RegroupingItem[] equationItems;
    public required SceneObject answerContainer;
    public required TextInputField answerField;

    /// <summary>A tool was dropped on the digit of this row.</summary>
    public event Action<int, DraggableItem>? OnDraggableItemDragged;

    public TextInputField AnswerField => answerField;
    /// <summary>
    /// Empty or unreadable text counts as 0, so a blank column adds nothing to the given answer.
    /// </summary>
    public int AnswerValue => int.TryParse(answerField.Text, out var value) ? value : 0;

    public void Setup(bool useInput, int numberOfVisibleContainers, int[] numbers)
    {
        answerContainer.Active = useInput;
        answerField.Text = "";
        ResetValues();
        foreach (var (row, item) in equationItems.Index())
        {
            item.index = row;
            item.SetActive(row < numberOfVisibleContainers);
            // For 125 and 17 the hundreds get one digit but two visible rows; the second row keeps
            // its place and only hides its content.
            item.SetValueContainerActive(row < numbers.Length);
            if (row < numbers.Length)
                SetEquationValue(row, numbers[row], false, 0);
        }
    }

    public void SetInputInteractive(bool isInteractive) => answerField.Interactable = isInteractive;

    public void SetCarriedValue(int value)
    {
        carriedItem?.SetActive(true);
        carriedItem?.Text.Text = $"{value}";
        // A carry of 0 hides the figure, which is how ResetValues removes it.
        carriedItem?.SetValueContainerActive(value != 0);
    }

    public void SetPrefixValue(int equationIndex, int prefixValue, bool isVisible) =>
        equationItems[equationIndex].SetPrefix($"{prefixValue}", isVisible);

    /// <summary>A crossed-out digit has one less than <paramref name="crossedOutValue"/> written over it.</summary>
    public void SetEquationValue(int equationIndex, int value, bool useCrossedOutValue, int crossedOutValue)
    {
        equationItems[equationIndex].Text.Text = $"{value}";
        // A digit of 5 gets 4 over it. A cut 0 gets -1, which a borrowed ten then turns into 9.
        equationItems[equationIndex].SetCrossedOut($"{crossedOutValue - 1}", useCrossedOutValue);
    }

    public void SetLocked(int equationIndex, bool isLocked) => equationItems[equationIndex].isLocked = isLocked;

    public bool IsLocked(int equationIndex) => equationItems[equationIndex].isLocked;

    public bool IsPrefixVisible(int equationIndex) => equationItems[equationIndex].IsPrefixVisible;

    /// <summary>
    /// Sets Text rather than writing silently, so that the board's change handler can record the
    /// value.
    /// </summary>
    public void SetAnswer(int value) => answerField.Text = $"{value}";

    public void ResetValues()
    {
        SetCarriedValue(0);
        foreach (var item in equationItems)
        {
            // The prefix goes first, because SetCrossedOut applies the stored prefix again and
            // would otherwise show the old one once more.
            item.SetPrefix("", false);
            item.SetCrossedOut("", false);
            item.isLocked = false;
        }
    }

    /// <summary>
    /// Paired with OnDisabled, so a group that is enabled again doesn't report each drop twice.
    /// </summary>
    protected override void OnEnabled() => Array.ForEach(equationItems, item => item.OnItemSlotted += PassOn);

    protected override void OnDisabled() => Array.ForEach(equationItems, item => item.OnItemSlotted -= PassOn);

    void PassOn(DraggableItem tool, int row) => OnDraggableItemDragged?.Invoke(row, tool);
}
