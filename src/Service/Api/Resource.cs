using System.Text.Json.Serialization;

namespace Velmora.Service.Api;

/// <summary>A row as it is sent: the properties that a derived record adds are its attributes.</summary>
abstract record Resource([property: JsonIgnore] string Type)
{
    [JsonIgnore]
    public int Id { get; init; }

    [JsonIgnore]
    public Dictionary<string, IReadOnlyList<Resource>> Relationships { get; } = [];
}
