using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordSelect;

/// <summary>
/// The meerkat's shopping: the word to find is on three boxes of the shelf, and the same few other words fill the rest,
/// each on two boxes while there is room.
/// </summary>
sealed class WordSelectMeerkatShoppingActivity : AbstractActivity<WordSelectActivityConfig>
{
    public const int INSTANCES_OF_WORD = 3;
    const int INSTANCES_OF_DISTRACTION_WORDS = 2;
    public const int BOX_COUNT = 8;

    int wordsInRound;
    List<PhonicsWordConfig> correctWordList = [];

    // The other words, the same in every round.
    PhonicsWordConfig[] shuffledGameWordsList = [];
    WordSelectLoopVariables loopVariables = null!;

    protected override void Initialize(WordSelectActivityConfig config)
    {
        wordsInRound = config.WordsInRound;
        var shuffled = config.Words.Shuffle();
        correctWordList = [.. shuffled.Take(config.WordCount)];
        shuffledGameWordsList = shuffled.Skip(config.WordCount).Take(wordsInRound).Shuffle();
        gameVariables = WordSelectGameVariables.For(Game, config, config.WordCount);
        loopVariables = WordSelectLoopVariables.For(Loop, config);
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.FullWord) || correctWordList.ToFind(currentIndex, this) is not { } correct)
            return;
        loopVariables.WriteCorrect(correct);
        loopVariables.Write(Boxes(shuffledGameWordsList.Take(wordsInRound), correct).Shuffle());
    }

    /// <summary>
    /// The word to find three times after the other words; then each other word once more, in turn, until the shelf is
    /// full. Boxes added on the way are walked too, but hold a word twice by then, so the walk ends with the list.
    /// </summary>
    public static List<PhonicsWordConfig> Boxes(IEnumerable<PhonicsWordConfig> others, PhonicsWordConfig correct)
    {
        List<PhonicsWordConfig> boxes = [.. others, .. Enumerable.Repeat(correct, INSTANCES_OF_WORD)];
        for (var i = 0; i < boxes.Count && boxes.Count < BOX_COUNT; i++)
            if (boxes.Count(box => box == boxes[i]) < INSTANCES_OF_DISTRACTION_WORDS)
                boxes.Add(boxes[i]);
        return boxes;
    }
}
