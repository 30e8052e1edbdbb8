/*
 * Deals the bar's words once in Initialize and writes that same list again at each LoopStart. Draw
 * removes what it picks from a copy of the configured words, so an entry taken as the answer or a
 * distracter is not dealt again as one of the others. WordCount sets both the copies of the answer
 * and the count given to the game variables.
 */
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The giraffe's bar: one word hangs there several times among two words shown twice and a few others, and every round
/// asks for the same word again, once for each time that it hangs there.
/// </summary>
sealed class WordSelectGiraffeBarActivity : AbstractActivity<WordSelectActivityConfig>
{
    const int DUPLICATE_DISTRACTER_COUNT = 2;

    int duplicateCorrectWordCount;
    int groupSize;
    /// <summary>
    /// Null when the config has no words, and LoopStart then writes nothing.
    /// </summary>
    PhonicsWordConfig? correctWord;
    PhonicsWordConfig[] shuffledGameWordsList = [];
    WordSelectLoopVariables loopVariables = null!;

    protected override void Initialize(WordSelectActivityConfig config)
    {
        duplicateCorrectWordCount = config.WordCount;
        groupSize = config.WordsInRound;
        List<PhonicsWordConfig> pool = [.. config.Words];
        List<PhonicsWordConfig> game = [];
        correctWord = Draw(pool);
        for (var i = 0; i < DUPLICATE_DISTRACTER_COUNT; i++)
            if (Draw(pool) is { } distracter)
                game.AddRange([distracter, distracter]);
        if (correctWord is not null)
            game.AddRange(Enumerable.Repeat(correctWord, duplicateCorrectWordCount));
        // With WordCount 4 and WordsInRound 10, 10 - 4 - 4 leaves 2 single words. A negative
        // result counts as 0, which leaves the list longer than groupSize.
        var others = groupSize - duplicateCorrectWordCount - DUPLICATE_DISTRACTER_COUNT * 2;
        game.AddRange(pool.Shuffle().Take(int.Max(0, others)));
        shuffledGameWordsList = game.Shuffle();
        if (config.Words.Length <= DUPLICATE_DISTRACTER_COUNT)
            Log.Error(
                $"{nameof(WordSelectGiraffeBarActivity)}: {config.Words.Length} words leave too few to choose from."
            );

        gameVariables = WordSelectGameVariables.For(Game, config, duplicateCorrectWordCount);
        loopVariables = WordSelectLoopVariables.For(Loop, config);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord) || correctWord is null)
            return;
        // The order must hold from round to round, because GiraffeBarTemplate hides eaten bunches
        // by their scene object, not by their word.
        loopVariables.Write(shuffledGameWordsList);
        loopVariables.WriteCorrect(correctWord);
    }

    static PhonicsWordConfig? Draw(List<PhonicsWordConfig> pool)
    {
        if (pool.Count == 0)
            return null;
        var index = Rng.Range(0, pool.Count);
        var drawn = pool[index];
        pool.RemoveAt(index);
        return drawn;
    }
}
