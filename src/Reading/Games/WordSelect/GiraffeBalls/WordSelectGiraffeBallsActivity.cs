using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The giraffe's balls: a round's words stay where they are, and the one that was found is replaced at its place by
/// a word from the reserve, which is kept at the end of the list.
/// </summary>
sealed class WordSelectGiraffeBallsActivity : AbstractActivity<WordSelectActivityConfig>
{
    List<PhonicsWordConfig> correctWordList = [];
    List<PhonicsWordConfig> shuffledGameWordsList = [];
    WordSelectLoopVariables loopVariables = null!;

    protected override void Initialize(WordSelectActivityConfig config)
    {
        var shuffled = config.Words.Shuffle();
        correctWordList = [.. shuffled.Take(config.WordsInRound)];
        shuffledGameWordsList = [.. correctWordList.Shuffle(), .. shuffled.TakeLast(config.WordCount).Reverse()];
        gameVariables = WordSelectGameVariables.For(Game, config, config.WordCount);
        loopVariables = WordSelectLoopVariables.For(Loop, config);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord) || correctWordList.ToFind(currentIndex, this) is not { } correct)
            return;
        if (currentIndex > 0)
        {
            var found = shuffledGameWordsList.IndexOf(correctWordList[currentIndex - 1]);
            var replacement = shuffledGameWordsList.Count - currentIndex - 1;
            if (found >= 0 && replacement >= 0)
                shuffledGameWordsList[found] = shuffledGameWordsList[replacement];
        }
        loopVariables.Write(shuffledGameWordsList);
        loopVariables.WriteCorrect(correct);
    }
}
