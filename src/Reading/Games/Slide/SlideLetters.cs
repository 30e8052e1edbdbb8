using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>The letters offered for the start of a word: the right one among a few that are never right.</summary>
static class SlideLetters
{
    const string Alphabet = "abcdefghijklmnopqrstuvwxyz";
    const string Vowels = "aeiou";

    /// <summary>
    /// The right letters and <paramref name="count"/> − 1 single letters of the same kind, vowel or consonant, and the
    /// same case, in a shuffled order. Letters that are too easily taken for others are never offered.
    /// </summary>
    public static string[] Offered(string? right, int count)
    {
        if (string.IsNullOrEmpty(right))
            return [];
        var start = char.ToLowerInvariant(right[0]);
        var isVowel = Vowels.Contains(start);
        var others = Alphabet
            .Where(letter =>
                letter != start && Vowels.Contains(letter) == isVowel && !AbcUtils.IsRestrictedLetter($"{letter}")
            )
            .Select(letter => char.IsUpper(right[0]) ? char.ToUpperInvariant(letter) : letter)
            .Shuffle()
            .Take(count - 1)
            .Select(letter => $"{letter}");
        return [.. others.Append(right).Shuffle()];
    }
}
