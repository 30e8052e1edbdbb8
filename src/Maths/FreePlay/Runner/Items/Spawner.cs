/*
 * Times and places the items of one config entry. On each fixed step UpdateSpawner either brings
 * in a free copy from the pool or moves the shown ones along and returns those past the left edge.
 * A spawn is announced through a static event shared by the spawners, whose handler may push the
 * item further right. Blocking spawns still lets shown items travel out, which the stage change
 * relies on.
 */
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>Brings in one kind of item at a steady interval, and carries those on show across the screen.</summary>
sealed class Spawner(
    float minimumSpawnTime,
    float maximumSpawnTime,
    Camera gameScreenCamera,
    Vector2 allowedYSpawnRange
)
{
    static readonly HostLocal<ItemSpawned?> itemSpawned = new();

    readonly float endPoint = gameScreenCamera.WorldX(Screen.SafeArea.Left - SCREEN_BOUNDS_MARGIN);
    /// <summary>
    /// Drawn here and again when blocking ends, not after each spawn, so the interval holds steady
    /// in between.
    /// </summary>
    float currentSpawnTime = Rng.Range(minimumSpawnTime, maximumSpawnTime);
    float timeSinceLastSpawned;
    bool canDespawnItems;

    public delegate void ItemSpawned(PoolComponent item);

    public static event ItemSpawned? OnEventItemSpawned
    {
        add => itemSpawned.Value += value;
        remove => itemSpawned.Value -= value;
    }

    /// <summary>While this is on, nothing new is brought in.</summary>
    public void SetCanDespawnItems(bool canDespawn)
    {
        canDespawnItems = canDespawn;
        if (!canDespawn)
            currentSpawnTime = Rng.Range(minimumSpawnTime, maximumSpawnTime);
    }

    public void UpdateSpawner(
        bool isGameOver,
        Vector2 scrollVector,
        List<PooledInstance> pool,
        float maxFrequencyChange
    )
    {
        timeSinceLastSpawned += Clock.FixedDelta;
        // A draw of 4 seconds at level 4 gives 3.8. The minimum must not exceed the maximum, or
        // Clamp throws.
        var threshold = float.Clamp(currentSpawnTime - maxFrequencyChange, minimumSpawnTime, maximumSpawnTime);
        if (!isGameOver && !canDespawnItems && timeSinceLastSpawned >= threshold)
            Spawn(pool);
        else
            Move(pool, scrollVector * Clock.FixedDelta);
    }

    void Spawn(List<PooledInstance> pool)
    {
        // Reset even when no copy is free, so a used-up pool skips this turn and waits a full
        // interval.
        timeSinceLastSpawned = 0;
        var free = pool.FindAll(instance => !instance.IsShown);
        if (free.Count == 0)
            return;
        var chosen = free[Rng.Range(0, free.Count)];
        var item = chosen.PoolObject!;
        (item as ObstacleItem)?.SetNewMeshVisual();

        // Keeps the whole item within the flight area. From -4 to 4 with half height 0.55, low is
        // -3.45 and span 6.9, so a draw of 0.5 lands at 0. The look must already be chosen, as it
        // sets the height.
        var low = gameScreenCamera.FlightBottom + item.ObjectSize.Y;
        var span = gameScreenCamera.FlightTop - item.ObjectSize.Y - low;
        chosen.GetPooledObject(
            new(
                gameScreenCamera.WorldX(Screen.SafeArea.Right + SCREEN_BOUNDS_MARGIN),
                low + span * Rng.Range(allowedYSpawnRange.X, allowedYSpawnRange.Y)
            )
        );
        // Raised after placing, because the handler keeps this Y and replaces X.
        itemSpawned.Value?.Invoke(item);
    }

    void Move(List<PooledInstance> pool, Vector2 step)
    {
        foreach (var instance in pool)
        {
            // Skips copies that are free, including those that vanished after a hit.
            if (!instance.IsShown)
                continue;
            instance.Transform.Position += step.WithZ();
            if (instance.Transform.Position.X < endPoint)
                instance.ReturnToPool();
        }
    }
}
