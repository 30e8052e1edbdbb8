/*
 * Keeps the score, level, difficulty, ammunition and tallies of one run. Init fills it from the
 * shop and from stored progress. After that each kill adds to a tally and the score, and the one
 * that reaches the difficulty's target raises LevelIsBeaten. IncrementLevel then moves on and sets
 * the spawned and killed counts back to zero, while the score and the tallies run on through the
 * levels.
 */
using Velmora.CorePlatform.Account;
using static Velmora.Math.FreePlay.VLMFreePlayDefines;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>One run. The level picks the sky and the aliens; the difficulty sets their speed and their number.</summary>
sealed class PlayerData
{
    public const FreePlayActivityType Game = FreePlayActivityType.CLEARTHESCREEN;

    readonly ScoreTally killedEnemies = new();
    readonly ScoreTally goodAimedBullets = new();
    readonly bool isReplay;
    /// <summary>
    /// This count and the next cover the current difficulty alone and are reset together.
    /// </summary>
    int spawnedEnemiesPerDifficulty;
    int killedEnemiesPerDifficulty;

    public PlayerData(bool isReplay)
    {
        this.isReplay = isReplay;
        Log.Info("PLAYER DATA CREATED");
    }

    public event Action<int>? ScoreIncremented;
    public event Action? LevelIsBeaten;

    public static bool EnoughCoconutsToContinue => Profiles.RuntimeCoconuts >= DEFAULT_CONTINUE_PURCHASE_COST;

    public BoomerangData BoomerangData { get; } = new();
    public AmmoData SquidData { get; } = new();
    public AmmoData ShootingStarData { get; } = new();
    public AmmoData FireworksData { get; } = new();
    public int Score { get; private set; }
    public int Level { get; private set; }
    public int Difficulty { get; private set; }
    /// <summary>
    /// Grows in step with the difficulty, and is 0 until Init has set one.
    /// </summary>
    public float EnemySpeed => Difficulty * CLEARTHESCREEN_ENEMY_SPEED_COEFF;
    public IReadOnlyList<ScoreContributor> KilledEnemiesGrouped => killedEnemies.Lines;
    public IReadOnlyList<ScoreContributor> GoodAimedBulletsGrouped => goodAimedBullets.Lines;
    public string DetailedEnemiesScoreText => killedEnemies.ToString();
    public string DetailedBulletsScoreText => goodAimedBullets.ToString();

    static ProfileStore Profiles => VLMSingleton.Get().Account.ProfileStore;
    static FreeplayShopManager Shop => VLMSingleton.Get().FreeplayShopManager;

    /// <summary>Pays for a continue. The game goes on without waiting for the answer.</summary>
    public static void DecrementCoconuts(int by)
    {
        Shop.PurchaseContinue(
            by,
            () => Log.Info($"new coconuts after decrementation: {Profiles.ActiveProfile?.Coconuts}"),
            () => Log.Warning("Spending coconuts failed")
        );
    }

    public void Init(int selectedLevelIndex)
    {
        Log.Info("PLAYER DATA INIT");
        var rows = Shop.GetShopDisplayItems(Game);
        InitBoomerangData(rows);
        InitSquidData(rows);
        InitShootingStarData(rows);
        InitFireworksData(rows);

        // The index counts from 0 and the level from 1. A fresh run on index 2 starts at level 3
        // with difficulty 3; a replay takes its level from the index too, but its difficulty and
        // score from storage. The level has to be set first, since a fresh run's difficulty is
        // read from it.
        Level = selectedLevelIndex + 1;
        // A fresh run stores its difficulty too, or a continue on its first level would take an earlier run's.
        SetDifficulty(isReplay ? FreeplayExtensions.GetDifficulty(Game) : Level);
        Score = isReplay ? FreeplayExtensions.GetScore(Game) : 0;
        // Raised even for a score of 0, so listeners must have subscribed before Init if they are
        // to show the starting value.
        ScoreIncremented?.Invoke(Score);
    }

    public void InitBoomerangData(IEnumerable<ShopDisplayItem> rows) => BoomerangData.Init(rows);

    public void InitSquidData(IEnumerable<ShopDisplayItem> rows) => SquidData.Init(rows, Powerup.Squid);

    public void InitShootingStarData(IEnumerable<ShopDisplayItem> rows) =>
        ShootingStarData.Init(rows, Powerup.ShootingStar);

    public void InitFireworksData(IEnumerable<ShopDisplayItem> rows) => FireworksData.Init(rows, Powerup.Firework);

    public void AddToGoodAimedBullets(ScoreContributor contributor) => Count(contributor, goodAimedBullets);

    public void AddToKilledEnemies(ScoreContributor contributor)
    {
        // Score and count are brought up to date before the event below, so its listeners find the
        // last kill included.
        Count(contributor, killedEnemies);
        killedEnemiesPerDifficulty++;
        Log.Info($"killedEnemiesPerDifficulty: {killedEnemiesPerDifficulty}");
        if (IsDifficultyBeaten())
            LevelIsBeaten?.Invoke();
    }

    public void IncrementSpawnedEnemiesPerDifficulty()
    {
        spawnedEnemiesPerDifficulty++;
        Log.Info($"spawnedEnemiesPerDifficulty: {spawnedEnemiesPerDifficulty}");
    }

    /// <summary>
    /// Goes by aliens spawned, not killed, so it can be true while some are still in flight.
    /// IsDifficultyBeaten is the one that waits for the kills.
    /// </summary>
    public bool IsEnoughEnemies()
    {
        var isEnough = spawnedEnemiesPerDifficulty >= GetDifficultyEnemiesCount();
        Log.Info($"IsEnoughEnemies: {isEnough}");
        return isEnough;
    }

    /// <summary>
    /// With a constant of 5, for example, difficulty 3 would ask for 15 aliens.
    /// </summary>
    public int GetDifficultyEnemiesCount() => Difficulty * CLEARTHESCREEN_ENEMIES_PER_DIFFICULTY;

    public bool IsDifficultyBeaten() => killedEnemiesPerDifficulty >= GetDifficultyEnemiesCount();

    public void IncrementLevel()
    {
        // The level wraps round but the difficulty does not: with 4 levels, level 4 at difficulty
        // 4 is followed by level 1 at difficulty 5.
        Level = Level < CLEARTHESCREEN_LEVELS_COUNT ? Level + 1 : 1;
        // Stored as an index from 0, the form in which Init receives it, so that a continue comes
        // back to this level.
        FreeplayExtensions.SelectEnvironmentIndex(Game, Level - 1);
        SetDifficulty(Difficulty + 1);
    }

    public void OnNewDifficultyReset()
    {
        spawnedEnemiesPerDifficulty = killedEnemiesPerDifficulty = 0;
        Log.Info($"new diff: {Difficulty}");
        Log.Info($"enemies per diff: {GetDifficultyEnemiesCount()}");
    }

    /// <summary>
    /// A replay starts from this stored score, so it has to be saved before a continue is offered.
    /// </summary>
    public void SaveScore() => FreeplayExtensions.SetScore(Game, Score);

    public void OnDestroy() => Log.Info("Player Data Destruction");

    void SetDifficulty(int value)
    {
        // Set before the reset, which logs the number of aliens worked out from it.
        Difficulty = value;
        FreeplayExtensions.SetDifficulty(Game, Difficulty);
        OnNewDifficultyReset();
    }

    void Count(ScoreContributor contributor, ScoreTally tally)
    {
        // The tally counts each call as one and does not read the contributor's own HowOften; only
        // Name and Value matter here.
        tally.Add(contributor);
        Score += contributor.Value;
        ScoreIncremented?.Invoke(Score);
    }
}
