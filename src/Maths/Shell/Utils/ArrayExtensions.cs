/*
 * Small helpers that check an index against a collection's bounds and switch scene objects on or
 * off.
 */
namespace Velmora.Math.Utils;

static class IntExtensions
{
    public static bool InRange<T>(this int index, IReadOnlyCollection<T> array) => index >= 0 && index < array.Count;
}

static class ObjectArrayExtensions
{
    public static void SetAllActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
            each.Active = active;
    }

    /// <summary>
    /// Draws one index and then sets every object, so whatever was active before goes off unless it
    /// is chosen.
    /// </summary>
    public static void SetOneActiveRandomly(this IReadOnlyList<SceneObject> objects)
    {
        var chosen = Rng.Range(0, objects.Count);
        for (var i = 0; i < objects.Count; i++)
            objects[i].Active = i == chosen;
    }
}
