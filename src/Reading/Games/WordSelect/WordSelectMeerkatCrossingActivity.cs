using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The meerkat's bridge: one end of it holds the part of the word that the child joins, and the planks on offer hold
/// the rest of several words. No two planks of a round read alike where the words allow it, and the right plank is
/// never the last.
/// </summary>
sealed class WordSelectMeerkatCrossingActivity : AbstractActivity<WordSelectActivityConfig>
{
    int groupSize;
    List<PhonicsWordConfig> shuffledGameWordsList = [];
    WordSelectBridgeBuilderLoopVariables loopVariables = null!;

    protected override void Initialize(WordSelectActivityConfig config)
    {
        groupSize = config.WordsInRound;
        shuffledGameWordsList = [.. config.Words.Shuffle()];
        gameVariables = WordSelectGameVariables.For(Game, config, config.WordCount);
        loopVariables = new WordSelectBridgeBuilderLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.BridgeBuilder) || shuffledGameWordsList.Count == 0)
            return;
        var crossing = BridgeRound.Deal(shuffledGameWordsList, currentIndex % shuffledGameWordsList.Count, groupSize);
        crossing.Write(loopVariables);
    }
}
