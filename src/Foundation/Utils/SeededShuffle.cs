namespace Velmora;

/// <summary>
/// LINQ has a <c>Shuffle</c> too, which is lazy and cannot be seeded. An enclosing namespace is searched before any
/// import, so throughout the game the name means ours.
/// </summary>
public static class SeededShuffle
{
    /// <inheritdoc cref="ZUNO.Utils.CollectionExtensions.Shuffle{T}(IEnumerable{T})"/>
    public static T[] Shuffle<T>(this IEnumerable<T> collection) => ZUNO.Utils.CollectionExtensions.Shuffle(collection);
}
