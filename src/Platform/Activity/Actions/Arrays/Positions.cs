/*
 * State machine actions that compare the positions of scene objects and store a distance, an index
 * or a cleaned-up map. Where an action can work in either world or anchored coordinates, the Place
 * helper reads both sides of the comparison in the same kind.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

/// <summary>In a map from drop areas to the draggables on them, clears the entries whose draggable has moved away.</summary>
sealed class ResetIntegerBasedOnArrayData : InstantAction
{
    public Value<float> minDistance;
    public Value<int> resetValue;
    public ArrayValue intMapArray;
    public ArrayValue dropAreas;
    public ArrayValue draggables;
    public Value<bool> isRectTransform;

    protected override void Run() =>
        intMapArray.Store(
            intMapArray.ToArray().Select((entry, area) => HasLeft(entry, area) ? resetValue.Get() : entry)
        );

    /// <summary>
    /// The position in the map is the drop area's index and the entry is the draggable's: 2 at
    /// position 0 means draggable 2 lies on area 0. An entry that is no int, or whose area or
    /// draggable is not found, is kept, as is one at exactly minDistance.
    /// </summary>
    bool HasLeft(object? entry, int areaIndex) =>
        entry is int draggableIndex
        && dropAreas.ObjectAt(areaIndex) is { } area
        && draggables.ObjectAt(draggableIndex) is { } draggable
        && Vector3.Distance(area.Place(isRectTransform.Get()), draggable.Place(isRectTransform.Get()))
            > minDistance.Get();
}

/// <summary>Stores the index of the first shown image near a point, or -1. Of the three probes, the last given counts.</summary>
sealed class GetArrayIndexByTransformPosition : InstantAction
{
    public ArrayValue raycastableObjects;
    public Value<float> minDistance;
    public Value<Vector3> position;
    public Value<SceneObject> transformPosition;
    public Value<SceneObject> rectTransformPosition;
    public Variable<int>? storeResult;

    protected override void Run()
    {
        // A live rect probe switches the candidates to anchored coordinates as well, since mixing
        // the two kinds would make the distance meaningless.
        var anchored = rectTransformPosition.Target is not null;
        var probe = (rectTransformPosition.Target ?? transformPosition.Target)?.Place(anchored) ?? position.Get();
        // The lowest index wins, not the closest object: with hits at 1 and 3 it stores 1, even if
        // 3 is nearer.
        storeResult?.Value = Enumerable.Range(0, raycastableObjects.Length).FirstOrDefault(IsHit, -1);

        bool IsHit(int index) =>
            raycastableObjects.ObjectAt(index) is { Active: true } candidate
            && candidate.Find<Image>() is { Enabled: true }
            && Vector3.Distance(probe, candidate.Place(anchored)) < minDistance.Get();
    }
}

sealed class GetDistanceToVector : InstantAction
{
    public Value<SceneObject> sceneObject;
    public Value<Vector3> target;
    public Variable<float>? storeResult;

    protected override void Run()
    {
        // Left unset, the object is the action's owner. If it is set but gone, nothing is stored
        // and the variable keeps its old value.
        if (sceneObject.Or(Owner) is { } from)
            storeResult?.Value = Vector3.Distance(from.Transform.Position, target.Get());
    }
}

sealed class GetRectDistance : InstantAction
{
    public Value<SceneObject> sceneObject;
    public SceneObject? target;
    public Variable<float>? storeResult;

    protected override void Run()
    {
        // The target has no such fallback: without a live one the result is left untouched.
        if (sceneObject.Or(Owner) is { } from && target.IsAlive())
            storeResult?.Value = Vector2.Distance(from.Transform.AnchoredPosition, target.Transform.AnchoredPosition);
    }
}

file static class Places
{
    public static Vector3 Place(this SceneObject sceneObject, bool anchored) =>
        anchored ? sceneObject.Transform.AnchoredPosition.WithZ() : sceneObject.Transform.Position;
}
