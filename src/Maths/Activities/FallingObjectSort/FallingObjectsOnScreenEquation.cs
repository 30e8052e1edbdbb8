/*
 * Writes an equation's parts into prepared labels, either stacked as a column over a rule or
 * joined on one line. Setup blanks the labels, picks the layout and shows the matching background.
 * WriteLine and WriteColumn each align, size and place firstRowNumberText again, because both use
 * it and would otherwise inherit the other's layout. WriteColumn indexes equationTexts directly
 * and relies on Setup having sent longer problems to the single line.
 */
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.FallingObjectSort;

sealed record FallingObjectEquationData(Label NumberText, Label SignPrefixText);

/// <summary>The problem: in a column, or on one line when it multiplies or divides, or has too many rows.</summary>
sealed class FallingObjectsOnScreenEquation : Component
{
    public const float RowHeight = 100;
    public const float ColumnWidth = 230;

    /// <summary>How high the rule under the column lies.</summary>
    public const float RuleRise = 136;

    const float TopMargin = 40;

    public required Label firstRowNumberText;
    public required FallingObjectEquationData[] equationTexts;
    public required SceneObject verticalBackground;
    public required SceneObject horizontalBackground;

    IEnumerable<Label> Labels =>
        equationTexts.SelectMany(row => new[] { row.NumberText, row.SignPrefixText }).Prepend(firstRowNumberText);

    /// <summary>
    /// One matching sign is enough to put the whole equation on one line. The symbol is looked up
    /// only in sign parts, after trimming the spaces around it.
    /// </summary>
    public static bool IsOneLineEquation(BaseQuestionPartData[] parts) =>
        parts.Any(part =>
            ActivityDataUtilities.IsAnySignPart(part)
            && FallingObjectSortDefines.oneLineEquationSymbols.Contains(part.TextValue.Trim())
        );

    public void Setup(BaseQuestionPartData[] parts)
    {
        Clear();
        // The last part needs a row whether it is a number or a sign, hence the + 1. For 12 + 5 +
        // 3 the middle parts hold one number, so two rows are needed under the first.
        var rowsNeeded = parts.Skip(1).SkipLast(1).Count(part => !ActivityDataUtilities.IsAnySignPart(part)) + 1;
        var isOneLine = IsOneLineEquation(parts) || rowsNeeded > equationTexts.Length;
        horizontalBackground.Active = isOneLine;
        verticalBackground.Active = !isOneLine;
        if (isOneLine)
            WriteLine(parts);
        else
            WriteColumn(parts);
    }

    public void Clear()
    {
        foreach (var label in Labels)
            label.Text = "";
    }

    public void SetActive(bool isActive)
    {
        foreach (var label in Labels)
            label.Object.Active = isActive;
    }

    void WriteLine(BaseQuestionPartData[] parts)
    {
        var board = horizontalBackground.Transform;
        firstRowNumberText.Text = MathText.Typeset(string.Join(' ', parts.Select(part => part.TextValue)));
        firstRowNumberText
            .Object.Aligned(Anchor.Center)
            .Sized(board.Width - 4 * Theme.BoardFrame, board.Height)
            .At(0, board.AnchoredPosition.Y);
    }

    void WriteColumn(BaseQuestionPartData[] parts)
    {
        firstRowNumberText.Text = parts[0].TextValue;
        var rows = 0;
        foreach (var part in parts.Skip(1))
        {
            // A sign goes into the row of the number that follows it, so only a number moves on to
            // the next row.
            var label = ActivityDataUtilities.IsAnySignPart(part)
                ? equationTexts[rows].SignPrefixText
                : equationTexts[rows++].NumberText;
            label.Text = part.TextValue;
        }

        // The rows stand on the rule, and the board grows upwards to hold them.
        verticalBackground.Transform.Height = RuleRise + (rows + 1) * RowHeight + TopMargin;
        // With 12 + 5, rows is 1: the first number stands at 136 + 1.55 * 100 = 291 and the second
        // at 191.
        PlaceNumber(firstRowNumberText, rows);
        foreach (var (index, row) in equationTexts.Index())
        {
            // Unused rows get a negative count and land below the rule, where they stay unseen
            // because Setup has blanked them.
            PlaceNumber(row.NumberText, rows - 1 - index);
            row.SignPrefixText.Object.At(-ColumnWidth / 2, row.NumberText.Transform.AnchoredPosition.Y);
        }

        static void PlaceNumber(Label label, int rowsUnder) =>
            label
                .Object.Aligned(Anchor.Right)
                .Sized(ColumnWidth, 2 * RowHeight)
                .At(Theme.Gap, RuleRise + (rowsUnder + 0.55f) * RowHeight);
    }
}
