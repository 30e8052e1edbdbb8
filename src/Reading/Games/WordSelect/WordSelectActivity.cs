using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The plain word select game: rounds of a fixed size run on through the shuffled words, wrapping to their start, and
/// one word of each round is the one to find.
/// </summary>
sealed class WordSelectActivity : AbstractActivity<WordSelectActivityConfig>
{
    PhonicsWordConfig[][] shuffledWordList = [];
    WordSelectLoopVariables loopVariables = null!;

    /// <summary>Round r holds the shuffled words from r × size on, wrapping to the start of the list.</summary>
    public static PhonicsWordConfig[][] Rounds(IReadOnlyList<PhonicsWordConfig> shuffled, int rounds, int size) =>
        shuffled.Count == 0
            ? []
            :
            [
                .. Enumerable
                    .Range(0, rounds)
                    .Select(round =>
                        Enumerable.Range(0, size).Select(j => shuffled[(round * size + j) % shuffled.Count]).ToArray()
                    ),
            ];

    protected override void Initialize(WordSelectActivityConfig config)
    {
        shuffledWordList = Rounds(config.Words.Shuffle(), config.WordCount, config.WordsInRound);
        gameVariables = WordSelectGameVariables.For(Game, config, config.WordCount);
        loopVariables = WordSelectLoopVariables.For(Loop, config);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord) || shuffledWordList.Length == 0)
            return;
        var round = shuffledWordList[currentIndex % shuffledWordList.Length];
        loopVariables.Write(round);
        loopVariables.WriteCorrect(round[Rng.Range(0, round.Length)]);
    }
}
