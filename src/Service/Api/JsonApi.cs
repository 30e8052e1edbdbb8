/*
 * Builds the JSON:API answers and parses the bodies that requests send. Ok, Created and List wrap
 * resources in a document through Describe, Related and Linkage, and Error does the same for a
 * Refusal. ReadResource goes the other way and yields a Sent, which remembers the attribute names
 * that the body held. All of them share Options, so reading and writing follow the same naming.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Service.Api;

/// <summary>Reads and writes JSON:API documents.</summary>
static class JsonApi
{
    public const string MediaType = "application/vnd.api+json";

    /// <summary>
    /// The naming policy covers properties but not dictionary keys, so relationship names go out
    /// exactly as they were stored. Leaving out nulls is what removes an unset "included",
    /// "relationships" or "source".
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static IResult Ok(Resource resource) => One(resource, StatusCodes.Status200OK);

    /// <param name="location">The path at which the new resource can be fetched.</param>
    public static IResult Created(Resource resource, string location) =>
        new Located(One(resource, StatusCodes.Status201Created), location);

    public static IResult List(IReadOnlyList<Resource> resources) =>
        Document(ListDocument(resources), StatusCodes.Status200OK);

    /// <summary>Writes a resource's documents, alone and in a list, to nowhere: the first of each kind is slow to write.</summary>
    public static void Rehearse(Resource resource)
    {
        // Uses the same Options as real answers, because the serializer keeps what it learns about
        // each type there.
        JsonSerializer.Serialize(Stream.Null, OneDocument(resource), Options);
        JsonSerializer.Serialize(Stream.Null, ListDocument([resource]), Options);
    }

    public static IResult Error(Refusal refusal)
    {
        var error = new
        {
            Status = Text(refusal.Status),
            refusal.Code,
            Title = Microsoft.AspNetCore.WebUtilities.ReasonPhrases.GetReasonPhrase(refusal.Status),
            Detail = refusal.Message,
            Source = refusal.Pointer is null ? null : new { refusal.Pointer },
        };
        return Document(new { Errors = new[] { error } }, refusal.Status);
    }

    /// <summary>The document's one resource, which must be of the given type.</summary>
    public static Sent<T> ReadResource<T>(ReadOnlySpan<byte> json, string type)
        where T : class
    {
        try
        {
            // A missing or null "data", a missing type, and attributes that are not an object,
            // such as [], all fail this one pattern. The Refusal thrown here is no JsonException,
            // so it passes the catch below.
            if (
                JsonSerializer.Deserialize<Incoming>(json, Options)?.Data
                is not { Type: { } sentType, Attributes: { ValueKind: JsonValueKind.Object } attributes } resource
            )
                throw Refusal.Malformed("The body must hold a resource with a type and attributes.");
            if (!type.Equals(sentType, StringComparison.OrdinalIgnoreCase))
                throw new Refusal(
                    StatusCodes.Status409Conflict,
                    "wrong_type",
                    $"The resource must be a {type}.",
                    "/data/type"
                );

            // Once deserialized, an attribute sent as null and one left out are both null, and
            // only this set tells them apart. With {"name":null}, Has("name") is true and
            // Has("avatar") is false. The comparison is by exact case.
            var members = attributes.EnumerateObject().Select(member => member.Name).ToHashSet(StringComparer.Ordinal);
            return new(resource.Id, attributes.Deserialize<T>(Options)!, members);
        }
        catch (JsonException)
        {
            throw Refusal.Malformed("The body is not JSON, or a value in it is of the wrong kind.");
        }
    }

    static IResult One(Resource resource, int status) => Document(OneDocument(resource), status);

    /// <summary>
    /// Without relationships "included" is null and so left out, whereas a list document writes it
    /// even when it is empty.
    /// </summary>
    static object OneDocument(Resource resource) =>
        new { Data = Describe(resource), Included = resource.Relationships.Count > 0 ? Related([resource]) : null };

    static object ListDocument(IReadOnlyList<Resource> resources) =>
        new { Data = resources.Select(Describe), Included = Related(resources) };

    static IResult Document(object document, int status) => Results.Json(document, Options, MediaType, status);

    /// <summary>
    /// Goes one level deep: what a related resource is itself related to is not included.
    /// </summary>
    static IEnumerable<object> Related(IEnumerable<Resource> resources) =>
        resources.SelectMany(resource => resource.Relationships.Values).SelectMany(list => list).Select(Describe);

    /// <summary>
    /// Attributes is cast to object so that the serializer goes by the runtime type. Typed as
    /// Resource it would see only the base properties, all of which are ignored, and write an empty
    /// object.
    /// </summary>
    static object Describe(Resource resource) =>
        new
        {
            resource.Type,
            Id = Text(resource.Id),
            Attributes = (object)resource,
            Relationships = resource.Relationships.Count > 0
                ? resource.Relationships.ToDictionary(pair => pair.Key, pair => Linkage(pair.Value))
                : null,
        };

    static object Linkage(IEnumerable<Resource> resources) =>
        new { Data = resources.Select(resource => new { resource.Type, Id = Text(resource.Id) }) };

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    sealed record Incoming(IncomingResource? Data);

    sealed record IncomingResource(string? Type, string? Id, JsonElement? Attributes);

    /// <summary>
    /// Sets the header before the inner result runs, since headers cannot change once the body has
    /// begun.
    /// </summary>
    sealed class Located(IResult result, string location) : IResult
    {
        public Task ExecuteAsync(HttpContext http)
        {
            http.Response.Headers.Location = location;
            return result.ExecuteAsync(http);
        }
    }
}

/// <summary>A resource as a request sent it: its id, its attributes, and which attributes it named at all.</summary>
sealed record Sent<T>(string? Id, T Attributes, IReadOnlySet<string> Members)
{
    /// <summary>Whether the request named the attribute, perhaps as null.</summary>
    public bool Has(string member) => Members.Contains(member);
}
