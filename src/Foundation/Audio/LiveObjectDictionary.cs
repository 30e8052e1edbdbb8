namespace Zuno.AudioSystem;

/// <summary>A small map, in insertion order, whose entries drop out by themselves when their key is destroyed.</summary>
public sealed class LiveObjectDictionary<TKey, TValue>
    where TKey : class, ISceneElement
    where TValue : class
{
    readonly List<Pair> pairs = [];
    long added;

    /// <summary>Refuses an empty value, a missing or destroyed key and a key that is already present.</summary>
    public bool Add(TKey? key, TValue? value)
    {
        if (value is null || !key.IsAlive() || GetIndex(key) >= 0)
            return false;
        pairs.Add(new(key, value, added++));
        return true;
    }

    public bool Remove(TKey? key) => GetAndRemove(key) is not null;

    public TValue? Get(TKey? key) => GetIndex(key) is >= 0 and var index ? pairs[index].Value : null;

    public TValue? GetAndRemove(TKey? key)
    {
        var index = GetIndex(key);
        if (index < 0)
            return null;
        var value = pairs[index].Value;
        pairs.RemoveAt(index);
        return value;
    }

    /// <summary>
    /// From the last entry to the first, removes each whose key satisfies the predicate and hands it to the action.
    /// The action may change the map; what it adds waits for the next walk.
    /// </summary>
    public void GetAllAndRemove(Action<TKey, TValue> action, Predicate<TKey>? predicate = null)
    {
        var visited = added;
        for (var i = pairs.Count - 1; i >= 0; i = int.Min(i, pairs.Count) - 1)
        {
            var (key, value, order) = pairs[i];
            if (order >= visited)
                continue;
            visited = order;
            if (!key.IsAlive())
                pairs.RemoveAt(i);
            else if (predicate?.Invoke(key) ?? true)
            {
                pairs.RemoveAt(i);
                action(key, value);
            }
        }
    }

    public void Clear() => pairs.Clear();

    int GetIndex(TKey? key)
    {
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            if (!pairs[i].Key.IsAlive())
                pairs.RemoveAt(i);
            else if (pairs[i].Key.Equals(key))
                return i;
        }
        return -1;
    }

    readonly record struct Pair(TKey Key, TValue Value, long Order);
}
