using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Marks a public member of a component as run-time state, which a clone does not take over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>A plain class inside a component that a clone gets its own copy of, with its references remapped.</summary>
public interface IClonedWithOwner;

/// <summary>
/// Copies a subtree. A clone takes its source's public fields and public settable properties; references into the
/// subtree point at the copies and assets are shared. Private state, events and delegates start fresh.
/// </summary>
public sealed class CloneMap
{
    const BindingFlags PublicInstance = BindingFlags.Instance | BindingFlags.Public;
    const BindingFlags OwnInstance = PublicInstance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Written once for each type: one lock will do, and the table adds none as it grows.

    static readonly ConcurrentDictionary<Type, AuthoredMember[]> membersByType = new(concurrencyLevel: 1, capacity: 31);

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    CloneMap() { }

    /// <summary>The clone's counterpart of a value. A delegate is rebound, with whatever it captured, to the copies.</summary>
    public T Remap<T>(T value) => (T)Counterpart(value)!;

    /// <summary>
    /// Works out ahead, on any thread, what a clone of a component of each of these types copies, so that the first
    /// clone of one costs no more than the next.
    /// </summary>
    public static void Prepare(IEnumerable<Type> componentTypes)
    {
        foreach (var type in componentTypes)
            membersByType.GetOrAdd(type, AuthoredMembers);
    }

    internal static SceneObject Copy(SceneObject source)
    {
        var map = new CloneMap();
        var root = map.CopyStructure(source);
        foreach (var (original, copy) in map.components)
        {
            foreach (var member in membersByType.GetOrAdd(original.GetType(), AuthoredMembers))
                member.Set(copy, map.Counterpart(member.Get(original)));
        }
        foreach (var (original, copy) in map.components)
            copy.OnCloned(original, map);
        return root;
    }

    static AuthoredMember[] AuthoredMembers(Type type) =>
        [
            .. type.GetFields(PublicInstance).Where(field => IsAuthored(field, field.FieldType)).Select(MemberOf),
            .. type.GetProperties(PublicInstance)
                .Where(p => p is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && p.GetIndexParameters() is [])
                .Where(property => IsAuthored(property, property.PropertyType))
                .Select(MemberOf),
        ];

    /// <summary>
    /// Delegates bound to the property's accessors. Going through the property itself would have the runtime generate
    /// code for each accessor of each component type after a few clones, and keep it for good.
    /// </summary>
    static AuthoredMember MemberOf(PropertyInfo property)
    {
        if (property.DeclaringType is not { IsValueType: false } owner)
            return new(property.GetValue, property.SetValue);
        var typed = typeof(CloneMap)
            .GetMethod(nameof(Accessors), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(owner, property.PropertyType);
        return typed.CreateDelegate<Func<PropertyInfo, AuthoredMember>>()(property);
    }

    /// <summary>
    /// A field found again by the address of its handle on each use. Holding the field, or its handle, would keep
    /// everything that the runtime has cached about the component type for good.
    /// </summary>
    static AuthoredMember MemberOf(FieldInfo field)
    {
        var (address, owner) = (field.FieldHandle.Value, field.DeclaringType!.TypeHandle);
        return new(target => Find().GetValue(target), (target, value) => Find().SetValue(target, value));

        FieldInfo Find() => FieldInfo.GetFieldFromHandle(RuntimeFieldHandle.FromIntPtr(address), owner)!;
    }

    static AuthoredMember Accessors<TOwner, TValue>(PropertyInfo property)
        where TOwner : class
    {
        var get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        var set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();
        return new(
            owner => get((TOwner)owner),
            (owner, value) => set((TOwner)owner, value is null ? default! : (TValue)value)
        );
    }

    static bool IsAuthored(MemberInfo member, Type type) =>
        !type.IsAssignableTo(typeof(Delegate)) && !member.IsDefined(typeof(NotClonedAttribute));

    SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Hidden = source.Hidden,
            Active = source.Active,
        };
        copy.Transform.CopyFrom(source.Transform);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.Children)
            CopyStructure(child).SetParent(copy, keepWorld: false);
        return copy;
    }

    object? Counterpart(object? value)
    {
        if (value is null or string || value.GetType().IsPrimitive || value is Enum)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            ISceneElement or Asset => value,
            Delegate action => Delegate.Combine([.. action.GetInvocationList().Select(Rebind)]),
            Array { Rank: 1 } array => CopyItems((IList)array.Clone(), value),
            IList when IsGeneric(value, typeof(List<>)) => CopyItems(
                (IList)Activator.CreateInstance(value.GetType(), value)!,
                value
            ),
            IDictionary table when IsGeneric(value, typeof(Dictionary<,>)) => CopyEntries(table),
            IClonedWithOwner or ValueType => CopyFields(value),
            _ when IsCompilerMade(value.GetType()) => CopyFields(value),
            _ => value,
        };
    }

    static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    // Closures, and the read-only lists behind collection expressions.
    static bool IsCompilerMade(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    Delegate Rebind(Delegate action) =>
        action.Target is null ? action : action.Method.CreateDelegate(action.GetType(), Counterpart(action.Target));

    IList CopyItems(IList copy, object source)
    {
        copies[source] = copy;
        for (var i = 0; i < copy.Count; i++)
            copy[i] = Counterpart(copy[i]);
        return copy;
    }

    IDictionary CopyEntries(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        copies[source] = copy;
        foreach (DictionaryEntry entry in source)
            copy[Counterpart(entry.Key)!] = Counterpart(entry.Value);
        return copy;
    }

    object CopyFields(object source)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        copies[source] = copy;
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnInstance))
                field.SetValue(copy, Counterpart(field.GetValue(source)));
        }
        return copy;
    }

    sealed record AuthoredMember(Func<object, object?> Get, Action<object, object?> Set);
}
