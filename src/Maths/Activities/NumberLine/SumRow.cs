/*
 * Lays out a question around an answer box by splitting its text at the first free-standing
 * question mark. Show writes the two parts into the labels on either side, hides a label that has
 * no text, and limits each to a share of textRoom that follows its length.
 */
using System.Text.RegularExpressions;

namespace Velmora.Math.Activity.NumberLine;

/// <summary>The question above the line. The answer box stands in for a lone "?", or else follows the text.</summary>
sealed partial class SumRow : Component
{
    public const float Height = 124;

    const float SentenceSize = 68;
    const int LongestSum = 24;

    public required Label before;
    public required SceneObject box;
    public required Label after;
    public float textRoom;

    public void Show(string question, bool withBox)
    {
        var parts = withBox ? Blank().Split(question, 2) : [question];
        box.Active = withBox;
        Write(before, parts[0].Trim());
        Write(after, parts.ElementAtOrDefault(1)?.Trim() ?? "");

        void Write(Label label, string text)
        {
            label.Object.Active = text.Length > 0;
            label.Text = MathText.Typeset(text);
            label.FontSize = question.Length <= LongestSum ? Theme.NumberText : SentenceSize;
            label.Wraps = false;
            var share = textRoom * text.Length / int.Max(1, question.Length);
            // Wrapping is still off here, so the text is measured as one line. In "3 + ? = 7",
            // nine characters, "3 +" gets at most 3/9 of textRoom.
            label.Transform.Width = float.Min(label.PreferredSize.X + 1, share);
            label.Wraps = question.Length > LongestSum;
        }
    }

    [GeneratedRegex(@"(?<!\S)\?(?!\S)")]
    private static partial Regex Blank();
}
