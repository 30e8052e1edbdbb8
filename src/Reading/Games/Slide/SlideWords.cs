using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>How the slide games choose their words and take each round's.</summary>
static class SlideWords
{
    public const string NOT_ENOUGH_WORDS = "Not enough words in list provided for this game type.";

    /// <summary>
    /// The words of at most <paramref name="maximum"/> letters, walked from the last to the first, so that they come in
    /// the reverse of the given order.
    /// </summary>
    public static PhonicsWordConfig[] WithinSize(IEnumerable<PhonicsWordConfig> words, int maximum) =>
        [.. words.Reverse().Where(word => word.Word.Letters.Length <= maximum)];

    /// <summary>A shuffled copy of the config's words of at most <paramref name="maximum"/> letters.</summary>
    public static PhonicsWordConfig[] Kept(ActivityConfig config, int maximum) =>
        Checked(WithinSize(config.Words.Shuffle(), maximum), config.WordCount);

    /// <summary>The words as they are, with an error in the log when they are fewer than the rounds of a game.</summary>
    public static PhonicsWordConfig[] Checked(PhonicsWordConfig[] words, int wordCount)
    {
        if (words.Length < wordCount)
            Log.Error(NOT_ENOUGH_WORDS);
        return words;
    }

    /// <summary>The word of a round; a list shorter than the game's rounds starts again from its first word.</summary>
    public static PhonicsWordConfig? OfRound(PhonicsWordConfig[] words, int round) =>
        words.Length == 0 ? null : words[(round % words.Length + words.Length) % words.Length];

    /// <summary>The letter at the index as a text, or the empty text past the end.</summary>
    public static string Letter(string letters, int index) => index < letters.Length ? letters[index].ToString() : "";
}
