using System.Globalization;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.StateMachines;

/// <summary>
/// An array parameter of an action, of any element type: an array variable, an array or a collection expression. One
/// that is unset reads as empty, and an index outside it gives nothing.
/// </summary>
[CollectionBuilder(typeof(ArrayValue), nameof(Of))]
public readonly struct ArrayValue
{
    readonly Variable? variable;

    ArrayValue(Variable? variable) => this.variable = variable;

    public bool IsSet => Items is not null;
    public int Length => Items?.Length ?? 0;

    Array? Items => (Array?)variable?.Boxed;

    public object? this[int index] => index >= 0 && index < Length ? Items!.GetValue(index) : null;

    public static implicit operator ArrayValue(Variable? variable) =>
        variable is { Type.IsArray: false }
            ? throw new ArgumentException($"The variable '{variable.Name}' is not an array.", nameof(variable))
            : new(variable);

    public static implicit operator ArrayValue(Array? constant) => new(new Variable<Array>("") { Value = constant });

    public static ArrayValue Of(ReadOnlySpan<object?> items) => items.ToArray();

    /// <summary>The entry's text; null for an empty entry.</summary>
    public string? TextAt(int index) =>
        this[index] is { } item ? Convert.ToString(item, CultureInfo.InvariantCulture) : null;

    /// <summary>The scene object that the entry is or belongs to, unless that has been destroyed.</summary>
    public SceneObject? ObjectAt(int index) => (this[index] as ISceneElement).IfAlive()?.Object;

    public object?[] ToArray() => [.. Items?.Cast<object?>() ?? []];

    public string?[] Texts() => [.. Enumerable.Range(0, Length).Select(TextAt)];

    /// <summary>The entries that are scene objects, in order.</summary>
    public SceneObject[] Objects() => [.. Enumerable.Range(0, Length).Select(ObjectAt).OfType<SceneObject>()];

    /// <summary>The component of each entry that has one, in order.</summary>
    public T[] Components<T>()
        where T : class => [.. Objects().Select(sceneObject => sceneObject.Find<T>()).OfType<T>()];

    /// <summary>Gives the variable a new array, so that whoever supplied the old one keeps it unchanged.</summary>
    public void Store(IEnumerable<object?> items)
    {
        if (variable is null)
            return;
        object?[] values = [.. items];
        var stored = Array.CreateInstance(variable.Type.GetElementType() ?? typeof(object), values.Length);
        for (var i = 0; i < values.Length; i++)
            stored.SetValue(values[i], i);
        variable.Boxed = stored;
    }

    public IEnumerator<object?> GetEnumerator() => ToArray().AsEnumerable().GetEnumerator();
}
