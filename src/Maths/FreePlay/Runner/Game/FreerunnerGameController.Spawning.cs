/*
 * Connects the run to its items: builds a pool and a spawner for the entries of the active spawn
 * config, drives them, and clears them away. itemSpawners runs parallel to ItemSpawnData, so the
 * two must change together, which CreatePoolAndStartSpawning sees to. Pools are keyed by template
 * and can outlast a stage. Spawned items report back through the Spawner event, and the latest is
 * kept in currentSpawnedItem for spacing and for the stage change.
 */
using static Velmora.Math.FreePlay.Freerunner.FreerunnerDefines.GameStats;

namespace Velmora.Math.FreePlay.Freerunner;

sealed partial class FreerunnerGameController
{
    readonly Dictionary<Template, List<PooledInstance>> itemPool = [];
    FreerunnerSpawnConfig activeSpawnConfig = null!;
    Spawner[] itemSpawners = [];
    PoolComponent? currentSpawnedItem;

    public void CreatePoolAndStartSpawning()
    {
        itemSpawners = new Spawner[activeSpawnConfig.ItemSpawnData.Count];
        foreach (var (index, entry) in activeSpawnConfig.ItemSpawnData.Index())
        {
            // A template shared with an earlier stage keeps its pool, so its items already on
            // screen carry on; the spawners are always made anew.
            if (!itemPool.ContainsKey(entry.SpawnTemplate))
            {
                itemPool[entry.SpawnTemplate] = Pooling.Instance.CreatePool(entry.SpawnTemplate, entry.SpawnCount);
                AddListenersToItemInstances(entry.SpawnTemplate, HandleCollectableInteraction);
            }
            itemSpawners[index] = new(
                entry.MinSpawnTime,
                entry.MaxSpawnTime,
                args.GameScreenCamera,
                new(entry.MinYSpawnPosition, entry.MaxYSpawnPosition)
            );
        }
    }

    public void AddListenersToItemInstances(Template template, Action<LevelItem> callback) =>
        itemPool[template].ForEach(instance => instance.AddListenerObject(callback));

    /// <summary>Keeps the items of all the spawners in single file.</summary>
    public void Spawner_OnEventItemSpawned(PoolComponent item)
    {
        var previous = currentSpawnedItem;
        currentSpawnedItem = item;
        if (previous is null)
            return;
        // The previous item may already be back in its pool at position zero, hence the larger of
        // the two. With the screen edge at 10, the previous item at 12, half widths 1 and 0.5 and
        // spacing 2, the new item goes to 15.5.
        var after = float.Max(args.GameScreenCamera.WorldX(Screen.SafeArea.Right), previous.Transform.Position.X);
        var x = after + previous.ObjectSize.X + item.ObjectSize.X + args.ItemSpawnSpacing;
        item.Transform.Position = new(x, item.Transform.Position.Y, 0);
    }

    void UpdateSpawners(Vector2 scrollVector)
    {
        for (var i = 0; i < itemSpawners.Length; i++)
        {
            var pool = itemPool[activeSpawnConfig.ItemSpawnData[i].SpawnTemplate];
            itemSpawners[i].UpdateSpawner(IsGameOver, scrollVector, pool, Level * NEXT_STAGE_FREQUENCY_CHANGE);
        }
    }

    void SetCanDespawnItems(bool canDespawn)
    {
        foreach (var spawner in itemSpawners)
            spawner.SetCanDespawnItems(canDespawn);
    }

    void DestroyObstacles()
    {
        // Calls the animation directly, not the interaction callback, so clearing obstacles cannot
        // crash the ship.
        foreach (var instance in activeSpawnConfig.ItemSpawnData.SelectMany(entry => itemPool[entry.SpawnTemplate]))
        {
            if (instance.PoolObject is LevelItem { Type: ItemType.OBSTACLE } obstacle)
                obstacle.PlayDestroyAnimation(withvfx: true);
        }
    }

    void RemovePools()
    {
        // Throws if an entry has no pool, so pools must have been created since the last removal.
        // A template listed twice would fail on its second turn.
        foreach (var entry in activeSpawnConfig.ItemSpawnData)
            Pooling.Instance.RemovePool(entry.SpawnTemplate, itemPool);
        // Its object went with the pool, and the next run's first item must not be spaced from it.
        currentSpawnedItem = null;
    }
}
