namespace Velmora.Workbench.Check;

/// <summary>
/// The letter-sound patterns that spell a word, as a phonics course teaches them one after another: a short vowel
/// ("a"), a vowel with a silent e ("a_e"), two letters for one sound ("sh", "ck"), a double letter for one sound (the
/// ll of bell, the ss of dress), and consonants said one after the other ("fr", "mp", the mb of thumb, whose b is
/// silent). A consonant on its own is no pattern: the letters course teaches every one before the reading course.
/// Vowels side by side ("oo", "ee") are a pattern of their own, which the courses do not teach yet.
/// </summary>
static class LetterPatterns
{
    /// <summary>Any double consonant, which says the sound of one.</summary>
    public const string DoubleLetter = "a double letter";

    const string Vowels = "aeiou";
    static readonly string[] Digraphs = ["sh", "ch", "th", "ck", "wh", "ph", "ng", "qu"];

    /// <summary>The patterns of a word or of a lesson label's part ("at", "ock", "fr", "a_e"), in lower case.</summary>
    public static IEnumerable<string> Of(string word)
    {
        var letters = word.ToLowerInvariant();
        if (letters is [var vowel, '_', 'e'] && IsVowel(vowel))
            return [letters];
        // A vowel, one consonant and an e that ends the word: the e is silent and the vowel says its name.
        var silentE =
            letters.Length >= 3
            && letters[^1] == 'e'
            && !IsVowel(letters[^2])
            && IsVowel(letters[^3])
            && (letters.Length == 3 || !IsVowel(letters[^4]));
        var spelled = silentE ? letters[..^3] + "_" + letters[^2] : letters;
        return Runs(spelled)
            .SelectMany(run =>
                IsVowel(run[0]) ? [run]
                : run[0] == '_' ? [$"{letters[^3]}_e"]
                : ConsonantPatterns(run)
            )
            .Distinct();
    }

    static IEnumerable<string> ConsonantPatterns(string run)
    {
        var together = "";
        for (var at = 0; at < run.Length; )
        {
            var pair = at + 1 < run.Length ? run.Substring(at, 2) : "";
            if (pair.Length == 2 && (Digraphs.Contains(pair) || pair[0] == pair[1]))
            {
                if (together.Length > 1)
                    yield return together;
                together = "";
                yield return Digraphs.Contains(pair) ? pair : DoubleLetter;
                at += 2;
                continue;
            }
            together += run[at];
            at++;
        }
        if (together.Length > 1)
            yield return together;
    }

    // The word cut where it goes from vowels to consonants or back; the vowel of a silent e stands as "_".
    static IEnumerable<string> Runs(string letters)
    {
        var start = 0;
        for (var at = 1; at <= letters.Length; at++)
            if (at == letters.Length || Kind(letters[at]) != Kind(letters[start]))
            {
                yield return letters[start..at];
                start = at;
            }
    }

    static int Kind(char letter) =>
        letter == '_' ? 2
        : IsVowel(letter) ? 1
        : 0;

    static bool IsVowel(char letter) => Vowels.Contains(letter);
}
