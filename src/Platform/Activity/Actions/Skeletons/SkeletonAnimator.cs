namespace Velmora.CorePlatform.Activity;

/// <summary>Sets an animator's parameters for a state machine, and calls back when the animator reports the name.</summary>
sealed class SkeletonAnimator : Component
{
    readonly Dictionary<string, Action> triggerCallbacks = [];

    Animator Animator => field ??= Object.Get<Animator>();

    public void ResetTriggers()
    {
        foreach (var trigger in Animator.Triggers)
            Animator.ResetTrigger(trigger);
    }

    public void SetTrigger(string trigger) => Animator.SetTrigger(trigger);

    public void SetInteger(string integerName, int value) => Animator.Set(integerName, value);

    public void SetTrigger(string trigger, Action callback)
    {
        if (TryAwait(trigger, callback))
            SetTrigger(trigger);
    }

    public void SetInteger(string integerName, int value, Action callback)
    {
        if (TryAwait(integerName, callback))
            SetInteger(integerName, value);
    }

    public void TriggerExit(string trigger)
    {
        // Removed first: the callback's machine may go straight on to wait for the same name again.
        if (triggerCallbacks.Remove(trigger, out var callback))
            callback();
    }

    /// <summary>Stops a callback from waiting, so that its name can be waited for again.</summary>
    public void Withdraw(Action callback)
    {
        if (triggerCallbacks.FirstOrDefault(waiting => waiting.Value == callback).Key is { } name)
            triggerCallbacks.Remove(name);
    }

    bool TryAwait(string name, Action callback)
    {
        if (triggerCallbacks.TryAdd(name, callback))
            return true;
        Log.Warning($"Trigger: {name} is already waiting on a callback. Cannot have multiple callbacks for a trigger.");
        return false;
    }
}

/// <summary>Sets one trigger on many animators.</summary>
sealed class AnimatorFSMBridge : Component
{
    public Animator[] animators = [];

    public void TriggerAnimations(string trigger)
    {
        foreach (var animator in animators)
            animator.SetTrigger(trigger);
    }
}
