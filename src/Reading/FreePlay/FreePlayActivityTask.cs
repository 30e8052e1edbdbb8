using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.Phonics;

namespace Velmora.CorePlatform.FreePlay;

/// <summary>
/// Picks what to play of one kind of game in free play: among the games of that kind that the child has played (or the
/// first of the kind, when it has played none), one as it is, or, for the kinds whose rounds are single words, a new
/// game over the words of all of them.
/// </summary>
static class FreePlayActivityTask
{
    public const string GENERATED_NAME = "free_play_generated";

    public enum FreePlayType
    {
        /// <summary>One of the authored games, unchanged.</summary>
        Activity = 0,

        /// <summary>A game made from the words of several.</summary>
        Generated = 1,
    }

    static readonly Dictionary<ActivityType, FreePlayType> engineFreePlayType = Table();

    public static FreePlayType TypeOf(ActivityType type) =>
        engineFreePlayType.GetValueOrDefault(type, FreePlayType.Activity);

    /// <summary>
    /// None when the course has no game of the kind, or none of them can be had offline. A made game belongs to the
    /// caller; any other is its definition's loaded config.
    /// </summary>
    public static async Task<ActivityConfig?> Execute(ActivityType activityType, CourseDefinition course)
    {
        Log.Info("Request freeplay game");
        var services = BaseSingleton.Get();
        var profile = services.Account.ProfileStore.ActiveProfile;
        var ofKind = course
            .GetActivityDefinitions<ContentDefinition>()
            .OfType<ActivityDefinition>()
            .Where(definition => definition.ActivityType == activityType)
            .ToArray();
        if (ofKind.Length == 0)
            return null;
        var played = ofKind.Where(definition => profile?.IsContentComplete(definition) == true).ToArray();
        ActivityDefinition[] candidates = played.Length > 0 ? played : [ofKind[0]];

        List<ActivityDefinition> usable = [];
        foreach (var candidate in candidates)
        {
            if (await candidate.IsDownloaded())
                usable.Add(candidate);
            else if (!await services.Network.IsOffline())
            {
                await candidate.DownloadAsync();
                usable.Add(candidate);
            }
        }

        return usable switch
        {
            [] => null,
            [var only] => await only.LoadAsync(),
            _ when TypeOf(activityType) == FreePlayType.Generated => await Generate(usable),
            _ => await usable[Rng.Range(0, usable.Count)].LoadAsync(),
        };
    }

    // The first game's copy, with as many of the games' words, shuffled together, as the first one has, drawn so that
    // their pieces spell nothing unkind.
    static async Task<ActivityConfig?> Generate(List<ActivityDefinition> usable)
    {
        List<ActivityConfig> loaded = [];
        foreach (var definition in usable)
        {
            if (await definition.LoadAsync() is { } config)
                loaded.Add(config);
        }
        try
        {
            if (loaded is not [var first, ..])
                return null;
            var copy = first.Copy(GENERATED_NAME);
            PhonicsWordConfig[] pool = [.. loaded.SelectMany(config => config.Words)];
            copy.Words = FreePlayMix.Draw(pool, first.WordsLength, first, UnkindWords.Shipped).Words;
            return copy;
        }
        finally
        {
            foreach (var definition in usable)
                definition.Release();
        }
    }

    static Dictionary<ActivityType, FreePlayType> Table()
    {
        Dictionary<ActivityType, FreePlayType> table = [];
        foreach (var type in Enum.GetValues<ActivityType>().Where(type => type != ActivityType.None))
            table[type] = FreePlayType.Activity;
        // The word select games, the crocodile's pot and the meerkat's matching play one word a round. The meerkat's
        // crossing is a word select game like its neighbours.
        ActivityType[] generated =
        [
            ActivityType.WordSelectRhinoFruitActivity,
            ActivityType.WordSelectTortoiseFruitActivity,
            ActivityType.WordSelectMeerkatShoppingActivity,
            ActivityType.WordSelectMeerkatCrossingActivity,
            ActivityType.WordSelectGiraffeBallsActivity,
            ActivityType.WordSelectGiraffeBarActivity,
            ActivityType.WordSelectTortoiseBalloonActivity,
            ActivityType.WordSelectRhinoHatActivity,
            ActivityType.WordTumblerCrocPotActivity,
            ActivityType.PuzzleMeerkatMatchingActivity,
        ];
        foreach (var type in generated)
            table[type] = FreePlayType.Generated;
        return table;
    }
}
