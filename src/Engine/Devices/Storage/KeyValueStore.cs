using System.Globalization;

namespace Velmora.Engine;

/// <summary>Small settings of this device. Every change is on disk before the call returns.</summary>
public static class KeyValueStore
{
    static readonly HostLocal<StoredMap> map = new(() => new StoredMap(Path.Combine(Files.DataFolder, "values.json")));

    public static bool Has(string key) => map.Value.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => map.Value.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void Set(string key, string value) => map.Value.Set(key, value);

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => map.Value.Remove(key);

    /// <summary>Moves values to new keys, all in one write. A moved value replaces any that was there.</summary>
    public static void RenameKeys(Func<string, string> rename) => map.Value.RenameKeys(rename);

    static T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(map.Value.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
