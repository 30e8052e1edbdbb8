using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.StateMachines;

/// <summary>A named value that a machine shares with code, seen without its type.</summary>
public abstract class Variable(string name)
{
    public string Name => name;
    public abstract Type Type { get; }
    public abstract object? Boxed { get; set; }

    public override string ToString() => $"{Name} = {Boxed}";
}

/// <summary>A text starts as "", an array as an empty one and any other reference as null.</summary>
public sealed class Variable<T>(string name) : Variable(name)
{
    [AllowNull]
    public T Value { get; set; } = Empty();

    public override Type Type => typeof(T);

    public override object? Boxed
    {
        get => Value;
        set => Value = value is null ? default : (T)value;
    }

    static T Empty() =>
        typeof(T) == typeof(string) ? (T)(object)""
        : typeof(T).IsArray ? (T)(object)Array.CreateInstanceFromArrayType(typeof(T), 0)
        : default!;
}

/// <summary>The variables of one machine, or the process-wide ones.</summary>
public sealed class VariableSet(string owner)
{
    readonly Dictionary<string, Variable> byName = [];

    public IReadOnlyCollection<Variable> All => byName.Values;

    public bool Has(string name) => byName.ContainsKey(name);

    /// <summary>Throws when the name was never declared, or was declared with another type.</summary>
    public Variable<T> Get<T>(string name) =>
        Get(name) as Variable<T>
        ?? throw new InvalidOperationException(
            $"The variable '{name}' of {owner} holds {byName[name].Type.Name}, not {typeof(T).Name}."
        );

    /// <inheritdoc cref="Get{T}"/>
    public Variable Get(string name) =>
        byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no variable '{name}' in {owner}.");

    /// <summary>Declaring a name again gives the same variable and leaves its value alone.</summary>
    public Variable<T> Declare<T>(string name, T? initial = default)
    {
        if (Has(name))
            return Get<T>(name);
        var variable = new Variable<T>(name);
        if (initial is not null)
            variable.Value = initial;
        byName[name] = variable;
        return variable;
    }
}
