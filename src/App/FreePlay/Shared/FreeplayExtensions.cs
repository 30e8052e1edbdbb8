/*
 * Keeps each free-play game's level, difficulty and scores in a memory cache backed by stored
 * values. The getters and setters go through Of, which has Initialize reload the cache whenever
 * the user or the active child has changed, so callers need no set-up of their own. Setters write
 * cache and store together. The best score takes another path: it is read from the active profile,
 * and RecordHighScore sends it to the service before it updates the profile and the cache. The
 * Load methods bypass the cache and read the stored values directly.
 */
using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.Math.FreePlay;

/// <summary>The names are part of stored keys, and the service knows a high score's game by them.</summary>
enum FreePlayActivityType
{
    FREERUNNER = 0,
    CLEARTHESCREEN = 1,
}

/// <summary>What the games keep between runs. The best score is the child's; the rest belongs to the device.</summary>
static class FreeplayExtensions
{
    /// <summary>
    /// The game's name is appended to a prefix, as in scoreFREERUNNER. Changing a prefix leaves the
    /// values already stored under the old key unread.
    /// </summary>
    public const string STOREDKEY_LEVEL_SELECTED_PREFIX = "LevelSelected";
    public const string STOREDKEY_LEVEL_UNLOCKED_PREFIX = "LevelUnlocked";
    public const string STOREDKEY_DIFFICULTY_PREFIX = "difficulty";
    public const string STOREDKEY_SCORE_PREFIX = "score";

    static readonly HostLocal<Cache> Cached = new(() => new());

    static AccountManager Account => BaseSingleton.Get().Account;

    public static void Initialize(bool forceInit)
    {
        var cache = Cached.Value;
        // User and child together say whose values are cached; the child's part is null when no
        // profile is active. A new cache has no owner, which equals no pair, so the first call
        // always loads.
        var owner = (Account.UserStore.UserId, Account.ProfileStore.ActiveProfile?.Id);
        if (!forceInit && cache.Owner == owner)
            return;
        cache.Owner = owner;
        foreach (var game in Enum.GetValues<FreePlayActivityType>())
        {
            // Puts in new objects and does not change the old ones, which RecordHighScore relies
            // on. The Load methods must not use Of, as that would lead back into this method.
            cache.Games[game] = new()
            {
                SelectedLevel = LoadLastSelectedEnvironmentIndex(game),
                UnlockedLevel = LoadLastUnlockedEnvironmentIndex(game),
                HighScore = LoadLastHighScore(game),
                Difficulty = LoadDifficulty(game),
                Score = LoadScore(game),
            };
        }
    }

    public static int GetLastSelectedEnvironmentIndex(FreePlayActivityType game) => Of(game).SelectedLevel;

    public static void SelectEnvironmentIndex(FreePlayActivityType game, int environmentIndex)
    {
        // The assignment is also the value passed on, so cache and store receive the same number
        // in one step. The other setters work alike.
        KeyValueStore.Set(STOREDKEY_LEVEL_SELECTED_PREFIX + game, Of(game).SelectedLevel = environmentIndex);
        Log.Info($"saved: {STOREDKEY_LEVEL_SELECTED_PREFIX}{game} {environmentIndex}");
    }

    public static int GetLastUnlockedEnvironmentIndex(FreePlayActivityType game) => Of(game).UnlockedLevel;

    public static void SetUnlockedEnvironmentIndex(FreePlayActivityType game, int lastUnlockedEnvironmentIndex) =>
        KeyValueStore.Set(
            STOREDKEY_LEVEL_UNLOCKED_PREFIX + game,
            Of(game).UnlockedLevel = lastUnlockedEnvironmentIndex
        );

    public static int GetDifficulty(FreePlayActivityType game) => Of(game).Difficulty;

    public static void SetDifficulty(FreePlayActivityType game, int difficulty) =>
        KeyValueStore.Set(STOREDKEY_DIFFICULTY_PREFIX + game, Of(game).Difficulty = difficulty);

    public static int GetScore(FreePlayActivityType game) => Of(game).Score;

    public static void SetScore(FreePlayActivityType game, int score) =>
        KeyValueStore.Set(STOREDKEY_SCORE_PREFIX + game, Of(game).Score = score);

    public static int GetLastHighScore(FreePlayActivityType game) => Of(game).HighScore;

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
    /// The maximum is taken over int?, so a list without this game gives null and not an exception.
    /// A missing profile or list gives null too, and all of these become 0. Entries of 40 and 70
    /// give 70.
    /// </summary>
    public static int LoadLastHighScore(FreePlayActivityType game) =>
        Account
            .ProfileStore.ActiveProfile?.HighScores?.Where(best => best.Game == game.ToString())
            .Max(best => (int?)best.Score)
        ?? 0;

    /// <summary>
    /// Difficulty starts at 1 when nothing is stored, where the other values start at 0.
    /// </summary>
    public static int LoadDifficulty(FreePlayActivityType game) =>
        KeyValueStore.GetInt(STOREDKEY_DIFFICULTY_PREFIX + game, 1);

    public static int LoadScore(FreePlayActivityType game) => KeyValueStore.GetInt(STOREDKEY_SCORE_PREFIX + game, 0);

    static async Task RecordHighScore(FreePlayActivityType game, int score)
    {
        // Taken before the await: if another child becomes active meanwhile, Initialize makes new
        // values, and the score still goes to those of the child who earned it.
        var values = Of(game);
        // Without an active child there is nobody to keep the score for, so it is neither sent nor
        // cached.
        if (Account.ProfileStore.ActiveProfile is not { } profile)
            return;
        // Until this await is over, GetLastHighScore still returns the previous best.
        profile.CacheHighScore(await CreateHighScoreTask.Execute(profile, game.ToString(), score));
        Account.ProfileStore.Save();
        values.HighScore = score;
    }

    /// <summary>
    /// The way to the cached values that first makes sure they belong to the current child.
    /// Initialize fills an entry for every member of the enum, so the lookup finds each defined
    /// game.
    /// </summary>
    static GameValues Of(FreePlayActivityType game)
    {
        Initialize(false);
        return Cached.Value.Games[game];
    }

    sealed class Cache
    {
        public (int User, int? Profile)? Owner { get; set; }
        public Dictionary<FreePlayActivityType, GameValues> Games { get; } = [];
    }

    sealed class GameValues
    {
        public int SelectedLevel { get; set; }
        public int UnlockedLevel { get; set; }
        public int HighScore { get; set; }
        public int Difficulty { get; set; }
        public int Score { get; set; }
    }
}
