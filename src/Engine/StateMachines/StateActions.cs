namespace Velmora.Engine.StateMachines;

/// <summary>The built-in actions. Graphs import them with <c>using static</c>.</summary>
public static partial class StateActions
{
    public static StateAction Call(Action operation) => new Instant(_ => operation());

    /// <summary>Calls an operation with what a variable holds at that moment.</summary>
    public static StateAction Call<T>(Action<T> operation, Variable<T> argument) =>
        Call(() => operation(argument.Value));

    /// <summary>Calls an operation that reports its end through the callback that it is given, and waits for that.</summary>
    public static StateAction CallAndWait(Action<Action> operation) => new Reporting(operation);

    /// <summary>Starts a task and waits for it. Leaving the state does not cancel it.</summary>
    public static StateAction Await(Func<Task> operation) => CallAndWait(done => Then(operation, done).Forget());

    public static StateAction Set<T>(Variable<T> variable, Value<T> value) => Call(() => variable.Value = value.Get());

    public static StateAction Set<T>(Variable<T> variable, Func<T?> value) => Set(variable, new Value<T>(value));

    public static StateAction SetActive(SceneObject target, bool active) => Call(() => target.Active = active);

    /// <summary>Waits in scaled time.</summary>
    public static StateAction Delay(Value<float> seconds) => new Delaying(seconds);

    /// <inheritdoc cref="Delay(Value{float})"/>
    public static StateAction Delay(Func<float> seconds) => new Delaying(seconds);

    /// <summary>Waits for a condition, asked on entering and then once a frame.</summary>
    public static StateAction Until(Func<bool> condition) => new Polling(condition);

    /// <summary>Calls an operation on entering and in every frame. It never finishes; see <see cref="Meanwhile"/>.</summary>
    public static StateAction EveryFrame(Action operation) =>
        Until(() =>
        {
            operation();
            return false;
        });

    /// <summary>Sends an event to the action's own machine.</summary>
    public static StateAction Send(string eventName) => new Instant(machine => machine.Send(eventName));

    public static StateAction Send(StateMachine target, string eventName) => Call(() => target.Send(eventName));

    /// <summary>Runs one action or the other, by the condition at that moment.</summary>
    public static StateAction If(Value<bool> condition, StateAction then, StateAction? otherwise = null) =>
        new ChosenAction(condition, then, otherwise ?? InOrder());

    /// <inheritdoc cref="If(Value{bool}, StateAction, StateAction?)"/>
    public static StateAction If(Func<bool> condition, StateAction then, StateAction? otherwise = null) =>
        If(new Value<bool>(condition), then, otherwise);

    /// <summary>Starts each action when the one before it has finished.</summary>
    public static StateAction InOrder(params StateAction[] actions) => new OrderedActions(actions);

    /// <summary>Starts all the actions, and finishes when all have.</summary>
    public static StateAction Together(params StateAction[] actions) =>
        new SimultaneousActions(actions, actions.Length);

    /// <summary>Starts all the actions, and finishes when one has. The others go on until the state is left.</summary>
    public static StateAction FirstOf(params StateAction[] actions) => new SimultaneousActions(actions, 1);

    /// <summary>Runs the actions in order on the side, until the state is left, and holds nothing up.</summary>
    public static StateAction Meanwhile(params StateAction[] actions) => new SimultaneousActions([InOrder(actions)], 0);

    /// <summary>Calls an operation when the state is left, provided that the state got as far as this action.</summary>
    public static StateAction OnLeaving(Action operation) => new Leaving(operation);

    static async Task Then(Func<Task> operation, Action done)
    {
        try
        {
            await operation();
        }
        finally
        {
            done();
        }
    }

    sealed class Instant(Action<StateMachine> operation) : InstantAction
    {
        protected override void Run() => operation(Machine);
    }

    sealed class Reporting(Action<Action> operation) : StateAction
    {
        protected override void OnEnter() => operation(Finisher());
    }

    sealed class Leaving(Action operation) : StateAction
    {
        protected override void OnEnter() => Finish();

        protected override void OnExit() => operation();
    }

    sealed class Polling(Func<bool> condition) : StateAction
    {
        protected override void OnEnter() => OnFrame();

        protected override void OnFrame()
        {
            if (condition())
                Finish();
        }
    }

    sealed class Delaying(Value<float> seconds) : StateAction
    {
        Wait wait;

        protected override void OnEnter()
        {
            wait = Wait.Seconds(seconds.Get());
            OnFrame();
        }

        protected override void OnFrame()
        {
            if (wait.IsOver(GameLoop.Current.Clock))
                Finish();
        }
    }
}
