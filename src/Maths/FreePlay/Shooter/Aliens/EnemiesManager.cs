/*
 * Runs the spawning routine that clones aliens from a viewless prototype at the right of the
 * screen. Initialize builds the wave and the prototype and starts the routine; each column asks
 * PlayerData whether more aliens are due and counts every one it adds. When the player's win
 * animation ends, the routine is restarted at the new speed.
 */
using Velmora.Math.Utils;

namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>Sends in the aliens, column by column, until the level has had its share.</summary>
sealed class EnemiesManager : Component, IHierarchyBehaviour<EnemiesManager.Args>
{
    const int AliensPerColumn = 3;
    const int ColumnsPerWave = 3;
    const float Spacing = 2;

    static readonly Vector2 EntryInViewport = new(0.9f, 0);

    PlayerController player = null!;
    EnemiesWave wave = null!;
    EnemyController prototype = null!;

    public sealed record Args(PlayerController PlayerController);

    PlayerData Data => player.Data;

    public void Initialize(Args args)
    {
        player = args.PlayerController;
        Log.Info($"Enemy Speed: {Data.EnemySpeed}");
        wave = new(AliensPerColumn, ColumnsPerWave, Data.EnemySpeed, Spacing, Spacing);
        // CreateViewOnInit stays false, so the prototype is invisible and does not move. Its speed
        // does not matter to the clones, which get their own arguments.
        prototype = Object.CreateChild<EnemyController, EnemyController.Args>(new(Speed: wave.Speed));
        StartRoutine(SpawnWave(wave));
        player.WinLevelAnimationIsDone += HandleWinLevelAnimationIsDone;
    }

    public IEnumerable<Wait> SpawnWave(EnemiesWave wave)
    {
        // Never ends by itself: once the share is used up, it goes on calling SpawnColumn, which
        // adds nothing until PlayerData allows more aliens again.
        while (true)
        {
            // Chosen once per wave, so all its columns hold the same kind.
            var enemyType = GetEnemyType();
            for (var column = 0; column < wave.CountOnHorizontal; column++)
            {
                SpawnColumn(wave, enemyType);
                yield return Wait.Seconds(wave.ColumnDelayRelative);
            }
            // Comes on top of the last column's delay. With spacing 2 and speed 0.5, columns are 4
            // seconds apart and waves 8.
            yield return Wait.Seconds(wave.WaveDelayRelative);
        }
    }

    /// <summary>False when the level's share ran out first.</summary>
    public bool SpawnColumn(EnemiesWave wave, int enemyType)
    {
        var camera = Camera.Main;
        var positions = camera.WorldVerticalEquipositions(
            camera.ViewportToWorld(EntryInViewport).X,
            VLMFreePlayDefines.CLEARTHESCREEN_SPAWN_Z,
            wave.CountOnVertical
        );
        foreach (var position in positions)
        {
            // Checked before each alien, not each column, so the last column may be cut short.
            if (Data.IsEnoughEnemies())
                return false;
            prototype.Clone(new(enemyType, position, wave.Speed, CreateViewOnInit: true));
            Data.IncrementSpawnedEnemiesPerDifficulty();
        }
        return true;
    }

    /// <summary>
    /// Any level other than 2 or 3 draws from the first range.
    /// </summary>
    public int GetEnemyType() =>
        Data.Level switch
        {
            3 => Rng.Range(7, 8),
            2 => Rng.Range(4, 7),
            _ => Rng.Range(1, 4),
        };

    public void HandleWinLevelAnimationIsDone()
    {
        // The speed must be set before the restart, since both delays are computed from it.
        // Stopping the old routine keeps two from spawning side by side. Aliens already in flight
        // keep their speed.
        wave.SetSpeed(Data.EnemySpeed);
        StopRoutines();
        StartRoutine(SpawnWave(wave));
        Log.Info($"NEW Enemy Speed: {wave.Speed}");
    }

    protected override void OnDestroyed() => player.WinLevelAnimationIsDone -= HandleWinLevelAnimationIsDone;
}
