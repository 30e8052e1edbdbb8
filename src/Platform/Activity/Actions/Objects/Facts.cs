/*
 * Actions that read an object's children or its place among its siblings, then send an event or
 * store the answer. When the object is absent they do nothing: no event is sent, and the variable
 * keeps its earlier value.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class CheckObjectActiveAtIndex : InstantAction
{
    public Value<SceneObject> sceneObject;
    public Value<int> index;
    public string? Active;
    public string? Inactive;

    protected override void Run()
    {
        // An index outside the children yields null, which does not match the pattern, so
        // `Inactive` is sent just as for a child that is switched off.
        if (sceneObject.Target is { } parent)
            Send(parent.Children.ElementAtOrDefault(index.Get()) is { Active: true } ? Active : Inactive);
    }
}

sealed class GetArrayFromRoot : InstantAction
{
    public Value<SceneObject> root;
    public ArrayValue storeResult;

    protected override void Run()
    {
        if (root.Target is { } parent)
            storeResult.Store(parent.Children);
    }
}

/// <summary>Finds the marker that stands among its siblings where the target stands among its own.</summary>
sealed class GetInitialPosition : InstantAction
{
    public Value<SceneObject> sceneObject;
    public required Transform initialPositionRoot;
    public Variable<SceneObject>? storeResult;

    protected override void Run()
    {
        // A target with sibling index 2 gets the root's third child; if the root has only two
        // children, null is stored.
        if (sceneObject.Or(Owner) is { } target)
            storeResult?.Value = initialPositionRoot.Object.Children.ElementAtOrDefault(target.SiblingIndex);
    }
}

sealed class GetSiblingIndex : InstantAction
{
    public Value<SceneObject> sceneObject;
    public Variable<int>? storeResult;

    protected override void Run()
    {
        if (sceneObject.Or(Owner) is { } target)
            storeResult?.Value = target.SiblingIndex;
    }
}
