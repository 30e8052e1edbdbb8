namespace Velmora.Engine.StateMachines;

/// <summary>
/// A parameter of an action: a constant or a variable, which both convert to it, or <c>new(() => ...)</c>. It is read
/// each time the action needs it. One that was never given is unset and reads as the type's default.
/// </summary>
public readonly struct Value<T>(Func<T?> read)
{
    public bool IsSet => read is not null;

    public static implicit operator Value<T>(T? constant) =>
        constant is Variable variable ? new(() => (T?)variable.Boxed) : new(() => constant);

    public static implicit operator Value<T>(Variable<T> variable) => new(() => variable.Value);

    public static implicit operator Value<T>(Func<T?> read) => new(read);

    public T? Get() => read is null ? default : read();
}
