using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

static class WordSelectRounds
{
    /// <summary>
    /// The word to find in a round, from a list of one word for each round. A round past the list's end is a fault of
    /// the content: it is logged, and the round keeps the words that it had.
    /// </summary>
    public static PhonicsWordConfig? ToFind(
        this IReadOnlyList<PhonicsWordConfig> words,
        int round,
        AbstractActivity game
    )
    {
        if (round >= 0 && round < words.Count)
            return words[round];
        Log.Error($"{game.GetType().Name}: there is no word to find in round {round + 1}.");
        return null;
    }
}
