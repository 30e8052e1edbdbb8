/*
 * Behaviours that carry news from an animator's states back to state machines. Two report a name
 * to the SkeletonAnimator, which runs the callback waiting under it, and one sends an event
 * directly.
 */
namespace Velmora.CorePlatform.Activity;

sealed class SendTriggerEnter(string trigger) : AnimatorBehaviour
{
    /// <summary>
    /// Uses `TriggerExit` on entry too, so a waiting action ends as the animator's state begins.
    /// </summary>
    public override void OnEnter(Animator animator) => animator.Object.Find<SkeletonAnimator>()?.TriggerExit(trigger);
}

sealed class SendTriggerExit(string trigger) : AnimatorBehaviour
{
    public override void OnExit(Animator animator) => animator.Object.Find<SkeletonAnimator>()?.TriggerExit(trigger);
}

/// <summary>Sends an event to the machines of a name on the animator's object and its ancestors.</summary>
sealed class SendFsmEventOnExit(string targetStateMachine, string eventString) : AnimatorBehaviour
{
    public override void OnExit(Animator animator)
    {
        // The climb does not stop at the first match.
        for (var holder = animator.Object; holder is not null; holder = holder.Parent)
        {
            foreach (var machine in holder.All<StateMachine>().Where(machine => machine.Name == targetStateMachine))
                machine.Send(eventString);
        }
    }
}
