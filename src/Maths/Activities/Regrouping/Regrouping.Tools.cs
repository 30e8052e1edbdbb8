/*
 * Handles tools dropped on a digit, keeping the marks of both columns involved in step. The sign
 * that a digit has been cut is the visible prefix in the column to its right, so Cut and Mend both
 * test that first. Cutting through zeros calls OnDraggableItemDragged again for the next column
 * and locks what it cuts there.
 */
using Velmora.Math.Activity.Shared;

namespace Velmora.Math.Activity.Regrouping;

// Borrowing: the scissors cut ten off a digit for the column to its right, and the tape sticks it back on.
sealed partial class Regrouping
{
    void OnDraggableItemDragged(int index, int rowIndex, DraggableItem draggableItem, bool lockItem)
    {
        // The ones have no column to give a ten to, and ColumnCount is reached when Cut passes a
        // zero in the thousands on to the left.
        if (!UsesScissorsAndTape || index is 0 or ColumnCount || groups[index].IsLocked(rowIndex))
            return;
        if (draggableItem == subtractionScissorsItem)
            Cut(index, rowIndex, lockItem);
        else if (draggableItem == subtractionTapeItem)
            Mend(index, rowIndex);
    }

    void Cut(int column, int row, bool lockItem)
    {
        var digit = DigitOf(numbers[row], column);
        if (!groups[column - 1].IsPrefixVisible(row))
        {
            groups[column - 1].SetPrefixValue(row, 1, true);
            groups[column].SetEquationValue(row, digit, true, digit);
            if (!lockItem)
                Effects.Play("snip");
        }
        // Runs even if the digit was cut earlier, so a digit that a zero depends on can't be
        // mended first.
        groups[column].SetLocked(row, lockItem);
        // A zero has nothing to give until it has borrowed too.
        if (digit == 0)
            OnDraggableItemDragged(column + 1, row, subtractionScissorsItem, lockItem: true);
    }

    void Mend(int column, int row)
    {
        if (!groups[column - 1].IsPrefixVisible(row))
            return;
        var digit = DigitOf(numbers[row], column);
        groups[column].SetEquationValue(row, digit, false, digit);
        // The digit to the left stays cut but can now be mended by itself.
        groups.ElementAtOrDefault(column + 1)?.SetLocked(row, false);
        groups[column - 1].SetPrefixValue(row, 0, false);
        Effects.Play("paint");
    }

    void ShowTools(bool shown)
    {
        subtractionScissorsItem.SetActive(shown);
        subtractionTapeItem.SetActive(shown);
    }
}
