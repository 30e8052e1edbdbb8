using System.Text.RegularExpressions;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;

namespace Velmora.Workbench.Check;

/// <summary>
/// The words that a book may use, so that a child who has played the reading course can read it: the words of the
/// course's games, the other words of the families that its lessons teach (sat is of the at family, as cat is, and
/// shake of a_e, as cake is), and a few words that a first reader learns by sight.
/// </summary>
sealed partial class BookWords
{
    /// <summary>
    /// The words that a first reader learns by sight, before they can sound them out: the reading course's first videos
    /// teach them, before its first book. The one list of them.
    /// </summary>
    public static readonly string[] LearnedBySight = ["a", "the", "to", "is", "of", "for", "has", "and"];

    /// <summary>
    /// The words that a book may use though no game shows them: those learned by sight, and short words that a reader
    /// sounds out as soon as their vowel is taught.
    /// </summary>
    public static readonly string[] SightWords = [.. LearnedBySight, "had", "on", "in", "it", "at"];

    const string Vowels = "aeiou";

    readonly HashSet<string> words;
    readonly HashSet<string> onsets;
    readonly string[] families;

    /// <param name="courseWords">The words of the course's games.</param>
    /// <param name="letterGroups">The letter groups that the course's lessons teach ("ap", "sh", "a_e").</param>
    public BookWords(IEnumerable<string> courseWords, IEnumerable<string> letterGroups)
    {
        words = [.. courseWords.Select(word => word.ToLowerInvariant()), .. SightWords];
        var groups = letterGroups
            .Where(group => group.Length > 0 && group.All(letter => char.IsAsciiLetterLower(letter) || letter == '_'))
            .ToArray();
        families = [.. groups.Where(group => Vowels.Contains(group[0]))];
        onsets = [.. words.Select(word => Split(word).Onset), .. groups.Where(group => !Vowels.Contains(group[0]))];
        onsets.Remove("");
    }

    /// <summary>The words of the game's word lists, by the letters that spell them.</summary>
    public static IEnumerable<string> OfGame(ActivityConfig game) =>
        GameWords.Of(game).Select(word => word.Word.Letters);

    /// <summary>The words of a page's text that the course does not teach, as they are written there.</summary>
    public IEnumerable<string> Untaught(string text) => WordsOf(text).Where(word => !IsTaught(word.ToLowerInvariant()));

    /// <summary>The words of a page's text, as they are written there.</summary>
    public static IEnumerable<string> WordsOf(string text) => WordPattern().Matches(text).Select(match => match.Value);

    // A word of a family starts with a sound that the course puts before one of its words: "ate" is not read as gate is.
    bool IsTaught(string word)
    {
        if (words.Contains(word))
            return true;
        var (onset, rime) = Split(word);
        return onsets.Contains(onset) && families.Any(family => IsOf(rime, family));
    }

    // A family is the letters from the vowel on ("at", "ell"), or a vowel, a consonant and a silent e ("a_e").
    static bool IsOf(string rime, string family) =>
        family is [var vowel, '_', 'e']
            ? rime is [var first, var consonant, 'e'] && first == vowel && !Vowels.Contains(consonant)
            : rime == family;

    static (string Onset, string Rime) Split(string word)
    {
        var vowel = word.IndexOfAny([.. Vowels]);
        return vowel < 0 ? (word, "") : (word[..vowel], word[vowel..]);
    }

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex WordPattern();
}
