/*
 * Turns clubhouse nodes into plain records and those into JSON, and back. To save, StoreNodeData
 * must run before ToJson; to load, LoadFromJson returns a filled instance.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Math.Clubhouse;

/// <summary>The stored layout of a room.</summary>
sealed class ConvertClubhouseJson
{
    /// <summary>
    /// Makes a JSON null in a non-nullable member throw a JsonException, which ClubhouseData
    /// catches.
    /// </summary>
    static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    public Node[] Nodes { get; set; } = [];

    /// <summary>
    /// The JSON text "null" deserializes to null, which becomes an empty layout here.
    /// </summary>
    public static ConvertClubhouseJson LoadFromJson(string jsonFile) =>
        JsonSerializer.Deserialize<ConvertClubhouseJson>(jsonFile, Format) ?? new();

    public void StoreNodeData(List<ClubhouseNode> clubhouseNodes) => Nodes = [.. clubhouseNodes.Select(Describe)];

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>
    /// An unlisted kind of node still gets an entry, with an empty UID and type.
    /// </summary>
    static Node Describe(ClubhouseNode node) =>
        node switch
        {
            RewardNode => new(node.UID, nameof(RewardNode), node.ContentsUID),
            PaintNode wall => new(node.UID, nameof(PaintNode), Color: ByteColor.Nearest(wall.CurrentColor)),
            CertificateNode award => new(node.UID, nameof(CertificateNode), IsOnDisplay: award.IsUnlocked),
            _ => new(UID: ""),
        };

    /// <summary>
    /// Without this attribute the serializer would use the struct's parameterless constructor, and
    /// fields absent from the JSON would miss the defaults below.
    /// </summary>
    [method: JsonConstructor]
    public readonly record struct Node(
        [property: JsonPropertyName("uID")] string UID = "",
        [property: JsonPropertyName("type")] string Type = "",
        [property: JsonPropertyName("contentsUID")] string ContentsUID = "",
        [property: JsonPropertyName("color")] ByteColor Color = default,
        [property: JsonPropertyName("isOnDisplay")] bool IsOnDisplay = false
    );
}
