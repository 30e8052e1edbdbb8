namespace Velmora.CorePlatform.Activity.WordTumbler;

/// <summary>
/// The fewest single turns of the pot's reels that spell one of the targets without spelling another of the game's
/// words on the way, since the pot judges every word that it shows.
/// </summary>
static class ReelTurns
{
    /// <summary>The turns by reel and direction, none when the reels already spell a target, or null if none can.</summary>
    public static List<(int Reel, int Step)>? Shortest(
        IReadOnlyList<IReadOnlyList<string>> reels,
        int[] start,
        IReadOnlyCollection<string> words,
        IReadOnlyCollection<string> targets
    )
    {
        var came = new Dictionary<string, (int[] From, int Reel, int Step)?> { [Key(start)] = null };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var at))
        {
            var spelled = Spelled(reels, at);
            if (targets.Contains(spelled))
                return Path(at);
            if (at != start && words.Contains(spelled))
                continue;
            for (var reel = 0; reel < reels.Count; reel++)
                foreach (var step in (int[])[1, -1])
                {
                    var count = reels[reel].Count;
                    if (count == 0)
                        continue;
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

    public static string Spelled(IReadOnlyList<IReadOnlyList<string>> reels, int[] indices) =>
        string.Concat(reels.Select((reel, i) => reel.Count > 0 ? reel[indices[i]] : ""));
}
