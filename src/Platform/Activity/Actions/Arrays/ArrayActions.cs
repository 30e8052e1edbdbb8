namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class ArrayCopyInto : InstantAction
{
    public ArrayValue array;
    public ArrayValue arrayTarget;

    protected override void Run() => arrayTarget.Store(array.ToArray());
}

/// <summary>Replaces every element of the target by a random one of the source.</summary>
sealed class ArrayRandomMerge : InstantAction
{
    public ArrayValue arraySource;
    public ArrayValue arrayTarget;

    protected override void Run()
    {
        if (arraySource.ToArray() is { Length: > 0 } source && arrayTarget.IsSet)
            arrayTarget.Store(arrayTarget.ToArray().Select(_ => source.Random()));
    }
}

/// <summary>Rotates to the left.</summary>
sealed class ArrayRotate : InstantAction
{
    public ArrayValue array;
    public Value<int> rotateRange = 1;

    protected override void Run()
    {
        var (items, range) = (array.ToArray(), rotateRange.Get());
        if (range > 0 && range < items.Length)
            array.Store([.. items[range..], .. items[..range]]);
    }
}

/// <summary>Stores the index of the last match, or -1.</summary>
sealed class GetIntArrayIndex : InstantAction
{
    public ArrayValue integers;
    public Value<int> target;
    public Variable<int>? storeResult;

    protected override void Run() => storeResult?.Value = Array.LastIndexOf(integers.ToArray(), (object)target.Get());
}
