using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velmora.Engine.Yaml;

/// <summary>
/// The keys that a type accepts and how to construct it. A shape lasts as long as the program, so it keeps no
/// reflection objects, which would keep the runtime's whole cache of the type's members: only handles, from which they
/// are found again when needed, and delegates. A type shares the slots of its base type's shape.
/// </summary>
sealed class Shape
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    // Written once for each type: one lock will do, and the table adds none as it grows.

    static readonly ConcurrentDictionary<Type, Shape> shapes = new(concurrencyLevel: 1, capacity: 31);

    // The fields and properties that can be set: the type's own, then its base type's.
    readonly Slot[] members;

    // The constructor's parameters, then the members, without a second slot of the same name.
    readonly Slot[] slots;

    readonly RuntimeMethodHandle? constructor;
    readonly RuntimeTypeHandle owner;

    Shape(Type type)
    {
        var constructors = type.GetConstructors();
        var isPlain = constructors.Length == 0 || constructors.Any(c => c.GetParameters().Length == 0);
        if (!isPlain && constructors.MaxBy(c => c.GetParameters().Length) is { } chosen)
        {
            (constructor, owner) = (chosen.MethodHandle, type.TypeHandle);
            Arguments =
            [
                .. chosen.GetParameters().Select(p => new Slot(p.Name!, p.ParameterType, !p.IsOptional, null)),
            ];
        }
        else
            Arguments = [];

        List<Slot> own = [];
        foreach (var field in type.GetFields(Declared).Where(f => !f.IsInitOnly))
            own.Add(new(field.Name, field.FieldType, IsRequired(field), SetterOf(field)));
        foreach (var property in type.GetProperties(Declared).Where(IsSettable))
            own.Add(new(property.Name, property.PropertyType, IsRequired(property), SetterOf(property)));
        members =
            type.BaseType is { } parent && parent != typeof(object) && parent != typeof(ValueType)
                ? [.. own, .. Of(parent).members]
                : [.. own];

        List<Slot> distinct = [];
        foreach (var slot in Arguments.Concat(members))
            if (!distinct.Exists(other => other.Name.Equals(slot.Name, StringComparison.OrdinalIgnoreCase)))
                distinct.Add(slot);
        slots = [.. distinct];
    }

    /// <summary>The constructor's parameters, in order; none when the type is made without arguments.</summary>
    public Slot[] Arguments { get; }
    public bool HasConstructor => constructor is not null;
    public IReadOnlyList<Slot> Slots => slots;

    public static Shape Of(Type type) => shapes.GetOrAdd(type, t => new Shape(t));

    public Slot? Find(string key) =>
        Array.Find(slots, slot => slot.Name.Equals(key, StringComparison.OrdinalIgnoreCase));

    /// <summary>Calls the constructor with the arguments, in the order of <see cref="Arguments"/>.</summary>
    public object Construct(object?[] arguments) =>
        ((ConstructorInfo)MethodBase.GetMethodFromHandle(constructor!.Value, owner)!).Invoke(arguments);

    static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    static bool IsSettable(PropertyInfo property) => property.CanWrite && property.GetIndexParameters().Length == 0;

    static Action<object, object?> SetterOf(FieldInfo field)
    {
        var (handle, declaring) = (field.FieldHandle, field.DeclaringType!.TypeHandle);
        return (target, value) => FieldInfo.GetFieldFromHandle(handle, declaring).SetValue(target, value);
    }

    /// <summary>
    /// A delegate bound to the property's setter, made once per property. Setting through the property itself would
    /// have the runtime generate code for each setter after a few calls, and keep it for good, for every type of
    /// every file ever loaded. A struct is set in its box, which only reflection can do.
    /// </summary>
    static Action<object, object?> SetterOf(PropertyInfo property)
    {
        var setter = property.SetMethod!;
        if (property.DeclaringType is not { IsValueType: false } declaring)
        {
            var (handle, box) = (setter.MethodHandle, property.DeclaringType!.TypeHandle);
            return (target, value) => MethodBase.GetMethodFromHandle(handle, box)!.Invoke(target, [value]);
        }
        var typed = typeof(Shape)
            .GetMethod(nameof(Setter), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(declaring, property.PropertyType);
        return typed.CreateDelegate<Func<MethodInfo, Action<object, object?>>>()(setter);
    }

    // A setter that throws is reported as through reflection, wrapped, so that the binder names the file and line.
    static Action<object, object?> Setter<TOwner, TValue>(MethodInfo setter)
        where TOwner : class
    {
        var set = setter.CreateDelegate<Action<TOwner, TValue>>();
        return (owner, value) =>
        {
            try
            {
                set((TOwner)owner, value is null ? default! : (TValue)value);
            }
            catch (Exception e)
            {
                throw new TargetInvocationException(e);
            }
        };
    }
}

/// <summary>A field, a property or, when it has no setter, a constructor's parameter.</summary>
sealed record Slot(string Name, Type Type, bool IsRequired, Action<object, object?>? Set)
{
    public string Key => JsonNamingPolicy.CamelCase.ConvertName(Name);
}
