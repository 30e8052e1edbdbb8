using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Core.Tasks;

namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

/// <summary>Counts a miss of a learning word. The task adds it to the active profile at once, then tells the service.</summary>
sealed class SaveIncorrectWord : InstantAction
{
    public required AbstractActivity sceneObject;
    public Value<string> wordVariable;

    protected override void Run()
    {
        if (sceneObject.IfAlive()?.GetIncorrectWord(wordVariable.Get()) is { } miss)
            LogIncorrectWordTask.Execute(miss).Forget();
    }
}
