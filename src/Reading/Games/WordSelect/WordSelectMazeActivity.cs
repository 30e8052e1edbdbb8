using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The bee flies down the path of the maze that ends at the word. As the ant's branches, but a case is matched only
/// when the words mix capitals and small letters, and the wrong words left over are not handed to the graphs.
/// </summary>
sealed class WordSelectMazeActivity : AbstractActivity<WordSelectFailableActivityConfig>
{
    int groupSize;
    List<PhonicsWordConfig> correctWords = [];
    List<PhonicsWordConfig> incorrectWords = [];
    Dictionary<string, Dictionary<string, PhonicsWordConfig>>? letters;
    bool isMixedCases;
    WordSelectLoopVariables loopVariables = null!;

    protected override void Initialize(WordSelectFailableActivityConfig config)
    {
        groupSize = config.WordsInRound;
        (correctWords, incorrectWords) = CaseMatchedRound.Lists(config);
        List<PhonicsWordConfig> all = [.. correctWords, .. incorrectWords];
        isMixedCases = AbcUtils.ConfigsAreMixedCases(all);
        letters = isMixedCases ? AbcUtils.GetLettersCaseDictionary(all) : null;
        gameVariables = WordSelectGameVariables.For(Game, config, groupSize);
        loopVariables = new WordSelectLoopVariables(Loop).Responding(config);
        WriteRound(0);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (Supports(SchemaType.FullWord))
            WriteRound(currentIndex);
    }

    void WriteRound(int index)
    {
        if (correctWords.Count == 0)
            return;
        var round = CaseMatchedRound.Draw(
            nameof(WordSelectMazeActivity),
            index,
            correctWords,
            incorrectWords,
            groupSize,
            letters
        );
        round.Write(loopVariables, letters);
    }
}
