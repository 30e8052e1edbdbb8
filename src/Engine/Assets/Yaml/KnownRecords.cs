using System.Runtime.CompilerServices;

namespace Velmora.Engine.Yaml;

/// <summary>
/// The loaded records that callers tell apart by identity alone, each with the place where a load made it, so that a
/// later load of the same asset from the same version of its file can give back the very record while anybody still
/// holds it. The table keeps none of them alive, and an entry goes with its record. One table serves all the files,
/// since few records outlive their assets.
/// </summary>
sealed class KnownRecords
{
    readonly ConditionalWeakTable<object, Place> places = [];

    /// <summary>What earlier loads of the asset made from this version and is still held, by place; null for none.</summary>
    public Dictionary<Place, object>? Held(object? version, string asset)
    {
        Dictionary<Place, object>? held = null;
        foreach (var (record, place) in places)
            if (place.Asset == asset && Equals(place.Version, version))
                (held ??= [])[place] = record;
        return held;
    }

    public void Add(object record, Place place) => places.AddOrUpdate(record, place);
}

/// <summary>
/// Where a load made a record: the version of the file, the asset that it loaded, the line, and how many such records
/// it made on that line before. Loads of one version of a file bind in the same order, so the same record gets the
/// same place each time.
/// </summary>
sealed record Place(object? Version, string Asset, int Line, int Ordinal);
