using System.Runtime.CompilerServices;

namespace Velmora.Engine.Yaml;

/// <summary>
/// Where the objects made by one load were written. They are looked up only to report a mistake, so they are kept as
/// one small array for each load, which lives exactly as long as what the load made: a weak-table entry and a location
/// object for every record of every file would cost several times as much.
/// </summary>
sealed class Origins
{
    static readonly ConditionalWeakTable<object, Origin[]> loads = [];

    // What loads under way have marked, for a check that they make before they finish.
    static readonly ThreadLocal<List<Origins>> open = new(() => []);

    readonly List<Origin> made = [];

    /// <summary>Lets checks made during the load find what it has marked so far.</summary>
    public void Open() => open.Value!.Add(this);

    public void Mark(object loaded, SourceLocation location) => made.Add(new(loaded, location.File, location.Line));

    /// <summary>Keeps what has been marked since the last call for as long as the load's result lives.</summary>
    public void KeepWith(object? result)
    {
        if (result is not null && !result.GetType().IsValueType && made.Count > 0)
            loads.AddOrUpdate(result, loads.TryGetValue(result, out var earlier) ? [.. earlier, .. made] : [.. made]);
        made.Clear();
    }

    /// <summary>Ends the load, and drops whatever was marked after the last <see cref="KeepWith"/>.</summary>
    public void Close()
    {
        made.Clear();
        open.Value!.Remove(this);
    }

    public static SourceLocation? Of(object loaded)
    {
        var underWay = open.Value!;
        for (var i = underWay.Count - 1; i >= 0; i--)
            if (Find(underWay[i].made, loaded) is { } location)
                return location;
        foreach (var (_, records) in loads)
            if (Find(records, loaded) is { } location)
                return location;
        return null;
    }

    static SourceLocation? Find(IReadOnlyList<Origin> records, object loaded)
    {
        for (var i = records.Count - 1; i >= 0; i--)
            if (ReferenceEquals(records[i].Made, loaded))
                return new(records[i].File, records[i].Line);
        return null;
    }

    readonly record struct Origin(object Made, string File, int Line);
}
