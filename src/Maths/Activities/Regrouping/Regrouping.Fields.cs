/*
 * Tracks which answer field is in use and what number each one holds, and settles a field when the
 * player leaves it. Field events arrive at OnInputSelect and OnAnswerChange, and the next-column
 * button at OnNextField. Leaving a field goes through OnInputDeselect, which keeps the units digit
 * and hands the tens digit to Carry. The arrays indexed by column mirror the fields, so a silent
 * change to a field must update them too.
 */
namespace Velmora.Math.Activity.Regrouping;

// Moving between the answer fields, and carrying from one into the next.
sealed partial class Regrouping
{
    const float MIN_DELAY_BETWEEN_INPUT_CHANGE = 0.1f;
    const int NoColumn = -1;

    /// <summary>
    /// The number last seen in each field, or null if the field is empty or holds no number.
    /// </summary>
    readonly int?[] lastAnswersPerGroup = new int?[ColumnCount];

    /// <summary>The digit that was carried into each field automatically, or 0.</summary>
    readonly int[] autoCarriedAnswers = new int[ColumnCount];

    bool isInteractivityEnabled;
    /// <summary>
    /// The field that is settled on the next move. lastUsedInputIndex can differ from it, because a
    /// text change in another field, such as a carry, sets that one as well.
    /// </summary>
    int previousSelectedInputIndex = NoColumn;
    int lastUsedInputIndex = NoColumn;
    /// <summary>
    /// Negative infinity lets the first selection pass the delay test, whatever the clock says.
    /// </summary>
    float lastInputChangeTime = float.NegativeInfinity;

    public void EnableInputInteractivity()
    {
        keyboard?.UseDelayedDeselect = true;
        foreach (var (column, group) in groups.Index())
            group.SetInputInteractive(column <= LastAnswerColumn);
        ShowTools(UsesScissorsAndTape);
        // A button that was pressed last is still selected, and would make the ones field an invalid selection.
        Selection.Clear();
        // Forced, because isInteractivityEnabled is still false. It turns true only at the end, so
        // changes made while opening don't raise OnValueChange.
        OnInputSelect(0, force: true);
        ones.AnswerField.Focus();
        UpdateButtons();
        isInteractivityEnabled = true;
    }

    public void DisableInputInteractivity()
    {
        isInteractivityEnabled = false;
        keyboard?.UseDelayedDeselect = false;
        Array.ForEach(groups, group => group.SetInputInteractive(false));
    }

    /// <summary>
    /// Searches from the ones upwards and leaves the found column in index. With
    /// ignorePreviousIndexes, only columns below lastUsedInputIndex count. On failure index is one
    /// past LastAnswerColumn.
    /// </summary>
    public bool TryGetNextEmptyField(out int index, bool ignoreCurrentIndex, bool ignorePreviousIndexes)
    {
        for (index = 0; index <= LastAnswerColumn; index++)
        {
            var isPassedOver =
                (ignorePreviousIndexes && index >= lastUsedInputIndex)
                || (ignoreCurrentIndex && index == lastUsedInputIndex);
            if (!isPassedOver && groups[index].AnswerField.Text.Length == 0)
                return true;
        }
        return false;
    }

    void OnInputSelect(int column, bool force)
    {
        if (!force && !isInteractivityEnabled)
            return;
        var field = groups[column].AnswerField;
        if (
            column != previousSelectedInputIndex
            && Clock.UnscaledTime - lastInputChangeTime > MIN_DELAY_BETWEEN_INPUT_CHANGE
        )
        {
            if (!AgreesWithSelection(field))
                return;
            lastInputChangeTime = Clock.UnscaledTime;
            if (useDebugLog)
                Log.Warning(
                    "OnInputSelect prev {0} new {1}",
                    groups.ElementAtOrDefault(previousSelectedInputIndex)?.Object.Name ?? "0",
                    groups[column].Object.Name
                );
            // Comes before the old field is settled. Going back from tens to ones empties tens
            // that hold an automatic carry, so OnInputDeselect then finds null there and writes
            // nothing.
            UndoAutomaticCarry(column);
            keyboard?.SetInputField(field);
            field.Focus();
            OnInputDeselect(previousSelectedInputIndex);
            previousSelectedInputIndex = lastUsedInputIndex = column;
            UpdateButtons();
        }
        field.MoveCaretToEnd();
    }

    bool AgreesWithSelection(TextInputField field)
    {
        if (Selection.Current is not { } selected)
            return true;
        if (useDebugLog)
            Log.Warning($"Last Selected {selected.Name}");
        Log.Warning(selected == field.Object ? "The same input is already selected" : "Invalid Selection");
        return selected == field.Object;
    }

    void UndoAutomaticCarry(int column)
    {
        // For the thousands the lookup runs past the array and gives 0, so there is nothing to
        // undo.
        if (UsesCarriedRow || autoCarriedAnswers.ElementAtOrDefault(column + 1) == 0)
            return;
        // With 2 left in the ones and 1 carried, the ones become 1 * 10 + 2 = 12 again.
        Write(column, autoCarriedAnswers[column + 1] * 10 + groups[column].AnswerValue);
        autoCarriedAnswers[column + 1] = 0;
        Write(column + 1, null);
    }

    void OnInputDeselect(int column)
    {
        // NoColumn also ends here, since ElementAtOrDefault gives null for -1.
        if (lastAnswersPerGroup.ElementAtOrDefault(column) is not { } value)
            return;
        if (useDebugLog)
            Log.Info("OnInputDeselect for {0} index with value {1}", column, value);
        if (!IsAdvanced)
            return;
        // 14 in the ones carries 1 to the tens and leaves 4. The thousands have no column to carry
        // to and just keep their units digit.
        if (value > 9 && column + 1 < ColumnCount)
            Carry(DigitOf(value, 1), column + 1);
        Write(column, value % 10);
    }

    void Carry(int digit, int column)
    {
        Effects.Play("hop");
        if (UsesCarriedRow)
        {
            groups[column].SetCarriedValue(digit);
            return;
        }
        groups[column].SetAnswer(digit);
        // Set after SetAnswer, because a change event from that call can reach OnAnswerChange,
        // which may reset this entry to 0.
        autoCarriedAnswers[column] = digit;
    }

    void OnAnswerChange(int column, string text)
    {
        int? value = int.TryParse(text, out var number) ? number : null;
        if (useDebugLog && value is not null)
            Log.Info("OnAnswerChange for {0} index with value {1}", column, number);
        // A different number arriving in the field in use replaces its automatic carry, so there
        // is nothing left to undo.
        if (value is not null && value != lastAnswersPerGroup[column] && column == lastUsedInputIndex)
            autoCarriedAnswers[column] = 0;
        lastAnswersPerGroup[column] = value;
        lastUsedInputIndex = column;
        if (isInteractivityEnabled)
            OnValueChange?.Invoke();
        UpdateButtons();
    }

    void OnNextField()
    {
        // The target is chosen before the old field is settled, since a carry may fill it: with 12
        // in the ones, the tens must still count as empty here.
        if (
            !TryGetNextEmptyField(out var target, ignoreCurrentIndex: true, ignorePreviousIndexes: true)
            && !TryGetNextEmptyField(out target, ignoreCurrentIndex: true, ignorePreviousIndexes: false)
        )
            return;
        OnInputDeselect(previousSelectedInputIndex);
        // Set before Focus, so that a Selected event for this column only moves the caret.
        previousSelectedInputIndex = target;
        var field = groups[target].AnswerField;
        keyboard?.SetInputField(field);
        field.MoveCaretToEnd();
        field.Focus();
    }

    void UpdateButtons()
    {
        // The field in use is left out, so if it is the last empty one, the submit button is shown
        // instead of the next button.
        var hasNext = TryGetNextEmptyField(out _, ignoreCurrentIndex: true, ignorePreviousIndexes: false);
        nextFieldButton.Object.Active = hasNext && UsesSeparatedColumns;
        keyboard?.SubmitButton?.Object.Active = !nextFieldButton.Object.Active;
    }

    void PlaceNextFieldButton()
    {
        if (reparentNextFieldButton && keyboard?.SubmitButton is { } submit)
        {
            nextFieldButton.Object.SetParent(submit.Object.Parent);
            nextFieldButton.Transform.CopyFrom(submit.Transform);
        }
        nextFieldButton.Object.BringToFront();
    }

    void Write(int column, int? value)
    {
        // No change event follows a silent write, so the record is updated here. A null value
        // gives an empty text.
        lastAnswersPerGroup[column] = value;
        groups[column].AnswerField.SetTextSilently($"{value}");
    }

    void ForgetAnswers()
    {
        Array.Clear(lastAnswersPerGroup);
        Array.Clear(autoCarriedAnswers);
    }
}
