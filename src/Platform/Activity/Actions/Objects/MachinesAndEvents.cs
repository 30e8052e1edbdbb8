/*
 * Actions that reach other state machines, either by looking one up in an FSMStore or by sending
 * an event to the objects of an array. The store is found once at initialisation, while the
 * machine's name is read at each run.
 */
using Velmora.CorePlatform.Activity;

namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class GetStateMachineObjectFromStore : InstantAction
{
    public Value<SceneObject> stateMachineStoreObject;
    public Value<string> stateMachineName;
    public Variable<SceneObject>? storeObject;

    FSMStore? stateMachineStore;

    protected override void OnInitialize() => stateMachineStore = stateMachineStoreObject.Target?.Find<FSMStore>();

    protected override void Run()
    {
        // A name the store does not know writes null to the variable, but a missing store leaves
        // the variable untouched.
        if (stateMachineStore.IsAlive())
            storeObject?.Value = stateMachineStore.GetFSM(stateMachineName.Get())?.Object;
    }
}

sealed class SendEventToArray : InstantAction
{
    public ArrayValue sceneObjects;
    public string? sendEvent;

    protected override void Run()
    {
        foreach (var sceneObject in sceneObjects.Objects())
            sceneObject.SendEvent(sendEvent);
    }
}

/// <summary>Sends an event to the targets whose index the map does not hold.</summary>
sealed class SendEventBasedOnIntMap : InstantAction
{
    public ArrayValue eventTargets;
    public string? sendEvent;
    public ArrayValue intReference;
    public Value<int> skipInt;

    protected override void Run()
    {
        // Entries that are not integers are dropped, and so is `skipInt`, which therefore excludes
        // no target.
        var mapped = intReference.ToArray().OfType<int>().Where(index => index != skipInt.Get());
        // With four targets, a map of 0, 2 and -1 and a `skipInt` of -1, the event goes to targets
        // 1 and 3.
        foreach (var index in Enumerable.Range(0, eventTargets.Length).Except(mapped))
            eventTargets.ObjectAt(index)?.FindInChildren<StateMachine>()?.Send(sendEvent);
    }
}
