namespace Velmora.CorePlatform.Analytics;

/// <summary>Builds the parameters of an event.</summary>
static class Pairing
{
    public static KeyValuePair<string, object?> Of(string key, object? value) => new(key, value);

    /// <exception cref="ArgumentException">A key is repeated.</exception>
    public static Dictionary<string, object?> CollectionOf(params KeyValuePair<string, object?>[] pairs) => new(pairs);
}
