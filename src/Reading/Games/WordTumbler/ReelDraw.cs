using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>The pieces of the three reels, and the words that the rounds ask for, in play order.</summary>
sealed record Reels(string[] Left, string[] Middle, string[] Right, PhonicsWordConfig[] Words)
{
    /// <summary>How many fillings were drawn: more than one when an earlier one could spell an unkind word.</summary>
    public int Draws { get; init; } = 1;

    /// <summary>Whether every drawn filling could, so that the reels were filled piece by piece instead.</summary>
    public bool FellBack { get; init; }
}

/// <summary>
/// Fills the reels with the pieces of the game's words, then of its decoys, in a shuffled order, and draws them again
/// while some turn of the reels would spell an unkind word. After a bounded number of draws each word and decoy is
/// offered in turn and kept only where the reels stay kind; a word left out is not asked for.
/// </summary>
static class ReelDraw
{
    public const int MostDraws = 20;

    public static Reels Draw(WordTumblerActivityConfig config, UnkindWords unkind)
    {
        string[] taught = [.. config.Words.Concat(config.IncorrectWords).Select(word => word.Word.Letters)];
        var spelled = "";
        for (var draw = 1; draw <= MostDraws; draw++)
        {
            var words = config.Words.Shuffle();
            List<string>[] reels =
            [
                [],
                [],
                [],
            ];
            foreach (var offered in words.Concat(config.IncorrectWords.Shuffle()))
                Offer(offered, reels, config);
            if (UnkindCombinations.Spelled(reels, taught, unkind) is not { } word)
                return new([.. reels[0]], [.. reels[1]], [.. reels[2]], words) { Draws = draw };
            spelled = word;
        }
        return PieceByPiece(config, unkind, taught, spelled);
    }

    static Reels PieceByPiece(WordTumblerActivityConfig config, UnkindWords unkind, string[] taught, string spelled)
    {
        List<string>[] reels =
        [
            [],
            [],
            [],
        ];
        List<PhonicsWordConfig> asked = [];
        foreach (var word in config.Words.Shuffle().Concat(config.IncorrectWords.Shuffle()))
        {
            List<string>[] tried = [.. reels.Select(reel => new List<string>(reel))];
            Offer(word, tried, config);
            if (UnkindCombinations.Spelled(tried, taught, unkind) is not null)
                continue;
            reels = tried;
            if (
                config.Words.Contains(word)
                && Cut(word).Select((piece, reel) => reels[reel].Contains(piece)).All(held => held)
            )
                asked.Add(word);
        }
        var left = config.Words.Except(asked).Select(word => word.Word.Letters);
        Log.Warning(
            $"{nameof(WordTumblerActivity)}: {MostDraws} fillings of the reels could spell \"{spelled}\", so they were filled "
                + $"piece by piece; left out: {string.Join(", ", left.DefaultIfEmpty("nothing asked"))}."
        );
        return new([.. reels[0]], [.. reels[1]], [.. reels[2]], [.. asked]) { Draws = MostDraws, FellBack = true };
    }

    static void Offer(PhonicsWordConfig word, List<string>[] reels, WordTumblerActivityConfig config)
    {
        foreach (var (reel, piece) in reels.Zip(Cut(word)))
            WordTumblerActivity.TryAddWordSegment(new PhonicsPair { Letters = piece }, reel, config);
    }

    static string[] Cut(PhonicsWordConfig word)
    {
        var pieces = word.GetSchema<TumblerSchemaRules>();
        return [pieces.GetFirstLetters().Letters, pieces.GetSecondLetters().Letters, pieces.GetThirdLetters().Letters];
    }
}
