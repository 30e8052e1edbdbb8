using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.Puzzle.PuzzleMeerkatMatchingActivity;

/// <summary>
/// The meerkat's puzzle: a word is cut in two like a jigsaw, and the child finds its first piece among the first
/// pieces of other words. The decoys never hold the right piece anywhere, and over the game the right piece stands
/// once at every place.
/// </summary>
sealed class PuzzleMeerkatMatchingActivity : AbstractActivity<PuzzleActivityConfig>
{
    PuzzleMeerkatMatchingLoopVariables loopVariables = null!;
    PhonicsWordConfig[] shuffledWordList = [];
    PhonicsWordConfig[] correctWordList = [];
    readonly List<int> usedIndeces = [];
    int wordCount;

    protected override void Initialize(PuzzleActivityConfig config)
    {
        wordCount = config.WordCount;
        var shuffled = config.Words.Shuffle();
        var asked = int.Clamp(wordCount, 0, shuffled.Length);
        (correctWordList, shuffledWordList) = (shuffled[..asked], shuffled[asked..]);
        if (shuffled.Length < 2 * wordCount - 1)
            Log.Error(
                $"{nameof(PuzzleMeerkatMatchingActivity)}: {wordCount} rounds of {wordCount} pieces need at least "
                    + $"{2 * wordCount - 1} words, but there are {shuffled.Length}."
            );
        gameVariables = new PuzzleVariables(Game)
        {
            Introduction = { Value = config.IntroductionAudio },
            Completed = { Value = config.CompleteAudio },
            WordsSize = { Value = wordCount },
        };
        loopVariables = new PuzzleMeerkatMatchingLoopVariables(Loop)
        {
            CorrectResponseAudio = { Value = config.CorrectAudio },
            IncorrectResponseAudio = { Value = config.IncorrectAudio },
        };
    }

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        if (!Supports(SchemaType.Split))
            return;
        if (correctWordList.Length == 0)
        {
            Log.Error($"{nameof(PuzzleMeerkatMatchingActivity)}: there is no word for round {currentIndex + 1}.");
            return;
        }
        if (currentIndex >= correctWordList.Length)
            Log.Error(
                $"{nameof(PuzzleMeerkatMatchingActivity)}: round {currentIndex + 1} is past the game's "
                    + $"{correctWordList.Length} words, which start again."
            );
        var word = correctWordList[int.Abs(currentIndex) % correctWordList.Length];
        var split = word.GetSchema<SplitSchemaRules>();
        var (first, second) = (split.GetFirstLetters(), split.GetRemainingLetters());
        loopVariables.CorrectWord.Value = word.Word.Letters;
        loopVariables.CorrectWordAudio.Value = word.Word.AudioClip;
        loopVariables.PrefixWord.Value = first.Letters;
        loopVariables.PrefixWordAudio.Value = first.AudioClip;
        loopVariables.SuffixWord.Value = second.Letters;
        loopVariables.SuffixWordAudio.Value = second.AudioClip;

        var candidates = Decoys(first.Letters);
        candidates.Insert(int.Min(RightPosition(), candidates.Count), word);
        PhonicsPair[] pieces =
        [
            .. candidates.Select(candidate => candidate.GetSchema<SplitSchemaRules>().GetFirstLetters()),
        ];
        loopVariables.Words.Value = [.. pieces.Select(piece => piece.Letters)];
        loopVariables.WordsAudio.Value = [.. pieces.Select(piece => piece.AudioClip)];
    }

    /// <summary>
    /// The first words of a fresh shuffle of the pool, each that holds the right piece swapped for a spare that does
    /// not. Spares are drawn from a list of the free ones, so there is no search to run on; a decoy with no free spare
    /// left to take its place is left out, and the round offers fewer pieces.
    /// </summary>
    List<PhonicsWordConfig> Decoys(string rightPiece)
    {
        var pool = shuffledWordList.Shuffle();
        var count = int.Clamp(wordCount - 1, 0, pool.Length);
        if (count < wordCount - 1)
            Log.Error(
                $"{nameof(PuzzleMeerkatMatchingActivity)}: {wordCount - 1} decoys are wanted, but only {count} "
                    + "words are not asked."
            );
        PhonicsWordConfig[] free = [.. pool[count..].Where(spare => !Holds(spare, rightPiece))];
        List<PhonicsWordConfig> decoys = [];
        foreach (var decoy in pool[..count])
        {
            if (!Holds(decoy, rightPiece))
                decoys.Add(decoy);
            else if (free.Length > 0)
                decoys.Add(free[Rng.Range(0, free.Length)]);
            else
                Log.Error(
                    $"{nameof(PuzzleMeerkatMatchingActivity)}: no spare word is free of \"{rightPiece}\" to take the "
                        + $"place of {decoy.Word.Letters}, so the round offers fewer pieces."
                );
        }
        return decoys;
    }

    /// <summary>
    /// A place not yet taken by the right piece, drawn from those left. Once every place has had it, which only a
    /// round past the game's last can ask, the places start again.
    /// </summary>
    int RightPosition()
    {
        var places = int.Max(wordCount, 1);
        int[] left = [.. Enumerable.Range(0, places).Where(place => !usedIndeces.Contains(place))];
        if (left.Length == 0)
        {
            Log.Error(
                $"{nameof(PuzzleMeerkatMatchingActivity)}: the right piece has stood at all {places} places already."
            );
            usedIndeces.Clear();
            left = [.. Enumerable.Range(0, places)];
        }
        var position = left[Rng.Range(0, left.Length)];
        usedIndeces.Add(position);
        return position;
    }

    static bool Holds(PhonicsWordConfig word, string piece) =>
        word.Word.Letters.Contains(piece, StringComparison.Ordinal);
}
