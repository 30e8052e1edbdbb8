using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The rhino tries on hats: the same hats hang there every round, and each round another of the learning words is the
/// one to find. Words that are never right may hang beside them.
/// </summary>
sealed class WordSelectRhinoHatActivity : AbstractActivity<WordSelectFailableActivityConfig>
{
    PhonicsWordConfig[] correctWordList = [];
    PhonicsWordConfig[] shuffledGameWordsList = [];
    WordSelectLoopVariables loopVariables = null!;

    /// <summary>The words to find, one a round, and the hats that show them with others, shuffled.</summary>
    public static (PhonicsWordConfig[] Correct, PhonicsWordConfig[] Display) Deal(
        IReadOnlyList<PhonicsWordConfig> shuffled,
        IEnumerable<PhonicsWordConfig> incorrectWords,
        int wordCount,
        int wordsInRound
    )
    {
        PhonicsWordConfig[] correct = [.. shuffled.Take(wordCount)];
        var others = shuffled.Where((_, at) => at >= wordsInRound).Concat(incorrectWords).Shuffle();
        return (correct, correct.Concat(others).Take(wordsInRound).Shuffle());
    }

    protected override void Initialize(WordSelectFailableActivityConfig config)
    {
        (correctWordList, shuffledGameWordsList) = Deal(
            config.Words.Shuffle(),
            config.IncorrectWords,
            config.WordCount,
            config.WordsInRound
        );
        gameVariables = WordSelectGameVariables.For(Game, config, config.WordCount);
        loopVariables = new WordSelectLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord) || correctWordList.Length == 0)
            return;
        loopVariables.Write(shuffledGameWordsList);
        loopVariables.WriteCorrect(correctWordList[currentIndex % correctWordList.Length]);
    }
}
