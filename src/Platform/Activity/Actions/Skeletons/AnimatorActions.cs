/*
 * Actions that drive animators from a state machine. The base class finds the SkeletonAnimator on
 * entry, lets a subclass set a trigger or an integer through `Change`, and finishes at once or
 * when the animator reports that parameter's name. The array and bridge actions set parameters
 * without waiting, and the last action reads the length of a clip.
 */
using Velmora.CorePlatform.Activity;

namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

/// <summary>Changes a parameter of the target's animator, and can wait until the animator reports its name.</summary>
abstract class SkeletonParameterAction : StateAction
{
    public Value<SceneObject> sceneObject;
    public Value<bool> waitForEndOfAnimation;

    SkeletonAnimator? target;
    /// <summary>
    /// Null when this entry does not wait. It is kept because `Withdraw` finds the callback by
    /// comparing it with the one registered.
    /// </summary>
    Action? awaited;

    /// <summary>
    /// A subclass must pass a `reported` that is not null on to the animator, because `OnEnter`
    /// then leaves finishing to that callback.
    /// </summary>
    protected abstract void Change(SkeletonAnimator skeletonAnimator, Action? reported);

    protected sealed override void OnEnter()
    {
        target = sceneObject.Or(Owner)?.Find<SkeletonAnimator>();
        awaited = waitForEndOfAnimation.Get() ? Finisher() : null;
        if (target is not null)
            Change(target, awaited);
        // Without an animator no report could come, so the action must finish by itself even if it
        // was asked to wait.
        if (target is null || awaited is null)
            Finish();
    }

    protected sealed override void OnExit()
    {
        // If the state is left early, the callback would still hold its name, and the next wait
        // for that name would be refused. After a report it has already been removed, and this
        // does nothing.
        if (awaited is not null)
            target?.Withdraw(awaited);
    }
}

sealed class SkeletonTriggerAnimation : SkeletonParameterAction
{
    public required Value<string> trigger;
    public Value<bool> removeAllTriggersFirst;

    protected override void Change(SkeletonAnimator skeletonAnimator, Action? reported)
    {
        // This must come before the trigger is set, or the new trigger would be cleared with the
        // old ones.
        if (removeAllTriggersFirst.Get())
            skeletonAnimator.ResetTriggers();
        if (reported is null)
            skeletonAnimator.SetTrigger(trigger.Get() ?? "");
        else
            skeletonAnimator.SetTrigger(trigger.Get() ?? "", reported);
    }
}

sealed class SkeletonIntegerAnimation : SkeletonParameterAction
{
    public required Value<string> integerName;
    public Value<int> integerValue;

    protected override void Change(SkeletonAnimator skeletonAnimator, Action? reported)
    {
        // The wait is for the parameter's name, not its value: after "step" is set to 3, a report
        // of "step" ends it.
        if (reported is null)
            skeletonAnimator.SetInteger(integerName.Get() ?? "", integerValue.Get());
        else
            skeletonAnimator.SetInteger(integerName.Get() ?? "", integerValue.Get(), reported);
    }
}

sealed class SkeletonArrayTriggerAnimation : InstantAction
{
    public ArrayValue sceneObjects;
    public required Value<string> trigger;
    public Value<bool> removeAllTriggersFirst;

    protected override void Run()
    {
        foreach (var skeletonAnimator in sceneObjects.Components<SkeletonAnimator>())
        {
            // Done per animator, just before its own trigger is set, for the same reason as in
            // SkeletonTriggerAnimation.
            if (removeAllTriggersFirst.Get())
                skeletonAnimator.ResetTriggers();
            skeletonAnimator.SetTrigger(trigger.Get() ?? "");
        }
    }
}

sealed class SkeletonArrayIntegerAnimation : InstantAction
{
    public ArrayValue sceneObjects;
    public required Value<string> name;
    public Value<int> value;

    protected override void Run()
    {
        foreach (var skeletonAnimator in sceneObjects.Components<SkeletonAnimator>())
            skeletonAnimator.SetInteger(name.Get() ?? "", value.Get());
    }
}

sealed class TriggerAnimationsViaBridge : InstantAction
{
    public Value<SceneObject> animatorBridge;
    public required Value<string> trigger;

    AnimatorFSMBridge? bridge;

    /// <summary>
    /// Looked up once, so a later change of `animatorBridge` has no effect; `Run` checks that the
    /// bridge is still alive.
    /// </summary>
    protected override void OnInitialize() => bridge = animatorBridge.Target?.Find<AnimatorFSMBridge>();

    protected override void Run() => bridge.IfAlive()?.TriggerAnimations(trigger.Get() ?? "");
}

sealed class GetAnimationClipLength : InstantAction
{
    public Variable<float>? clipLengthOutput;
    public Value<SceneObject> animatorObject;
    public Value<string> clipName;

    protected override void Run()
    {
        var clips = animatorObject.Target?.Find<Animator>()?.Clips;
        // The first clip of that name counts. If there is none, or no animator, the output keeps
        // its earlier value.
        if (clips?.FirstOrDefault(clip => clip.Name == clipName.Get()) is { } found)
            clipLengthOutput?.Value = found.Length;
    }
}
