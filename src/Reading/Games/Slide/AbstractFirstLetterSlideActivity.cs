using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Slide;

/// <summary>
/// A slide game that puts the first letters of a word onto the rest of it: the words it plays, and each round's word
/// cut into the two, which the game's own loop view writes as its scene shows them.
/// </summary>
abstract class AbstractFirstLetterSlideActivity : AbstractActivity<SlideActivityConfig>
{
    protected PhonicsWordConfig[] shuffledWordList = [];

    AbstractSlideLoopVariables loopVariables = null!;

    /// <summary>The schemas that the game cuts its words by.</summary>
    protected virtual SchemaType[] Schemas => [SchemaType.FirstLetter];

    protected override void Initialize(SlideActivityConfig config) =>
        Start(config, Words(config, testMode: false), config.WordCount);

    /// <summary>Plays every usable word once, for tooling.</summary>
    public void InitializeTestMode(SlideActivityConfig config)
    {
        var words = Words(config, testMode: true);
        Start(config, words, words.Length);
    }

    /// <summary>The round's word is the game machine's; a list shorter than the rounds starts again.</summary>
    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (SlideWords.OfRound(shuffledWordList, gameVariables!.CurrentWordIndex.Value) is { } word)
            loopVariables.Write(word, Supports(Schemas) ? schemaType : null);
    }

    /// <summary>The words to play, in their order.</summary>
    /// <param name="testMode">Every usable word, in the authored order where the game leaves none out.</param>
    protected abstract PhonicsWordConfig[] Words(SlideActivityConfig config, bool testMode);

    protected abstract AbstractSlideLoopVariables CreateLoopView(StateMachine loop);

    void Start(SlideActivityConfig config, PhonicsWordConfig[] words, int rounds)
    {
        shuffledWordList = words;
        gameVariables = SlideGameVariables.For(Game, config, rounds);
        loopVariables = CreateLoopView(Loop);
    }
}
