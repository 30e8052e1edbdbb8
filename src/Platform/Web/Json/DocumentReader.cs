/*
 * Builds records from a parsed JSON:API document. ReadDocument indexes the included resources,
 * then creates the records under data, and Fill sets their members as ResourceShape describes.
 * Relationships go through Resolve, which finds the full resource in the index and calls Fill
 * again, so a graph is followed from record to record. Both dictionaries belong to one document,
 * so Read makes a new instance for each call.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmora.CorePlatform.Web.Json;

/// <summary>Reads one JSON:API document. Whatever does not fit is reported as a <see cref="JsonException"/>.</summary>
sealed class DocumentReader(JsonSerializerOptions options)
{
    readonly Dictionary<string, JsonElement> included = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Keyed by declared type too, since one resource may be wanted as different types. Top-level
    /// records are not entered, so a reference back to one yields a separate object.
    /// </summary>
    readonly Dictionary<(string Key, Type Declared), object> resolved = [];

    public static object? Read(JsonElement document, Type declared, JsonSerializerOptions options)
    {
        try
        {
            return new DocumentReader(options).ReadDocument(document, declared);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The document does not hold {declared.Name}: {error.Message}", error);
        }
    }

    object ReadDocument(JsonElement document, Type declared)
    {
        // Called for its check alone: a root $type that names no type assignable to the declared
        // one throws.
        RecordType(document, declared);
        if (Find(document, "included") is { } resources)
        {
            foreach (var resource in resources.EnumerateArray())
                included.TryAdd(KeyOf(resource), resource);
        }
        var data = Find(document, "data") ?? throw new JsonException("The document has no data.");
        return ReadData(data, declared, (resource, type) => Fill(Create(resource, type), resource));
    }

    /// <summary>
    /// The read function decides how a resource becomes a record: top-level data is created
    /// directly, related data goes through Resolve.
    /// </summary>
    static object ReadData(JsonElement data, Type declared, Func<JsonElement, Type, object> read)
    {
        if (ResourceShape.ElementOf(declared) is not { } element)
            return read(data, declared);

        var records = Array.CreateInstance(element, data.GetArrayLength());
        foreach (var (index, resource) in data.EnumerateArray().Index())
            records.SetValue(read(resource, element), index);
        // The list constructor takes the array as its single argument, hence the brackets around
        // it.
        return declared.IsArray ? records : Activator.CreateInstance(declared, [records])!;
    }

    object Resolve(JsonElement reference, Type declared)
    {
        var key = KeyOf(reference);
        if (resolved.TryGetValue((key, declared), out var known))
            return known;
        // A reference without an included resource stands in for it, giving a record with little
        // more than its id.
        var resource = included.GetValueOrDefault(key, reference);
        // Stored before it is filled, so that cycles end: if profile/1 refers to activity/1 and
        // that refers back, the inner call gets the profile that is still being filled.
        return Fill(resolved[(key, declared)] = Create(resource, declared), resource);
    }

    object Fill(object record, JsonElement resource)
    {
        var shape = ResourceShape.Of(record.GetType());
        // Going through text lets the id be a JSON string or number: "7" and 7 both become 7 for
        // an int. Text that does not convert raises a FormatException, which Read turns into a
        // JsonException.
        if (Find(resource, "id") is { } id)
            shape.Id.Set?.Invoke(record, Convert.ChangeType($"{id}", shape.Id.Type, CultureInfo.InvariantCulture));

        var attributes = Find(resource, "attributes");
        foreach (var member in shape.Attributes)
        {
            // A missing or null attribute is skipped, so the member keeps the value its
            // constructor gave it.
            if (Find(attributes, member.Key) is { } value)
                member.Set?.Invoke(record, value.Deserialize(member.Type, options));
        }

        var relationships = Find(resource, "relationships");
        foreach (var member in shape.Relationships)
        {
            if (Find(Find(relationships, member.Key), "data") is { } data)
                member.Set?.Invoke(record, ReadData(data, member.Type, Resolve));
        }
        return record;
    }

    static object Create(JsonElement resource, Type declared) =>
        RecordType(resource, declared) is { IsAbstract: false } type
            ? Activator.CreateInstance(type, nonPublic: true)!
            : throw new JsonException($"The document does not say which kind of {declared.Name} it holds.");

    // A named type is looked up beside the declared one and never loaded, so a document cannot choose what is created.
    static Type RecordType(JsonElement resource, Type declared)
    {
        if (Find(resource, ResourceShape.TypeMember)?.GetString() is not { } name)
            return declared;
        return declared
                .Assembly.GetTypes()
                .FirstOrDefault(type => type.FullName == name && type.IsAssignableTo(declared))
            ?? throw new JsonException($"The document names a type that is not a {declared.Name}.");
    }

    /// <summary>
    /// Gives keys such as activity/1. Where included repeats a key, TryAdd keeps the first
    /// resource.
    /// </summary>
    static string KeyOf(JsonElement resource) => $"{Find(resource, "type")}/{Find(resource, "id")}";

    /// <summary>The member with exactly that name, else with that name in any case. A null counts as missing.</summary>
    static JsonElement? Find(JsonElement? parent, string name)
    {
        if (parent is not { } members)
            return null;
        if (!members.TryGetProperty(name, out var value))
        {
            value = members
                .EnumerateObject()
                .FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                .Value;
        }
        // When no name matches, FirstOrDefault yields a default property whose value is Undefined,
        // which becomes null here.
        return value.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null ? null : value;
    }
}
