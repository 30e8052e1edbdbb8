/*
 * Keeps each game's selected and unlocked level, difficulty, score and best score in one in-memory
 * cache, backed by the key-value store and, for best scores, by the active profile. Every getter
 * and setter goes through Values, which calls Initialize first, so a change of user or profile
 * reloads all the numbers before one is read or written. The Load methods bypass the cache and
 * read the backing store, which is why Initialize can call them without calling itself. Setters
 * update the cache and the store together, except for a best score, which reaches the cache only
 * after the service call.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.Math.FreePlay;

/// <summary>The names are part of stored keys, and the service knows a high score's game by them.</summary>
enum FreePlayActivityType
{
    /// <summary>
    /// The numbers index the arrays in Cache, so they must run from 0 without gaps.
    /// </summary>
    FREERUNNER = 0,
    CLEARTHESCREEN = 1,
}

/// <summary>What the games keep between runs. The best score is the child's; the rest belongs to the device.</summary>
static class FreeplayExtensions
{
    /// <summary>
    /// The game's name is appended to each prefix, as in "LevelSelectedFREERUNNER". No user or
    /// profile is in the key, so everyone on the device shares these values.
    /// </summary>
    public const string STOREDKEY_LEVEL_SELECTED_PREFIX = "LevelSelected";
    public const string STOREDKEY_LEVEL_UNLOCKED_PREFIX = "LevelUnlocked";
    public const string STOREDKEY_DIFFICULTY_PREFIX = "difficulty";
    public const string STOREDKEY_SCORE_PREFIX = "score";

    static readonly HostLocal<Cache> Cached = new(() => new());

    static AccountManager Account => BaseSingleton.Get().Account;

    /// <summary>
    /// Does nothing while the cache still belongs to the same user and profile, unless forceInit is
    /// set. Two null profile ids count as equal, so having no active profile does not cause a
    /// reload on every access.
    /// </summary>
    public static void Initialize(bool forceInit)
    {
        var cache = Cached.Value;
        var (userId, profileId) = (Account.UserStore.UserId, Account.ProfileStore.ActiveProfile?.Id);
        if (!forceInit && cache.isInitialized && cache.activeUserID == userId && cache.activeProfileID == profileId)
            return;
        (cache.isInitialized, cache.activeUserID, cache.activeProfileID) = (true, userId, profileId);
        foreach (var game in Enum.GetValues<FreePlayActivityType>())
        {
            var index = (int)game;
            cache.lastSelectedEnvironmentIndexes[index] = LoadLastSelectedEnvironmentIndex(game);
            cache.lastUnlockedEnvironmentIndexes[index] = LoadLastUnlockedEnvironmentIndex(game);
            cache.lastHighScores[index] = LoadLastHighScore(game);
            cache.difficulties[index] = LoadDifficulty(game);
            cache.scores[index] = LoadScore(game);
        }
    }

    public static int GetLastSelectedEnvironmentIndex(FreePlayActivityType game) =>
        Values.lastSelectedEnvironmentIndexes[(int)game];

    /// <summary>
    /// The assignment inside the call stores the index in the cache and hands the same value to the
    /// store, so the two cannot differ. The other plain setters work the same way.
    /// </summary>
    public static void SelectEnvironmentIndex(FreePlayActivityType game, int environmentIndex)
    {
        KeyValueStore.Set(
            STOREDKEY_LEVEL_SELECTED_PREFIX + game,
            Values.lastSelectedEnvironmentIndexes[(int)game] = environmentIndex
        );
        Log.Info($"saved: {STOREDKEY_LEVEL_SELECTED_PREFIX}{game} {environmentIndex}");
    }

    public static int GetLastUnlockedEnvironmentIndex(FreePlayActivityType game) =>
        Values.lastUnlockedEnvironmentIndexes[(int)game];

    public static void SetUnlockedEnvironmentIndex(FreePlayActivityType game, int lastUnlockedEnvironmentIndex) =>
        KeyValueStore.Set(
            STOREDKEY_LEVEL_UNLOCKED_PREFIX + game,
            Values.lastUnlockedEnvironmentIndexes[(int)game] = lastUnlockedEnvironmentIndex
        );

    public static int GetDifficulty(FreePlayActivityType game) => Values.difficulties[(int)game];

    public static void SetDifficulty(FreePlayActivityType game, int difficulty) =>
        KeyValueStore.Set(STOREDKEY_DIFFICULTY_PREFIX + game, Values.difficulties[(int)game] = difficulty);

    public static int GetScore(FreePlayActivityType game) => Values.scores[(int)game];

    public static void SetScore(FreePlayActivityType game, int score) =>
        KeyValueStore.Set(STOREDKEY_SCORE_PREFIX + game, Values.scores[(int)game] = score);

    /// <summary>
    /// After SetNewHighScore this still returns the old best until the service call has finished.
    /// </summary>
    public static int GetLastHighScore(FreePlayActivityType game) => Values.lastHighScores[(int)game];

    /// <summary>Sends a new best to the service and then keeps it on the device, whether or not it arrived.</summary>
    public static void SetNewHighScore(FreePlayActivityType game, int newHighScore) =>
        RecordHighScore(game, newHighScore).Forget();

    public static int LoadLastSelectedEnvironmentIndex(FreePlayActivityType game)
    {
        var index = KeyValueStore.GetInt(STOREDKEY_LEVEL_SELECTED_PREFIX + game, 0);
        Log.Info($"loaded: {STOREDKEY_LEVEL_SELECTED_PREFIX}{game} {index}");
        return index;
    }

    public static int LoadLastUnlockedEnvironmentIndex(FreePlayActivityType game) =>
        KeyValueStore.GetInt(STOREDKEY_LEVEL_UNLOCKED_PREFIX + game, 0);

    /// <summary>
    /// A missing profile, a missing list and a list without this game all give 0: the cast to int?
    /// makes Max return null for an empty sequence instead of throwing.
    /// </summary>
    public static int LoadLastHighScore(FreePlayActivityType game) =>
        Account
            .ProfileStore.ActiveProfile?.HighScores?.Where(best => best.Game == game.ToString())
            .Max(best => (int?)best.Score)
        ?? 0;

    /// <summary>
    /// Starts at 1 when nothing is stored, unlike the other values, which start at 0.
    /// </summary>
    public static int LoadDifficulty(FreePlayActivityType game) =>
        KeyValueStore.GetInt(STOREDKEY_DIFFICULTY_PREFIX + game, 1);

    public static int LoadScore(FreePlayActivityType game) => KeyValueStore.GetInt(STOREDKEY_SCORE_PREFIX + game, 0);

    static async Task RecordHighScore(FreePlayActivityType game, int score)
    {
        // Reading Values first makes sure the cache has been loaded for the current profile before
        // the new best is put into it.
        var cache = Values;
        // Without an active profile the score is neither sent nor kept. The score is not compared
        // with the earlier best, so the caller decides whether it is one.
        if (Account.ProfileStore.ActiveProfile is not { } profile)
            return;
        profile.CacheHighScore(await CreateHighScoreTask.Execute(profile, game.ToString(), score));
        Account.ProfileStore.Save();
        cache.lastHighScores[(int)game] = score;
    }

    /// <summary>The values of the user and the profile that are active now, read again when either has changed.</summary>
    static Cache Values
    {
        get
        {
            Initialize(false);
            return Cached.Value;
        }
    }

    /// <summary>Each list holds one value for each game, by its number.</summary>
    sealed class Cache
    {
        static readonly int GameCount = Enum.GetValues<FreePlayActivityType>().Length;

        /// <summary>
        /// Needed beside the ids, because a fresh cache holds user 0 and no profile, which could
        /// match a real state before anything was loaded.
        /// </summary>
        public bool isInitialized;
        public int activeUserID;
        public int? activeProfileID;
        public readonly int[] lastSelectedEnvironmentIndexes = new int[GameCount];
        public readonly int[] lastUnlockedEnvironmentIndexes = new int[GameCount];
        public readonly int[] lastHighScores = new int[GameCount];
        public readonly int[] difficulties = new int[GameCount];
        public readonly int[] scores = new int[GameCount];
    }
}
