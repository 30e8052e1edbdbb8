namespace Velmora.Engine.StateMachines;

/// <summary>The states and variables of one machine, as its author declares them. The first state is where it starts.</summary>
public sealed class Graph
{
    readonly OrderedDictionary<string, State> states = [];

    internal Graph(StateMachine machine)
    {
        Machine = machine;
        Variables = new($"the state machine '{machine.Name}'");
    }

    public StateMachine Machine { get; }

    /// <summary>The object that carries the machine.</summary>
    public SceneObject Owner => Machine.Object;

    internal VariableSet Variables { get; }
    internal Dictionary<string, Reaction> AnyState { get; } = [];
    internal IReadOnlyList<State> States => states.Values;

    /// <summary>Declares a state, or gives the one of that name so that more can be added to it.</summary>
    public State State(string name) => states.TryGetValue(name, out var state) ? state : states[name] = new(name);

    /// <inheritdoc cref="VariableSet.Declare"/>
    public Variable<T> Variable<T>(string name, T? initial = default) => Variables.Declare(name, initial);

    /// <summary>Declares a process-wide variable, or gives the one that is already declared.</summary>
    public Variable<T> Global<T>(string name, T? initial = default) => StateMachine.Globals.Declare(name, initial);

    /// <summary>Goes to a state on an event, from every state that has no answer of its own to it.</summary>
    public Graph OnAny(string eventName, string state) => Answer(eventName, new(state, null));

    /// <summary>Answers an event without leaving the state, in every state that has no answer of its own to it.</summary>
    public Graph OnAny(string eventName, Action handler) => Answer(eventName, new(null, handler));

    internal void Validate()
    {
        var targets = states.Values.SelectMany(state => state.Targets).Concat(AnyState.Values.Select(r => r.Target));
        if (targets.FirstOrDefault(target => target is not null && !states.ContainsKey(target)) is { } missing)
            throw new InvalidOperationException($"The state machine '{Machine.Name}' has no state '{missing}'.");
    }

    Graph Answer(string eventName, Reaction reaction)
    {
        AnyState[eventName] = reaction;
        return this;
    }
}

/// <summary>What a state does and where it leads.</summary>
public sealed class State
{
    readonly List<StateAction> actions = [];
    readonly List<(Func<bool> Condition, string Target)> branches = [];
    string? next;

    internal State(string name)
    {
        Name = name;
        Work = new OrderedActions(actions);
    }

    public string Name { get; }

    internal StateAction Work { get; }
    internal Dictionary<string, Reaction> Reactions { get; } = [];

    internal IEnumerable<string?> Targets =>
        [next, .. branches.Select(branch => branch.Target), .. Reactions.Values.Select(reaction => reaction.Target)];

    /// <summary>Appends actions. Each starts when the one before it has finished.</summary>
    public State Do(params ReadOnlySpan<StateAction> steps)
    {
        actions.AddRange(steps);
        return this;
    }

    public State Do(Action operation) => Do(StateActions.Call(operation));

    /// <summary>Where to go when the actions have finished and a condition holds. The first that holds wins.</summary>
    public State When(Func<bool> condition, string state)
    {
        branches.Add((condition, state));
        return this;
    }

    /// <summary>Where to go when the actions have finished and no <see cref="When"/> holds. Without it the state stays.</summary>
    public State Then(string state)
    {
        next = state;
        return this;
    }

    /// <summary>Leaves for a state on an event, at once, whatever is running.</summary>
    public State On(string eventName, string state) => Answer(eventName, new(state, null));

    /// <summary>Answers an event without leaving the state.</summary>
    public State On(string eventName, Action handler) => Answer(eventName, new(null, handler));

    /// <summary>Shields this state from the graph's any-state answer to an event.</summary>
    public State Ignore(string eventName) => Answer(eventName, new(null, null));

    internal string? Successor() => branches.Find(branch => branch.Condition()).Target ?? next;

    State Answer(string eventName, Reaction reaction)
    {
        Reactions[eventName] = reaction;
        return this;
    }
}

sealed record Reaction(string? Target, Action? Handler);
