namespace Velmora.CorePlatform.Activity;

/// <summary>Lets a graph find an activity's other machines by name.</summary>
sealed class FSMStore : Component
{
    public StateMachine[] fsmArray = [];

    public StateMachine? GetFSM(string? fsmName) =>
        fsmArray.FirstOrDefault(machine => machine.IsAlive() && machine.Name == fsmName);
}
