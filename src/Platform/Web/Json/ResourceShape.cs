using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Velmora.CorePlatform.Web.Json;

/// <summary>How one record type maps to a resource object: its id, its attributes and its relationships.</summary>
sealed class ResourceShape
{
    public const string TypeMember = "$type";

    const string IdName = "Id";

    // Written once for each type: one lock will do, and the table adds none as it grows.

    static readonly ConcurrentDictionary<Type, ResourceShape> shapes = new(concurrencyLevel: 1, capacity: 31);

    ResourceShape(Type type)
    {
        var members = MembersOf(type).ToList();
        Id = members.First(member => member.Name == IdName);
        members.Remove(Id);
        TypeName = type.Name.ToLowerInvariant();
        Attributes = members.FindAll(member => !HoldsResources(member.Type));
        Relationships = members.FindAll(member => HoldsResources(member.Type));
    }

    public string TypeName { get; }
    public Member Id { get; }
    public IReadOnlyList<Member> Attributes { get; }
    public IReadOnlyList<Member> Relationships { get; }

    public static ResourceShape Of(Type type) => shapes.GetOrAdd(type, type => new(type));

    public static bool HoldsResources(Type type) =>
        MembersOf(ElementOf(type) ?? type).Any(member => member.Name == IdName);

    /// <summary>The element type of an array or list, or null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    static IEnumerable<Member> MembersOf(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in type.GetFields(Public))
            yield return new(field.Name, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue);
        foreach (var property in type.GetProperties(Public))
        {
            Action<object, object?>? set = property.CanWrite ? property.SetValue : null;
            yield return new(property.Name, property.PropertyType, property.GetValue, set);
        }
    }

    /// <summary>A public field or property. One without <paramref name="Set"/> is written but never read back.</summary>
    public sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
    {
        public string Key { get; } = JsonNamingPolicy.CamelCase.ConvertName(Name);
    }
}
