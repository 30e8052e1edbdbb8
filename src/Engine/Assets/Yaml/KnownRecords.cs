namespace Velmora.Engine.Yaml;

/// <summary>
/// The loaded records that callers tell apart by identity alone, each with the place where a load made it, so that a
/// later load of the same asset from the same version of its file can give back the very record while anybody still
/// holds it. The table keeps none of them alive, and a record's entry goes at the next look after the record has gone.
/// One table serves all the files, since few records outlive their assets.
/// </summary>
/// <remarks>
/// A table of weak references, rather than one keyed weakly by the record: that kind replaces its storage whenever it
/// sweeps out the records that have gone, and each storage it leaves behind takes two rounds of finalisation to go.
/// </remarks>
sealed class KnownRecords
{
    // Spare room beyond this many times the entries still held is given back after a sweep.
    const int MostSpareFactor = 4;

    readonly Dictionary<Place, WeakReference<object>> records = [];

    /// <summary>What earlier loads of the asset made from this version and is still held, by place; null for none.</summary>
    public Dictionary<Place, object>? Held(object? version, string asset)
    {
        Dictionary<Place, object>? held = null;
        foreach (var (place, reference) in records)
        {
            if (!reference.TryGetTarget(out var record))
                records.Remove(place);
            else if (place.Asset == asset && Equals(place.Version, version))
                (held ??= [])[place] = record;
        }
        if (records.Capacity > MostSpareFactor * records.Count)
            records.TrimExcess();
        return held;
    }

    public void Add(object record, Place place) => records[place] = new(record);
}

/// <summary>
/// Where a load made a record: the version of the file, the asset that it loaded, the line, and how many such records
/// it made on that line before. Loads of one version of a file bind in the same order, so the same record gets the
/// same place each time.
/// </summary>
sealed record Place(object? Version, string Asset, int Line, int Ordinal);
