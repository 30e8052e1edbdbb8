/*
 * Classifies the parts of a question as brackets, equals or signs in general, and turns authored
 * number data into display text and lookup tables. The overloads for parts only pull out the text
 * and defer to the string versions, so a rule changes in one place. Both dictionary builders go
 * through FirstNumberOfEach, where the earliest pair wins a shared key.
 */
using System.Text.RegularExpressions;
using Velmora.Math.Utils;

namespace Velmora.Math.Shared;

/// <summary>Readings of authored question data that several activities share.</summary>
static partial class ActivityDataUtilities
{
    public static bool IsBracketPart(string text) => text is "(" or ")";

    public static bool IsBracketPart(BaseQuestionPartData part) => IsBracketPart(part.TextValue);

    public static bool IsBracketPart(TextSpriteQuestionPartData part) => IsBracketPart(part.Value);

    public static bool IsEqualPart(string text) => text is "=";

    public static bool IsEqualPart(BaseQuestionPartData part) => IsEqualPart(part.TextValue);

    public static bool IsEqualPart(TextSpriteQuestionPartData part) => IsEqualPart(part.Value);

    /// <summary>
    /// Compares the whole text, so "+" passes but " + " does not; lowering the case lets "X" count
    /// as "x".
    /// </summary>
    public static bool IsAnySignPart(string text) =>
        text.ToLowerInvariant() is "=" or "(" or ")" or "+" or "-" or "%" or "^" or "&" or "*" or "/" or "x" or "÷";

    public static bool IsAnySignPart(BaseQuestionPartData part) => IsAnySignPart(part.TextValue);

    public static bool IsAnySignPart(TextSpriteQuestionPartData part) => IsAnySignPart(part.Value);

    public static string[] ToStringArray(NumberStringValuePair[] numberStringPairs, bool format) =>
        [.. numberStringPairs.Select(pair => format ? $"{pair.NumberValue:n0}" : pair.StringValue)];

    /// <summary>Puts commas between the thousands of a run of digits; any other text comes back untouched.</summary>
    public static string FormatNumberString(string stringValue)
    {
        var trimmed = stringValue.Trim();
        var separated = LeadingDigitGroup().Replace(trimmed, "$1,");
        // Unchanged text returns with its outer spaces, while a number that gained commas comes
        // back trimmed.
        return separated == trimmed ? stringValue : separated;
    }

    public static string[] FormatNumberStringArray(string[] stringArray) => [.. stringArray.Select(FormatNumberString)];

    public static int[] ToIntArray(NumberStringValuePair[] pairs) => [.. pairs.Select(pair => pair.NumberValue)];

    public static Dictionary<string, int> ToDictionary(NumberStringValuePair[] pairs) =>
        FirstNumberOfEach(pairs, text => text);

    /// <summary>The number behind each normalised option. An answer wins over a distractor that reads the same.</summary>
    public static Dictionary<string, int> ToAnswerOptionDictionary(
        NumericallyRelatedEquationWithAnswers equationWithAnswer
    ) =>
        FirstNumberOfEach(
            [.. equationWithAnswer.Answers, .. equationWithAnswer.Distractors],
            text => text.ToMultipleChoiceStringValue()
        );

    /// <summary>
    /// TryAdd keeps the first pair, so order decides: with answers listed ahead of distractors, an
    /// answer "1200" beats a distractor "x_1200" for the key "1,200".
    /// </summary>
    static Dictionary<string, int> FirstNumberOfEach(NumberStringValuePair[] pairs, Func<string, string> keyOf)
    {
        var numbers = new Dictionary<string, int>();
        foreach (var pair in pairs)
            numbers.TryAdd(keyOf(pair.StringValue), pair.NumberValue);
        return numbers;
    }

    /// <summary>
    /// Each match must begin the text or touch the previous match, and be followed by whole groups
    /// of three up to an optional fraction. In "1234567.5" it takes "1", then "234", giving
    /// "1,234,567.5"; "-1200" does not match.
    /// </summary>
    [GeneratedRegex(@"(?:^|\G)(\d{1,3})(?=(\d{3})+(?:\.\d+)?$)")]
    private static partial Regex LeadingDigitGroup();
}
