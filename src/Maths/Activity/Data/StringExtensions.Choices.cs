using Velmora.Math.Shared;

namespace Velmora.Math.Utils;

static partial class StringExtensions
{
    public static string GetAfterLast(this string? text, char c) => text?[(text.LastIndexOf(c) + 1)..] ?? "";

    public static string GetBeforFirst(this string? text, char c) => text?.Split(c, 2)[0] ?? "";

    /// <summary>The form in which options and answers are compared: "1200", "x_1200" and "1200_x" all give "1,200".</summary>
    public static string ToMultipleChoiceStringValue(this string text)
    {
        text = text.Trim();
        var number = text.Contains('_')
            ? WholeNumber(text.GetAfterLast('_').Replace(",", ""))
                ?? WholeNumber(text.GetBeforFirst('_').Replace(",", ""))
            : WholeNumber(text);
        if (number is not null)
            return $"{number:n0}";

        Log.Warning("Parsing failed");
        return text;
    }

    public static string ToMultipleChoiceDisplayValue(this string text) =>
        WholeNumber(text) is { } number ? $"{number:n0}" : text.Trim();

    public static string[] ToMultipleChoiceDisplayValues(this NumberStringValuePair[] texts) =>
        [.. texts.Select(pair => pair.StringValue.ToMultipleChoiceDisplayValue())];

    /// <summary>The underscores that draw the bar of a fraction such as "3/4"; none for any other text.</summary>
    public static string GetFractionBarText(this string text) =>
        text.Split('/', 2) is [var above, var below]
            ? new string('_', int.Max(1, int.Max(above.Length, below.Length) - 1))
            : "";

    static int? WholeNumber(string text) => int.TryParse(text, out var number) ? number : null;
}
