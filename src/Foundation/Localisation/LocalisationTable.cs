namespace ZUNO.Localisation;

/// <summary>The texts of some cultures, by integer key.</summary>
public sealed class LocalisationTable : Asset, IAfterLoad
{
    public string[] locales = [];
    public int crcEncodingVersion;
    public List<int> keys = [];
    public List<string> values = [];

    /// <summary>A resource folder whose <see cref="LocalisationSection"/> assets belong to this table too.</summary>
    public string? sections;

    readonly Dictionary<int, string> data = [];

    public IReadOnlyCollection<string> SupportedLocales => locales;
    public int CRCEncodingVersion => crcEncodingVersion;

    public string GetString(int key) =>
        TryGetString(key, out var text)
            ? text
            : throw new KeyNotFoundException($"Localisation value missing for key: {key}");

    public void SetData(IEnumerable<KeyValuePair<int, string>> pairs, bool overwriteOnlyIfEmpty = false)
    {
        foreach (var (key, value) in pairs)
            SetData(key, value, overwriteOnlyIfEmpty);
    }

    /// <summary>With <paramref name="overwriteOnlyIfEmpty"/>, a key that has a text keeps it.</summary>
    public void SetData(int key, string value, bool overwriteOnlyIfEmpty = false)
    {
        if (!data.TryAdd(key, value) && !overwriteOnlyIfEmpty)
            data[key] = value;
    }

    /// <summary>Brings the stored lists up to date. They then hold the sections' texts as well.</summary>
    public void BeforeStore() => (keys, values, sections) = ([.. data.Keys], [.. data.Values], null);

    /// <summary>A key that occurs twice fails the load.</summary>
    public void AfterLoad()
    {
        data.Clear();
        var parts = sections is null ? [] : Resources.LoadAll<LocalisationSection>(sections);
        foreach (var (key, value) in keys.Zip(values).Concat(parts.SelectMany(section => section.Entries)))
            data.Add(key, value);
    }

    internal bool TryGetString(int key, out string text)
    {
        text = data.GetValueOrDefault(key, "");
        return data.ContainsKey(key);
    }
}

/// <summary>A share of a table in a file of its own, so that each feature keeps its texts apart.</summary>
public abstract class LocalisationSection : Asset
{
    public abstract IEnumerable<(int Key, string Text)> Entries { get; }
}
