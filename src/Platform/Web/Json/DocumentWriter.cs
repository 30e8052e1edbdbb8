/*
 * Emits the given records in full under data, while WriteReference reduces related ones to type
 * and id and queues them. WriteDocument then empties the queue into included, where writing a
 * record may queue more. The queue and the set of identities belong to one document, so Write
 * makes a new instance for each call.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Velmora.CorePlatform.Web.Json;

/// <summary>Writes one JSON:API document: the records themselves, then every record that they refer to.</summary>
sealed class DocumentWriter(Utf8JsonWriter json, JsonSerializerOptions options)
{
    /// <summary>
    /// The declared type travels with the record so that WriteResource can tell whether the
    /// included copy needs a $type.
    /// </summary>
    readonly Queue<(object Record, Type Declared)> toInclude = [];
    /// <summary>
    /// Identities already queued. They keep a shared record from being repeated and let cycles end.
    /// Top-level records are not entered, so one that is referred to also appears under included.
    /// </summary>
    readonly HashSet<(string Type, string? Id)> included = [];

    public static void Write(Utf8JsonWriter json, object data, Type declared, JsonSerializerOptions options) =>
        new DocumentWriter(json, options).WriteDocument(data, declared);

    void WriteDocument(object data, Type declared)
    {
        json.WriteStartObject();
        WriteData(data, declared, WriteResource);
        if (toInclude.Count > 0)
        {
            json.WriteStartArray("included");
            while (toInclude.TryDequeue(out var next))
                WriteResource(next.Record, next.Declared);
            json.WriteEndArray();
        }
        json.WriteEndObject();
    }

    void WriteData(object data, Type declared, Action<object, Type> write)
    {
        json.WritePropertyName("data");
        if (ResourceShape.ElementOf(declared) is not { } element)
        {
            write(data, declared);
            return;
        }
        json.WriteStartArray();
        // Null entries are dropped, so a list of a record, a null and a record is written with two
        // elements.
        foreach (var record in ((IEnumerable)data).OfType<object>())
            write(record, element);
        json.WriteEndArray();
    }

    void WriteResource(object record, Type declared)
    {
        var shape = ResourceShape.Of(record.GetType());
        json.WriteStartObject();
        // Written only where the runtime type differs from the declared one, such as a subclass in
        // a member of its base type. DocumentReader needs the full name to create the right type.
        if (record.GetType() != declared)
            json.WriteString(ResourceShape.TypeMember, record.GetType().FullName);
        WriteIdentity(record);
        WriteMembers("attributes", record, shape.Attributes, WriteAttribute);
        WriteMembers("relationships", record, shape.Relationships, WriteRelationship);
        json.WriteEndObject();
    }

    void WriteMembers(string name, object record, IEnumerable<ResourceShape.Member> all, Action<object, Type> write)
    {
        // Null members are left out, and a section with none left is not written at all. On
        // reading, such members keep their constructor's values.
        var present = all.Where(member => member.Get(record) is not null).ToList();
        if (present.Count == 0)
            return;
        json.WriteStartObject(name);
        foreach (var member in present)
        {
            json.WritePropertyName(member.Key);
            write(member.Get(record)!, member.Type);
        }
        json.WriteEndObject();
    }

    void WriteAttribute(object value, Type declared) => JsonSerializer.Serialize(json, value, declared, options);

    void WriteRelationship(object value, Type declared)
    {
        json.WriteStartObject();
        WriteData(value, declared, WriteReference);
        json.WriteEndObject();
    }

    void WriteReference(object record, Type declared)
    {
        json.WriteStartObject();
        // WriteIdentity both writes the reference and returns its key, so it must run even for a
        // record already queued.
        if (included.Add(WriteIdentity(record)))
            toInclude.Enqueue((record, declared));
        json.WriteEndObject();
    }

    (string Type, string? Id) WriteIdentity(object record)
    {
        var shape = ResourceShape.Of(record.GetType());
        var id = Convert.ToString(shape.Id.Get(record), CultureInfo.InvariantCulture);
        json.WriteString("type", shape.TypeName);
        json.WriteString("id", id);
        return (shape.TypeName, id);
    }
}
