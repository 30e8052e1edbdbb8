/*
 * Actions that join, count, split or replace strings, and store the result in a variable or an
 * array.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class ConvertArrayToString : InstantAction
{
    public ArrayValue array;
    public Variable<string>? storeResult;

    protected override void Run() => storeResult?.Value = string.Concat(array.Texts());
}

sealed class GetInstancesInStringArray : InstantAction
{
    public ArrayValue strings;
    public Value<string> stringToFind;
    public Variable<int>? storeResult;

    /// <summary>
    /// The comparison is exact, including case, and a null `stringToFind` counts nothing.
    /// </summary>
    protected override void Run() =>
        storeResult?.Value = strings.Texts().Count(text => text is not null && text == stringToFind.Get());
}

/// <summary>Splits a text into its characters.</summary>
sealed class GetStringArray : InstantAction
{
    public Value<string> originalString;
    public ArrayValue storeResult;

    /// <summary>
    /// "cat" becomes "c", "a", "t", and null gives no entries. The split is by UTF-16 unit, so most
    /// emoji give two entries.
    /// </summary>
    protected override void Run() => storeResult.Store((originalString.Get() ?? "").Select(char.ToString));
}

sealed class SetStringArrayElement : InstantAction
{
    public ArrayValue strings;
    public Value<int> index;
    public Value<string> text;

    /// <summary>
    /// An index outside the array matches no entry, so the texts are stored unchanged and the array
    /// never grows.
    /// </summary>
    protected override void Run() =>
        strings.Store(strings.Texts().Select((before, i) => i == index.Get() ? text.Get() : before));
}
