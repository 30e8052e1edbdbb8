using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The tortoise's balloons: the learning words take turns as the word to find, and each round shows it among the
/// other learning words and the words that are never right.
/// </summary>
sealed class WordSelectTortoiseBalloonActivity : AbstractActivity<WordSelectFailableActivityConfig>
{
    WordSelectFailableActivityConfig config = null!;
    List<PhonicsWordConfig> correctWordList = [];
    PhonicsWordConfig[] shuffledGameWordsList = [];
    WordSelectLoopVariables loopVariables = null!;

    protected override void Initialize(WordSelectFailableActivityConfig config)
    {
        this.config = config;
        correctWordList = [.. config.Words.Shuffle()];
        gameVariables = WordSelectGameVariables.For(Game, config, config.WordCount);
        loopVariables = WordSelectLoopVariables.For(Loop, config);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord))
            return;
        if (correctWordList is not [var first, ..])
        {
            Log.Error($"{nameof(WordSelectTortoiseBalloonActivity)}: there are no words to find.");
            return;
        }
        correctWordList.RemoveAt(0);
        correctWordList.Add(first);
        var correct = correctWordList[0];
        loopVariables.WriteCorrect(correct);

        var candidates = correctWordList.Skip(1).Concat(config.IncorrectWords).Shuffle();
        shuffledGameWordsList = ((PhonicsWordConfig[])[correct, .. candidates]).Take(config.WordsInRound).Shuffle();
        loopVariables.Write(shuffledGameWordsList);
    }
}
