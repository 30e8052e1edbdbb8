using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>The words of a made game, and how they were drawn.</summary>
sealed record FreePlayMix(PhonicsWordConfig[] Words)
{
    public const int MostDraws = 20;

    /// <summary>How many mixes were drawn: more than one when an earlier one could spell an unkind word.</summary>
    public int Draws { get; init; } = 1;

    /// <summary>Whether every drawn mix could, so that this one was gathered word by word.</summary>
    public bool FellBack { get; init; }

    /// <summary>
    /// <paramref name="count"/> words of the pool, shuffled, drawn again while their pieces and the first game's decoys
    /// could spell an unkind word side by side. After a bounded number of draws the words are taken one by one, each
    /// only if the mix stays kind, so that a mix may come out short.
    /// </summary>
    /// <param name="first">The game whose copy plays the mix, with its schema and decoys.</param>
    public static FreePlayMix Draw(PhonicsWordConfig[] pool, int count, ActivityConfig first, UnkindWords unkind)
    {
        var decoys = (first as IDecoyWords)?.IncorrectWords ?? [];
        var spelled = "";
        for (var draw = 1; draw <= MostDraws; draw++)
        {
            PhonicsWordConfig[] words = [.. pool.Shuffle().Take(count)];
            if (Unkind(words, decoys, first.SchemaType, unkind) is not { } word)
                return new(words) { Draws = draw };
            spelled = word;
        }
        List<PhonicsWordConfig> kept = [];
        foreach (var word in pool.Shuffle())
            if (kept.Count < count && Unkind([.. kept, word], decoys, first.SchemaType, unkind) is null)
                kept.Add(word);
        Log.Warning(
            $"Free play: {MostDraws} mixes of words could spell \"{spelled}\", so {kept.Count} of {count} were taken one by one."
        );
        return new([.. kept]) { Draws = MostDraws, FellBack = true };
    }

    static string? Unkind(PhonicsWordConfig[] words, PhonicsWordConfig[] decoys, SchemaType schema, UnkindWords unkind)
    {
        PhonicsWordConfig[] all = [.. words, .. decoys];
        return UnkindCombinations.Places(all, schema) is { } places
            ? UnkindCombinations.Spelled(places, all.Select(word => word.Word.Letters), unkind)
            : null;
    }
}
