/*
 * Creates item copies ahead of time and lends them out instead of building one per spawn.
 * CreatePool fills a holder object per template, and RemovePool destroys that holder with the
 * copies in it. PooledInstance wraps one copy and its PoolComponent, whose activity alone says
 * whether it is in use. That is why LevelItem can free itself by going inactive, without
 * ReturnToPool.
 */
using Velmora.Math.Singleton;

namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>Holds the pools. It is part of the game's view, so they end with the screen.</summary>
sealed class Pooling : SingletonPatternComponent<Pooling>
{
    public List<PooledInstance> CreatePool(Template template, int poolSize)
    {
        var holder = Object.CreateChild(template.Name + "Pool");
        return
        [
            .. Enumerable.Range(0, int.Max(0, poolSize)).Select(_ => new PooledInstance(template.Instantiate(holder))),
        ];
    }

    public void RemovePool(Template template, Dictionary<Template, List<PooledInstance>> pools)
    {
        // The holder is found through the first copy, so the pool must not be empty, as it would
        // be with a size of zero or less.
        pools[template][0].Transform.Parent!.Object.Destroy();
        pools[template].Clear();
        pools.Remove(template);
    }
}

class PooledInstance
{
    readonly SceneObject objectInstance;

    public PooledInstance(SceneObject instance)
    {
        objectInstance = instance;
        PoolObject = instance.Find<PoolComponent>();
        // Runs while the copy is still active, before it is put away until its first spawn.
        PoolObject?.Initialize();
        instance.Active = false;
    }

    public PoolComponent? PoolObject { get; }
    public Transform Transform => objectInstance.Transform;
    public bool IsShown => objectInstance.Active;

    /// <summary>
    /// Assigns rather than adds, so a copy has one listener and setting it again does not double
    /// the call.
    /// </summary>
    public void AddListenerObject(Action<LevelItem> callback) => PoolObject?.OnPoolObjectInteractionAction = callback;

    public virtual void GetPooledObject(Vector2 position)
    {
        objectInstance.Active = true;
        Transform.Position = position.WithZ();
        // Comes last, so the component resets itself when already active and in place.
        PoolObject?.OnObjectReuse();
    }

    public virtual void ReturnToPool()
    {
        if (!IsShown)
            return;
        Transform.Position = Vector3.Zero;
        objectInstance.Active = false;
    }
}

abstract class PoolComponent : Component
{
    /// <summary>What happens when the item meets the ship.</summary>
    public Action<LevelItem>? OnPoolObjectInteractionAction { get; set; }

    /// <summary>Half the width and height of the collider.</summary>
    public Vector3 ObjectSize => GetObjectSize();

    public abstract void Initialize();

    public abstract void OnObjectReuse();

    public abstract Vector3 GetObjectSize();
}
