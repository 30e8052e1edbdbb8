namespace Velmora.Math.Activity.Unscramble;

interface IPooleableItem
{
    /// <summary>The object that is shown, hidden and re-parented for the item.</summary>
    SceneObject Container { get; }
}

/// <summary>Hands out objects that the template made in advance, and takes them back. It never makes one itself.</summary>
class PreCreatedPool<T> : Component
    where T : Component, IPooleableItem
{
    public T[] Instances = [];

    readonly List<T> takenInstances = [];

    public Transform InstancesParent
    {
        get => field ?? Transform;
        set;
    }

    Queue<T> AvailableInstances => field ??= new(Instances);

    /// <summary>The next free instance, still hidden.</summary>
    public T Get()
    {
        if (!AvailableInstances.TryDequeue(out var instance))
            throw new InvalidOperationException($"{this} has only {Instances.Length} instances.");
        takenInstances.Add(instance);
        return instance;
    }

    public void Return(T instance)
    {
        if (takenInstances.Remove(instance))
            AvailableInstances.Enqueue(instance);
        instance.Container.Active = false;
        instance.Container.SetParent(InstancesParent.Object, keepWorld: false);
    }

    public void ReturnAll() => Array.ForEach([.. takenInstances], Return);

    public void FetchInstances() => Instances = [.. InstancesParent.Object.AllInChildren<T>(includeInactive: true)];
}
