namespace ZUNO.Tween;

/// <summary>
/// Functions to call each frame, newest first, which may add and remove functions themselves. Positions hold still
/// during a pass: a removal only marks its entry dead, and an addition waits for the next pass.
/// </summary>
public sealed class UpdateList
{
    readonly List<Action<float>> updateFunctions = [];
    readonly HashSet<int> deadFunctionIndices = [];
    bool isUpdating;

    public void Add(Action<float> updateFunction)
    {
        var index = updateFunctions.IndexOf(updateFunction);
        if (index < 0)
            updateFunctions.Add(updateFunction);
        else if (!deadFunctionIndices.Remove(index))
            throw new InvalidOperationException("Cannot add the given function. It is already in the list");
    }

    public void Remove(Action<float> updateFunction)
    {
        var index = updateFunctions.IndexOf(updateFunction);
        if (index < 0)
            throw new InvalidOperationException("Cannot remove the given function. It was not found in the list");
        if (isUpdating)
            deadFunctionIndices.Add(index);
        else
            updateFunctions.RemoveAt(index);
    }

    public bool Contains(Action<float> updateFunction) =>
        updateFunctions.IndexOf(updateFunction) is >= 0 and var index && !deadFunctionIndices.Contains(index);

    public void Update(float dt)
    {
        isUpdating = true;
        for (var i = updateFunctions.Count - 1; i >= 0; i--)
        {
            if (!deadFunctionIndices.Contains(i))
                updateFunctions[i](dt);
        }
        isUpdating = false;

        for (var i = updateFunctions.Count - 1; deadFunctionIndices.Count > 0; i--)
        {
            if (deadFunctionIndices.Remove(i))
                updateFunctions.RemoveAt(i);
        }
    }
}
