/*
 * State machine actions on arrays: one stores the last element, the other sends an event that
 * tells whether one array's values all occur in another.
 */
namespace Velmora.Math.Shared;

sealed class ArrayGetLastValue : InstantAction
{
    public ArrayValue array;
    public Variable? storeValue;

    protected override void Run()
    {
        if (array.Length > 0)
            storeValue?.Boxed = array[^1];
    }
}

/// <summary>Matches when every value is among the targets, in any order and however often.</summary>
sealed class ArrayCompareValues : InstantAction
{
    public ArrayValue valueArray;
    public ArrayValue targetArray;
    public Value<bool> arrayLengthsMatch = true;
    public string? matchEvent;
    public string? noMatchEvent;

    protected override void Run()
    {
        var lengthsAgree = valueArray.Length == targetArray.Length || !arrayLengthsMatch.Get();
        // Repeats are ignored: [1, 1, 2] against [1, 2, 3] matches, although 3 is not among the
        // values.
        Send(lengthsAgree && !valueArray.ToArray().Except(targetArray.ToArray()).Any() ? matchEvent : noMatchEvent);
    }
}
