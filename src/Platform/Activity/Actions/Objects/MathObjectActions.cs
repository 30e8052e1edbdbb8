/*
 * Two actions about whether objects are active: one sets this for a whole array, the other reports
 * it for a single object through a variable and an event.
 */
using Velmora.CorePlatform.StateMachineExtensions.Actions;

namespace Velmora.Math.Shared;

/// <summary>Sets the objects up to a limit, and switches off all the later ones.</summary>
sealed class ActivateObjectArrayAdvanced : InstantAction
{
    public ArrayValue sceneObjects;
    public Value<bool> setActive;
    public Value<bool> useLimit;
    public Value<int> limitedNumberOfElements;

    public bool IsNotUsingLimit() => !useLimit.Get();

    protected override void Run()
    {
        var limit = IsNotUsingLimit() ? sceneObjects.Length : limitedNumberOfElements.Get();
        // With five objects, a limit of 2 and `setActive` true, indexes 0 and 1 go on and 2 to 4
        // go off. A limit of zero or less switches all of them off.
        for (var i = 0; i < sceneObjects.Length; i++)
            sceneObjects.ObjectAt(i)?.Active = i < limit && setActive.Get();
    }
}

sealed class ObjectIsActiveInHierarchy : InstantAction
{
    public Value<SceneObject> sceneObject;
    public string? trueEvent;
    public string? falseEvent;
    public Variable<bool>? storeResult;

    protected override void Run()
    {
        if (sceneObject.Or(Owner) is not { ActiveInScene: var active })
            return;
        // Stored before the event is sent, so that whatever the event sets off finds the new
        // value.
        storeResult?.Value = active;
        Send(active ? trueEvent : falseEvent);
    }
}
