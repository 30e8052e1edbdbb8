using Velmora.CorePlatform.StateMachineExtensions.Actions;

namespace Velmora.Math.Shared;

/// <summary>A wiggle that follows its angle as that changes, and plays to its end when the state is left.</summary>
sealed class WiggleAdvanced : StateAction
{
    public Value<SceneObject> sceneObject;
    public Value<float> duration;
    public Value<float> angle;
    public int cycles;

    protected override void OnEnter()
    {
        if (sceneObject.Or(Owner) is { } target)
            Wiggle.Of(target.Transform, duration.Get(), angle, cycles).Play(Finisher());
        else
            Finish();
    }
}
