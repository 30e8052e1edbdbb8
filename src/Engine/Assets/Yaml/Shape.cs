using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Velmora.Engine.Yaml;

/// <summary>The keys that a type accepts and how to construct it.</summary>
sealed class Shape
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Shape> shapes = [];

    readonly Dictionary<string, Slot> slots = new(StringComparer.OrdinalIgnoreCase);

    Shape(Type type)
    {
        var constructors = type.GetConstructors();
        var isPlain = constructors.Length == 0 || constructors.Any(c => c.GetParameters().Length == 0);
        Constructor = isPlain ? null : constructors.MaxBy(c => c.GetParameters().Length);
        Parameters = Constructor?.GetParameters() ?? [];

        foreach (var parameter in Parameters)
            Add(new(parameter.Name!, parameter.ParameterType, IsRequired: !parameter.IsOptional, Set: null));
        foreach (var field in Lineage(type).SelectMany(t => t.GetFields(Declared)).Where(f => !f.IsInitOnly))
            Add(new(field.Name, field.FieldType, IsRequired(field), field.SetValue));
        foreach (var property in Lineage(type).SelectMany(t => t.GetProperties(Declared)).Where(IsSettable))
            Add(new(property.Name, property.PropertyType, IsRequired(property), SetterOf(property)));
    }

    /// <summary>Null when the type is made without arguments.</summary>
    public ConstructorInfo? Constructor { get; }
    public ParameterInfo[] Parameters { get; }
    public IEnumerable<Slot> Slots => slots.Values;

    public static Shape Of(Type type) => shapes.GetOrAdd(type, t => new Shape(t));

    public Slot? Find(string key) => slots.GetValueOrDefault(key);

    void Add(Slot slot) => slots.TryAdd(slot.Name, slot);

    static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    static bool IsSettable(PropertyInfo property) => property.CanWrite && property.GetIndexParameters().Length == 0;

    /// <summary>
    /// A delegate bound to the property's setter, made once per property. Setting through the property itself would
    /// have the runtime generate code for each setter after a few calls, and keep it for good, for every type of
    /// every file ever loaded. A struct is set in its box, which only the property can do.
    /// </summary>
    static Action<object, object?> SetterOf(PropertyInfo property)
    {
        if (property.DeclaringType is not { IsValueType: false } owner || property.SetMethod is not { } setter)
            return property.SetValue;
        var typed = typeof(Shape)
            .GetMethod(nameof(Setter), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(owner, property.PropertyType);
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

    static IEnumerable<Type> Lineage(Type type)
    {
        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
            yield return ancestor;
    }
}

/// <summary>A field, a property or, when it has no setter, a constructor's parameter.</summary>
sealed record Slot(string Name, Type Type, bool IsRequired, Action<object, object?>? Set)
{
    public string Key => JsonNamingPolicy.CamelCase.ConvertName(Name);
}
