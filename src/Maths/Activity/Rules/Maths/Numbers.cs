/*
 * Turns text into exact numbers and whole numbers back into words. In splits the text into a queue
 * of words, and ReadNumber works through it until it is empty. ReadNumber leans on ReadWhole,
 * which reads thousands through ReadBelowThousand and ReadBelowHundred. These readers look at the
 * front word and remove it only when it fits, so a null result leaves the queue as it was for the
 * next reader to try.
 */
using System.Text.RegularExpressions;

namespace Velmora.Math.Activity.Rules;

/// <summary>Finds the numbers in a text, whether in digits or in words.</summary>
static partial class Numbers
{
    /// <summary>
    /// The index of a word is its value, which Position and InWords both rely on.
    /// </summary>
    static readonly string[] small =
        "zero one two three four five six seven eight nine ten eleven twelve thirteen fourteen fifteen sixteen seventeen eighteen nineteen".Split(
            ' '
        );
    /// <summary>
    /// Index 0 is twenty, hence the shift by 2 wherever this is read.
    /// </summary>
    static readonly string[] tens = "twenty thirty forty fifty sixty seventy eighty ninety".Split(' ');
    static readonly string[] partsFromThirds =
        "third fourth fifth sixth seventh eighth ninth tenth eleventh twelfth".Split(' ');

    /// <summary>
    /// In order. "Three quarters" and "3 over 4" are 3/4; "two hundred six" is 206. "And" and punctuation always part
    /// two numbers, and "four tens" is four.
    /// </summary>
    public static List<Rational> In(string text)
    {
        var words = new Queue<string>(
            Word().Matches(Arithmetic.Plain(text).ToLowerInvariant()).Select(word => word.Value)
        );
        List<Rational> found = [];
        // Ends because each pass removes at least one word, whether or not it gave a number.
        while (words.Count > 0)
        {
            if (ReadNumber(words) is { } number)
                found.Add(number);
        }
        return found;
    }

    /// <summary>
    /// Needs zero or more. Each step names the largest unit and recurses on the rest: 345 gives
    /// "three hundred", then 45 gives tens[2], "forty", then "five". A rest of 0 adds nothing.
    /// </summary>
    public static string InWords(int number)
    {
        var (first, rest) = number switch
        {
            < 20 => (small[number], 0),
            < 100 => (tens[number / 10 - 2], number % 10),
            < 1000 => ($"{small[number / 100]} hundred", number % 100),
            _ => ($"{InWords(number / 1000)} thousand", number % 1000),
        };
        return rest == 0 ? first : $"{first} {InWords(rest)}";
    }

    /// <summary>
    /// "2.50" becomes 250/100 and "1,200" becomes 1200. A zero under the slash throws
    /// FormatException from Rational.
    /// </summary>
    public static Rational OfDigits(string digits) =>
        digits.Split('/') is [var top, var bottom] ? new Rational(long.Parse(top), long.Parse(bottom))
        : digits.Split('.') is [var whole, var part]
            ? new Rational(long.Parse(whole + part), long.Parse("1" + new string('0', part.Length)))
        : long.Parse(digits.Replace(",", ""));

    /// <summary>Takes at least one word.</summary>
    static Rational? ReadNumber(Queue<string> words)
    {
        if (words.Peek().ContainsAny('/', '.') && char.IsAsciiDigit(words.Peek()[0]))
            return OfDigits(words.Dequeue());
        // Null means that ReadWhole took nothing, so the word seen by Peek is still there to
        // dequeue. "A quarter" gives 1/4, while in "a hundred" the "a" gives null and the next
        // pass reads 100.
        if (ReadWhole(words) is not { } whole)
        {
            return words.Dequeue() switch
            {
                "half" => new Rational(1, 2),
                "a" or "an" when Take(words, Parts) is { } parts => new Rational(1, parts),
                _ => (Rational?)null,
            };
        }
        var under = Take(words, Parts) ?? (Take(words, "over") ? ReadWhole(words) : null);
        return new Rational(whole, under ?? 1);
    }

    /// <summary>
    /// A missing count means one, so "thousand" alone is 1000.
    /// </summary>
    static long? ReadWhole(Queue<string> words)
    {
        var number = ReadBelowThousand(words);
        return Take(words, "thousand") ? (number ?? 1) * 1000 + (ReadBelowThousand(words) ?? 0) : number;
    }

    static long? ReadBelowThousand(Queue<string> words)
    {
        var number = Take(words, Digits) ?? ReadBelowHundred(words);
        return Take(words, "hundred") ? (number ?? 1) * 100 + (ReadBelowHundred(words) ?? 0) : number;
    }

    /// <summary>
    /// "Forty" is at index 2, so (2 + 2) * 10. Only one to nine may follow: "forty eleven" stays
    /// 40, and eleven starts the next number.
    /// </summary>
    static long? ReadBelowHundred(Queue<string> words) =>
        Take(words, word => (Position(tens, word) + 2) * 10) is { } ten
            ? ten + (Take(words, word => Position(small, word) is > 0 and < 10 and var unit ? unit : null) ?? 0)
            : Take(words, word => Position(small, word));

    static long? Digits(string word) =>
        char.IsAsciiDigit(word[0]) && !word.ContainsAny('/', '.') ? OfDigits(word).Numerator : null;

    /// <summary>
    /// "Thirds" loses its s, is found at index 0 and gives 3. For an unknown word the null passes
    /// through the addition.
    /// </summary>
    static long? Parts(string word) =>
        word switch
        {
            "half" or "halves" => 2,
            "quarter" or "quarters" => 4,
            _ => Position(partsFromThirds, word.TrimEnd('s')) + 3,
        };

    /// <summary>
    /// Null rather than -1, so that callers can do arithmetic on the result and fall back with ??.
    /// </summary>
    static long? Position(string[] names, string word) =>
        Array.IndexOf(names, word) is >= 0 and var index ? index : null;

    static bool Take(Queue<string> words, string wanted) => Take(words, word => word == wanted ? 1 : null) is not null;

    static long? Take(Queue<string> words, Func<string, long?> read)
    {
        var value = words.TryPeek(out var word) ? read(word) : null;
        if (value is not null)
            words.Dequeue();
        return value;
    }

    // A hyphen joins "twenty-one", but between digits it is a minus sign.
    [GeneratedRegex(@"\d+[/.]\d+|\d{1,3}(,\d{3})+(?!\d)|\d+|[a-z']+|[^\s-]|(?<![a-z])-")]
    private static partial Regex Word();
}
