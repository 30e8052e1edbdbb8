namespace Velmora.Math.Activity.Shared;

static class TileOrder
{
    /// <summary>Each question's tiles in tray order, which follows from its place in the run and the hour.</summary>
    public static TTile[][] Deal<TQuestion, TTile>(TQuestion[] questions, Func<TQuestion, IEnumerable<TTile>> tilesOf)
    {
        var hour = Clock.LocalNow.Hour;
        return [.. questions.Select((question, index) => Mixed(tilesOf(question), new SeededRandom(index + hour)))];

        static TTile[] Mixed(IEnumerable<TTile> tiles, SeededRandom random) => [.. tiles.OrderBy(_ => random.Next())];
    }

    /// <summary>The tile that belongs in each slot. Like tiles go to like slots in tray order.</summary>
    public static TTile[] ForSlots<TTile>(
        IEnumerable<string> answers,
        IEnumerable<TTile> tray,
        Func<TTile, string> valueOf
    )
    {
        var unmatched = tray.GroupBy(valueOf).ToDictionary(like => like.Key, like => new Queue<TTile>(like));
        return [.. answers.Select(answer => unmatched[answer].Dequeue())];
    }
}
