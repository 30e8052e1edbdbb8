/*
 * Runs child actions in order, side by side or by condition: OnEnter starts them, and each child's
 * end comes back through OnChildFinished, which starts another, counts down or finishes the group.
 */
namespace Velmora.Engine.StateMachines;

sealed class OrderedActions(IReadOnlyList<StateAction> actions) : StateAction
{
    int next;

    private protected override IEnumerable<StateAction> Children => actions;

    protected override void OnEnter()
    {
        next = 0;
        OnChildFinished();
    }

    private protected override void OnChildFinished()
    {
        // The index moves on before the child starts, since one that ends at once re-enters here
        // from inside StartChild.
        if (next < actions.Count)
            StartChild(actions[next++]);
        else
            Finish();
    }
}

/// <summary>Starts all its actions, and finishes when <paramref name="awaited"/> of them have.</summary>
sealed class SimultaneousActions(StateAction[] actions, int awaited) : StateAction
{
    int remaining;

    private protected override IEnumerable<StateAction> Children => actions;

    protected override void OnEnter()
    {
        remaining = awaited;
        // If a child ends during this loop, Finish takes effect only after OnEnter returns, so the
        // rest still start.
        foreach (var action in actions)
            StartChild(action);
        // From 0 the countdown goes to -1 and never meets its test.
        if (awaited == 0)
            Finish();
    }

    private protected override void OnChildFinished()
    {
        if (--remaining == 0)
            Finish();
    }
}

sealed class ChosenAction(Value<bool> condition, StateAction whenTrue, StateAction whenFalse) : StateAction
{
    /// <summary>
    /// Lists both, so Initialize reaches whichever is chosen later.
    /// </summary>
    private protected override IEnumerable<StateAction> Children => [whenTrue, whenFalse];

    protected override void OnEnter() => StartChild(condition.Get() ? whenTrue : whenFalse);

    private protected override void OnChildFinished() => Finish();
}
