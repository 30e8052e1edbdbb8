using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The ant climbs the branch that reads the word. When the words begin with capitals, each capital is matched with
/// its small twin: the choices are all of the other case, and every sound is the small letter's. There are as many
/// rounds as a round has choices.
/// </summary>
sealed class WordSelectAntBranchActivity : AbstractActivity<WordSelectFailableActivityConfig>
{
    int groupSize;
    List<PhonicsWordConfig> correctWords = [];
    List<PhonicsWordConfig> incorrectWords = [];
    Dictionary<string, Dictionary<string, PhonicsWordConfig>>? letters;
    WordSelectFailableLoopVariables loopVariables = null!;

    protected override void Initialize(WordSelectFailableActivityConfig config)
    {
        groupSize = config.WordsInRound;
        (correctWords, incorrectWords) = CaseMatchedRound.Lists(config);
        List<PhonicsWordConfig> all = [.. correctWords, .. incorrectWords];
        letters = AbcUtils.ConfigsContainsCapitals(all) ? AbcUtils.GetLettersCaseDictionary(all) : null;
        gameVariables = WordSelectGameVariables.For(Game, config, groupSize);
        loopVariables = new WordSelectFailableLoopVariables(Loop).Responding(config);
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
            nameof(WordSelectAntBranchActivity),
            index,
            correctWords,
            incorrectWords,
            groupSize,
            letters
        );
        round.Write(loopVariables, letters);
    }
}
