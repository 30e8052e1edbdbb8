namespace ZUNO.Utils;

public static class CollectionExtensions
{
    /// <summary>A shuffled copy, in an order that follows from the game's seed.</summary>
    public static T[] Shuffle<T>(this IEnumerable<T> collection) => collection.Shuffle(Rng.Shared.Next());

    /// <summary>A shuffled copy; one seed gives one order.</summary>
    public static T[] Shuffle<T>(this IEnumerable<T> collection, int seed) =>
        ShuffleCollection(collection, new SeededRandom(seed));

    public static T[] ShuffleCollection<T>(IEnumerable<T> collection, SeededRandom random)
    {
        T[] items = [.. collection];
        ShuffleInPlace(items, random);
        return items;
    }

    /// <summary>Shuffles the items where they are, for a caller that keeps its array from one shuffle to the next.</summary>
    public static void ShuffleInPlace<T>(Span<T> items, SeededRandom random)
    {
        for (var left = items.Length; left > 1; left--)
        {
            var drawn = random.Range(0, left);
            (items[drawn], items[left - 1]) = (items[left - 1], items[drawn]);
        }
    }

    /// <summary>One element, each as likely as any other.</summary>
    public static T Random<T>(this IEnumerable<T> collection)
    {
        var items = collection as T[] ?? [.. collection];
        return items.Length > 0
            ? items[Rng.Range(0, items.Length)]
            : throw new ArgumentOutOfRangeException(
                nameof(collection),
                $"{collection}: Cannot get a random element from an empty collection!"
            );
    }

    public static void ForEach<T>(this IEnumerable<T> enumeration, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var item in enumeration)
            action(item);
    }

    /// <summary>A copy of a stretch of the list, which must lie wholly inside it.</summary>
    public static T[] ToArray<T>(this IReadOnlyList<T> list, int startIndex, int count)
    {
        if (startIndex < 0)
            throw new ArgumentOutOfRangeException(nameof(startIndex), "Cannot be negative.");
        if (count < 0)
            throw new ArgumentOutOfRangeException(nameof(count), "Cannot be negative.");
        if (count > list.Count - startIndex)
            throw new ArgumentOutOfRangeException(nameof(count), "startIndex + count > this.Count");
        return [.. list.Skip(startIndex).Take(count)];
    }
}
