/*
 * Sets the enabled flag of the state machine of a given name on each object of an array. The
 * machines it touched wait in a queue until the state is left, when they can be set the opposite
 * way. An object without such a machine is logged and skipped.
 */
namespace Velmora.CorePlatform.Game.StateMachineExtensions.Actions;

sealed class EnableFsmArray : InstantAction
{
    public ArrayValue sceneObjectArray;
    public Value<string> stateMachineName = "";
    public Value<bool> enable = true;
    public Value<bool> resetOnExit = true;

    readonly Queue<StateMachine> switched = [];

    protected override void Run()
    {
        foreach (var sceneObject in sceneObjectArray.Objects())
        {
            if (sceneObject.FindMachine(stateMachineName.Get()) is not { } stateMachine)
            {
                Log.Error($"The state machine '{stateMachineName.Get()}' is missing on '{sceneObject.Name}'.");
                continue;
            }
            switched.Enqueue(stateMachine);
            stateMachine.Enabled = enable.Get();
        }
    }

    protected override void OnExit()
    {
        // The queue is emptied even without a reset, so the next run starts with no machines left
        // over.
        while (switched.TryDequeue(out var stateMachine))
        {
            // Writes the opposite of `enable`, not the machine's earlier setting.
            if (resetOnExit.Get())
                stateMachine.IfAlive()?.Enabled = !enable.Get();
        }
    }
}
