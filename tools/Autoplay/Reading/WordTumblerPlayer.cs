using Velmora.CorePlatform.Activity.WordTumbler;

namespace Velmora.Autoplay;

/// <summary>
/// Turns the pot's reels by their arrows, by the fewest turns that spell the word asked, or another of the game's
/// words, without spelling a third word on the way.
/// </summary>
sealed class WordTumblerPlayer : ReadingGamePlayer<WordTumblerActivity>
{
    public override void Answer(bool rightly)
    {
        var reels = Reels;
        foreach (var (reel, step) in TurnsTo(rightly))
            Host.Tap(step > 0 ? reels[reel].up : reels[reel].down);
    }

    /// <summary>The turns that spell the word asked, or another of the game's words, by reel and direction.</summary>
    public List<(int Reel, int Step)> TurnsTo(bool rightly)
    {
        var reels = Reels;
        var correct = Loop<string>(WordTumblerDefines.CORRECT_WORD);
        string[] words = Loop<string[]>(WordTumblerDefines.WORDS_ARRAY);
        var now = Spelled(reels, [.. reels.Select(reel => reel.Index)]);
        string[] targets = rightly ? [correct] : [.. words.Where(word => word != correct && word != now)];
        return Turns(reels, words, targets)
            ?? throw Host.Failure($"The reels cannot spell {string.Join(" or ", targets)} from {now}.");
    }

    public WordReel[] Reels => [.. Game.Object.AllInChildren<WordReel>()];

    static List<(int Reel, int Step)>? Turns(WordReel[] reels, string[] words, string[] targets) =>
        ReelTurns.Shortest(
            [.. reels.Select(reel => reel.Pieces)],
            [.. reels.Select(reel => reel.Index)],
            words,
            targets
        );

    static string Spelled(WordReel[] reels, int[] indices) =>
        ReelTurns.Spelled([.. reels.Select(reel => reel.Pieces)], indices);
}
