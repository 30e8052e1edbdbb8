namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

/// <summary>Rocks the target from side to side, and stops when the state is left.</summary>
sealed class Wiggle : StateAction
{
    public Value<SceneObject> sceneObject;
    public float duration;
    public float angle;
    public int cycles;

    AbstractAnimation? wiggleAnimation;

    /// <summary>Swings about upright, whatever the target's own rotation, ever more slowly.</summary>
    public static AbstractAnimation Of(Transform target, float duration, Value<float> angle, int cycles) =>
        new CustomAnimation(
            turns => target.IfAlive()?.LocalAngle = float.SinPi(2 * turns) * angle.Get(),
            from: 0,
            to: cycles,
            duration,
            Ease.Sine.Out
        );

    protected override void OnEnter()
    {
        wiggleAnimation = sceneObject.Or(Owner) is { } target ? Of(target.Transform, duration, angle, cycles) : null;
        if (wiggleAnimation is null)
            Finish();
        else
            wiggleAnimation.Play(Finisher());
    }

    protected override void OnExit() => wiggleAnimation?.Abort();
}
