/*
 * Leads typing through the emptied cells in targetItems. ListenToField connects a cell, whose
 * selection goes to OnInputSelect and whose changed text goes to OnInputValueChange. Both can end
 * in TypeInto, which records the current cell and points the keyboard at its field.
 * StopListeningToFields undoes the connections.
 */
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Math.Activity.Grids;

// Which of the emptied cells the keyboard types into.
partial class NumberGrid
{
    public const float MIN_DELAY_BETWEEN_INPUT_CHANGE = 0.1f;

    TypeOnScreenKeyboard? fillInKeyboard;
    int previousSelectedInputIndex = None;
    /// <summary>
    /// The lowest float lets the very first selection pass the delay check.
    /// </summary>
    float lastInputChangeTime = float.MinValue;
    /// <summary>
    /// The text a cell had when it was selected; as long as it is unchanged, the cell doesn't count
    /// as filled.
    /// </summary>
    string initialSelectedInputValue = "";
    Action? stopListening;

    /// <summary>The selected cell has been given as many digits as its number has.</summary>
    public event Action? OnInputFieldFilled;

    /// <summary>
    /// force skips only the interactivity check; the delay and the current selection still count.
    /// </summary>
    public void OnInputSelect(int targetIndex, bool force)
    {
        if (!isInteractivityEnabled && !force)
            return;
        var target = targetItems.ElementAtOrDefault(targetIndex);
        // Selecting the current cell again, or another one within 0.1 seconds, changes nothing but
        // the caret.
        if (
            targetIndex != previousSelectedInputIndex
            && Clock.UnscaledTime - lastInputChangeTime > MIN_DELAY_BETWEEN_INPUT_CHANGE
        )
        {
            // IsSelectionOf is also true when nothing is selected, even for a missing target,
            // hence the separate null check.
            if (!IsSelectionOf(target) || target is null)
                return;
            lastInputChangeTime = Clock.UnscaledTime;
            var previous = targetItems.ElementAtOrDefault(previousSelectedInputIndex);
            Log.Warning("OnInputSelect prev {0} new {1}", previous?.CorrectNumber ?? None, target.CorrectNumber);
            initialSelectedInputValue = target.InputText;
            TypeInto(targetIndex);
        }
        target?.InputField.MoveCaretToEnd();
    }

    public void OnInputValueChange(int index)
    {
        // Only the length counts: for 12, typing 1 stays and any second digit moves on, right or
        // wrong.
        var target = targetItems[index];
        if (
            index == previousSelectedInputIndex
            && target.InputText != initialSelectedInputValue
            && target.InputText.Length >= $"{target.CorrectNumber}".Length
        )
        {
            // Typing has already moved to the next cell when listeners hear that this one is
            // filled.
            SelectNextInputField(index);
            OnInputFieldFilled?.Invoke();
        }
        RaiseValueChanged();
    }

    public void SelectNextInputField(int inputIndex)
    {
        // After the last cell there is nowhere to go, so typing stays in it.
        if (inputIndex + 1 >= targetItems.Length)
            return;
        TypeInto(inputIndex + 1);
        GoToItem(targetItems[inputIndex + 1]);
    }

    /// <summary>False when something else than this cell's field is selected.</summary>
    static bool IsSelectionOf(NumberGridItem? target)
    {
        if (Selection.Current is not { } selected)
            return true;
        Log.Warning($"Last Selected {selected.Name}");
        var isSame = selected == target?.InputField.Object;
        Log.Warning(isSame ? "The same field is already the current selection." : "Invalid Selection");
        return isSame;
    }

    void TypeInto(int targetIndex)
    {
        // Recorded before Focus, so a selection event raised by focusing finds this cell already
        // current and doesn't start the change again.
        previousSelectedInputIndex = targetIndex;
        foreach (var (index, item) in targetItems.Index())
            item.typingMark.Active = index == targetIndex && item.InputField.Interactable;
        var field = targetItems[targetIndex].InputField;
        fillInKeyboard?.SetInputField(field);
        field.MoveCaretToEnd();
        field.Focus();
    }

    void ListenToField(NumberGridItem item, int index)
    {
        // The delegates are kept in locals so that the very same ones can be removed later.
        Action changed = () => OnInputValueChange(index);
        Action selected = () => OnInputSelect(index, force: false);
        // Cleared before subscribing, so that emptying the cell isn't taken for typing.
        item.ClearFillInNumber();
        item.OnInputValueChanged += changed;
        item.OnInputSelected += selected;
        stopListening += () =>
        {
            item.OnInputValueChanged -= changed;
            item.OnInputSelected -= selected;
        };
    }

    void StopListeningToFields()
    {
        stopListening?.Invoke();
        // Forgetting the chain makes a second call harmless and lets new cells start a fresh one.
        stopListening = null;
    }
}
