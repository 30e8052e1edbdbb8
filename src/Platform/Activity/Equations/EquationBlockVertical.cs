/*
 * Splits a short equation at its signs or spaces and writes the pieces, typeset, into three
 * labels. Filling needs all three labels, whereas clearing skips those that are missing. An empty
 * text is only logged and leaves the old lines standing.
 */
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>A short equation in three lines: "12 + 5" as 12, + and 5; "4 X 3 = 12" as 4 X 3, = and 12.</summary>
sealed class EquationBlockVertical : BaseEquationBlock
{
    public Label? textComponentTop;
    public Label? textComponentMiddle;
    public Label? textComponentBottom;

    public override void SetupBlockDisplay(EquationBlockData blockData)
    {
        if (blockData.textContent.Length == 0)
            Log.Info("No text data provided to fill vertical block");
        else if (
            BlockParts.HasText(this, textComponentTop)
            && BlockParts.HasText(this, textComponentMiddle)
            && BlockParts.HasText(this, textComponentBottom)
        )
            Show(LinesOf(blockData.textContent));
    }

    public override void ClearBlock() => Show([]);

    /// <summary>
    /// In "4 X 3 = 12" the sign is at index 6, so the first line is the five characters before the
    /// space. That space is required, since the character before the sign is dropped. Without a
    /// capital X the text is split at spaces.
    /// </summary>
    static string[] LinesOf(string text) =>
        text.Contains('X') && text.IndexOf('=') is > 0 and var equals
            ? [text[..(equals - 1)], "=", text[(equals + 1)..]]
            : text.Split(' ');

    void Show(string[] lines)
    {
        // Going through the labels instead of the lines blanks each label that has no line and
        // ignores pieces past the third.
        foreach (var (index, label) in new[] { textComponentTop, textComponentMiddle, textComponentBottom }.Index())
            label?.Text = MathText.Typeset(lines.ElementAtOrDefault(index) ?? "");
    }
}
