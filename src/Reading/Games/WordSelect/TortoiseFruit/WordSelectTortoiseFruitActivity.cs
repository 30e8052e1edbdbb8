using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The tortoise's fruit bush: every word still on the bush is shown, the word to find is one of the first three, and
/// the fruit that the tortoise ate is gone from the next round.
/// </summary>
sealed class WordSelectTortoiseFruitActivity : AbstractActivity<WordSelectActivityConfig>
{
    /// <summary>How far into the list the word to find may stand.</summary>
    public const int CORRECT_PLACES = 3;

    List<PhonicsWordConfig> shuffledGameWords = [];
    int lastCorrectIndex = -1;
    WordSelectLoopVariables loopVariables = null!;

    protected override void Initialize(WordSelectActivityConfig config) =>
        Start(config, [.. config.Words.Shuffle()], config.WordCount);

    /// <summary>For trying words out: the words stay in their order, and there is a round for each.</summary>
    public void InitializeTestMode(WordSelectActivityConfig config)
    {
        (activityConfig, schemaType) = (config, config.SchemaType);
        Start(config, [.. config.Words], config.WordsLength);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord))
            return;
        if (lastCorrectIndex >= 0)
            shuffledGameWords.RemoveAt(lastCorrectIndex);
        if (shuffledGameWords.Count == 0)
        {
            lastCorrectIndex = -1;
            Log.Error($"{nameof(WordSelectTortoiseFruitActivity)}: no word is left for round {currentIndex + 1}.");
            return;
        }
        if (shuffledGameWords.Count < CORRECT_PLACES)
            Log.Error(
                $"{nameof(WordSelectTortoiseFruitActivity)}: round {currentIndex + 1} has only {shuffledGameWords.Count} words left."
            );
        loopVariables.Write(shuffledGameWords);
        lastCorrectIndex = Rng.Range(0, int.Min(CORRECT_PLACES, shuffledGameWords.Count));
        loopVariables.WriteCorrect(shuffledGameWords[lastCorrectIndex]);
    }

    void Start(WordSelectActivityConfig config, List<PhonicsWordConfig> words, int rounds)
    {
        shuffledGameWords = words;
        lastCorrectIndex = -1;
        gameVariables = WordSelectGameVariables.For(Game, config, rounds);
        loopVariables = WordSelectLoopVariables.For(Loop, config);
    }
}
