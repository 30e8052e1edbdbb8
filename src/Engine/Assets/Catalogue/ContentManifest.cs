/*
 * Parses the service's list of downloads and checks bytes against its entries; ContentCache names
 * stored files by the listed hashes.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Engine;

/// <summary>The service's list of the content files that it offers.</summary>
sealed record ContentManifest(IReadOnlyList<OfferedFile> Files)
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when the bytes are not a well-formed manifest.</summary>
    public static ContentManifest? Parse(byte[] bytes)
    {
        try
        {
            var manifest = JsonSerializer.Deserialize<ContentManifest>(bytes, Json);
            // A null list entry gets past the serializer's null checks, so the pattern has to turn
            // it down; one bad entry rejects the whole manifest.
            return manifest is not null && manifest.Files.All(file => file is { IsWellFormed: true }) ? manifest : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

sealed record OfferedFile(string Path, long Size, string Sha256)
{
    [JsonIgnore]
    public bool IsWellFormed =>
        Size >= 0 && Sha256.Length == SHA256.HashSizeInBytes * 2 && Sha256.All(char.IsAsciiHexDigit);

    /// <summary>
    /// Needs a well-formed hash, as FromHexString throws on text that is not hex. Bytes of another
    /// length are turned down without hashing.
    /// </summary>
    public bool Matches(byte[] bytes) =>
        bytes.Length == Size && SHA256.HashData(bytes).AsSpan().SequenceEqual(Convert.FromHexString(Sha256));
}
