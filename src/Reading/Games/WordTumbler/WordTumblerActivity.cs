using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>
/// The crocodile's pot: three reels, each holding pieces of the game's words and then of its decoys, turned until
/// they spell the word asked. The reels are filled once, never so that they could spell an unkind word, and shuffled
/// so that they never start on the first answer.
/// </summary>
sealed class WordTumblerActivity : AbstractActivity<WordTumblerActivityConfig>
{
    /// <summary>How often the reels are shuffled again before one is simply turned on by a piece.</summary>
    public const int MostReshuffles = 50;

    WordTumblerLoopVariables loopVariables = null!;
    PhonicsWordConfig[] shuffledWordList = [];
    string[] prefixList = [];
    string[] middleList = [];
    string[] suffixList = [];

    public IReadOnlyList<string> Left => prefixList;
    public IReadOnlyList<string> Middle => middleList;
    public IReadOnlyList<string> Right => suffixList;

    /// <summary>Adds the piece unless the reel is full or already holds it.</summary>
    public static bool TryAddWordSegment(PhonicsPair phonicsPair, List<string> array, WordTumblerActivityConfig config)
    {
        if (array.Count >= config.NumberOfWordsInTumbler || array.Contains(phonicsPair.Letters))
            return false;
        array.Add(phonicsPair.Letters);
        return true;
    }

    protected override void Initialize(WordTumblerActivityConfig config)
    {
        var reels = ReelDraw.Draw(config, UnkindWords.Shipped);
        shuffledWordList = reels.Words;
        SetGameVariables(config, 0);

        (prefixList, middleList, suffixList) = (reels.Left.Shuffle(), reels.Middle.Shuffle(), reels.Right.Shuffle());
        AvoidTheFirstAnswer();

        loopVariables = new WordTumblerLoopVariables(Loop)
        {
            Words = { Value = [.. shuffledWordList.Select(word => word.Word.Letters)] },
            WordsAudio = { Value = [.. shuffledWordList.Select(word => word.Word.AudioClip)] },
            LeftWords = { Value = prefixList },
            MiddleWords = { Value = middleList },
            RightWords = { Value = suffixList },
            CorrectResponseAudio = { Value = config.CorrectAudio },
        };
    }

    public void SetGameVariables(WordTumblerActivityConfig config, int wordCountOverride) =>
        gameVariables = new WordTumblerGameVariables(Game)
        {
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            WordsSize = { Value = wordCountOverride != 0 ? wordCountOverride : config.WordCount },
        };

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.Tumbler))
            return;
        if (shuffledWordList.Length == 0)
        {
            Log.Error($"{nameof(WordTumblerActivity)}: there is no word for round {currentIndex + 1}.");
            return;
        }
        var word = shuffledWordList[currentIndex % shuffledWordList.Length];
        loopVariables.CorrectWord.Value = word.Word.Letters;
        loopVariables.CorrectWordAudio.Value = word.Word.AudioClip;
    }

    /// <summary>
    /// Shuffles while the reels' first pieces spell the first word, or could be turned to it only through another of
    /// the game's words, which the pot would judge wrong, a bounded number of times; then turns a reel of two or more
    /// pieces on by one if they still spell it. Reels of one piece each cannot help it, which is a content error.
    /// </summary>
    void AvoidTheFirstAnswer()
    {
        if (shuffledWordList.Length == 0)
            return;
        var first = shuffledWordList[0].Word.Letters;
        string[] words = [.. shuffledWordList.Select(word => word.Word.Letters)];
        bool Solved() => Spelled(prefixList, middleList, suffixList) == first;
        bool Awkward() =>
            Solved() || ReelTurns.Shortest([prefixList, middleList, suffixList], [0, 0, 0], words, [first]) is null;
        for (var shuffles = 0; Awkward() && shuffles < MostReshuffles; shuffles++)
            (prefixList, middleList, suffixList) = (prefixList.Shuffle(), middleList.Shuffle(), suffixList.Shuffle());
        if (!Solved())
            return;
        if (Array.Find([prefixList, middleList, suffixList], reel => reel.Length > 1) is { } turnable)
            Array.Copy((string[])[.. turnable[1..], turnable[0]], turnable, turnable.Length);
        else
            Log.Error($"{nameof(WordTumblerActivity)}: every reel holds one piece, so they always spell {first}.");
    }

    static string Spelled(string[] left, string[] middle, string[] right) =>
        string.Concat(left.FirstOrDefault(), middle.FirstOrDefault(), right.FirstOrDefault());
}
