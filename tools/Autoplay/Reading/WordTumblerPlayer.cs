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

    /// <summary>The shortest run of single turns to one of the targets, passing no other word of the game.</summary>
    static List<(int Reel, int Step)>? Turns(WordReel[] reels, string[] words, string[] targets)
    {
        var start = reels.Select(reel => reel.Index).ToArray();
        var came = new Dictionary<string, (int[] From, int Reel, int Step)?> { [Key(start)] = null };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var at))
        {
            var spelled = Spelled(reels, at);
            if (targets.Contains(spelled))
                return Path(at);
            if (at != start && words.Contains(spelled))
                continue;
            for (var reel = 0; reel < reels.Length; reel++)
                foreach (var step in (int[])[1, -1])
                {
                    var count = reels[reel].Pieces.Count;
                    var next = (int[])at.Clone();
                    next[reel] = (next[reel] + step + count) % count;
                    if (came.TryAdd(Key(next), (at, reel, step)))
                        queue.Enqueue(next);
                }
        }
        return null;

        List<(int, int)> Path(int[] end)
        {
            List<(int, int)> path = [];
            for (var at = end; came[Key(at)] is { } move; at = move.From)
                path.Insert(0, (move.Reel, move.Step));
            return path;
        }

        static string Key(int[] indices) => string.Join(',', indices);
    }

    static string Spelled(WordReel[] reels, int[] indices) =>
        string.Concat(reels.Select((reel, i) => reel.Pieces.Count > 0 ? reel.Pieces[indices[i]] : ""));
}
