using System.Runtime.CompilerServices;

namespace Velmora.Engine.StateMachines;

/// <summary>
/// Runs a <see cref="Graph"/>. It starts on its first frame or its first event, whichever comes first. Disabling or
/// deactivating it stops it mid-action; enabled again, it starts over with its variables as they were.
/// </summary>
public sealed class StateMachine : Component
{
    static readonly HostLocal<VariableSet> globals = new(() => new VariableSet("the global variables"));
    static readonly HostLocal<List<StateMachine>> live = new(() => []);

    readonly List<StateAction> entered = [];
    Action<Graph> author = _ => { };
    Graph? graph;
    State? current;
    bool stopped;

    /// <param name="name">Tells the machine from the others on its object.</param>
    /// <param name="graph">Runs once for this machine, and once for each clone with what it captured remapped.</param>
    public StateMachine(string name, Action<Graph> graph)
    {
        Name = name;
        author = graph;
    }

    StateMachine() { }

    internal event Action? Destroying;

    /// <summary>The variables that all machines share.</summary>
    public static VariableSet Globals => globals.Value;

    public string Name { get; set; } = "";
    public VariableSet Variables => Graph.Variables;

    /// <summary>The name of the current state; null while the machine is not running.</summary>
    public string? CurrentState => current?.Name;

    /// <summary>Changes whenever a state is left.</summary>
    internal int Visit { get; private set; }

    bool CanRun => !IsDestroyed && !stopped && Enabled && Object.ActiveInScene;

    Graph Graph
    {
        get
        {
            if (graph is null)
            {
                graph = new Graph(this);
                author(graph);
                graph.Validate();
            }
            return graph;
        }
    }

    /// <summary>Sends an event to every running machine, in the order in which they were enabled.</summary>
    public static void Broadcast(string? eventName)
    {
        foreach (var machine in live.Value.ToArray())
            machine.Send(eventName);
    }

    /// <inheritdoc cref="VariableSet.Get{T}"/>
    public Variable<T> Variable<T>(string name) => Variables.Get<T>(name);

    /// <summary>The variable of this name, declared if need be: a graph and its activity share one typed view.</summary>
    public Variable<T> Declare<T>(string name, T? initial = default) => Variables.Declare(name, initial);

    /// <summary>
    /// Delivers an event before returning, also from inside one of this machine's actions. An empty event, one that
    /// the state does not answer and one sent to a stopped machine are dropped.
    /// </summary>
    public void Send(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName) || !CanRun)
            return;
        Start();
        if (current is null)
            return;
        var reaction = current.Reactions.GetValueOrDefault(eventName) ?? Graph.AnyState.GetValueOrDefault(eventName);
        Log.Guard(reaction?.Handler);
        GoTo(reaction?.Target);
    }

    public override string ToString() => $"{base.ToString()} '{Name}'";

    protected override void OnCreated() => _ = Graph;

    protected override void OnEnabled()
    {
        stopped = false;
        live.Value.Add(this);
        if (HasStarted)
            Start();
    }

    protected override void OnFirstFrame() => Start();

    protected override void OnFrame()
    {
        var visit = Visit;
        for (var i = 0; visit == Visit && i < entered.Count; i++)
            entered[i].Update();
    }

    protected override void OnDisabled()
    {
        stopped = true;
        live.Value.Remove(this);
        Enter(null);
    }

    protected override void OnDestroyed() => Destroying?.Invoke();

    protected internal override void OnCloned(Component source, CloneMap map)
    {
        var original = (StateMachine)source;
        author = map.Remap(original.author);
        foreach (var variable in original.graph?.Variables.All ?? [])
        {
            if (Variables.Has(variable.Name))
                Variables.Get(variable.Name).Boxed = map.Remap(variable.Boxed);
        }
    }

    internal void Entered(StateAction action) => entered.Add(action);

    internal void StateFinished() => Log.Guard(static machine => machine.GoTo(machine.current?.Successor()), this);

    void Start()
    {
        if (current is not null || Graph.States is not [var first, ..])
            return;
        foreach (var state in Graph.States)
            state.Work.Initialize(this);
        Enter(first);
    }

    void GoTo(string? state)
    {
        if (state is null || current is null)
            return;
        if (RuntimeHelpers.TryEnsureSufficientExecutionStack())
            Enter(Graph.State(state));
        else
            Log.Error(new InvalidOperationException($"{this} goes round through '{state}' without ever waiting."));
    }

    void Enter(State? state)
    {
        var visit = ++Visit;
        current = state;

        // An exit hook may send an event, whose transition then completes the leaving in place of this one.
        while (visit == Visit && entered is [.., var last])
        {
            entered.RemoveAt(entered.Count - 1);
            last.Exit();
        }
        if (visit == Visit)
            state?.Work.Start(null);
    }
}

public static class StateMachineSearch
{
    extension(SceneObject self)
    {
        /// <summary>The object's first machine of this name, or its first of all when the name is empty.</summary>
        public StateMachine? FindMachine(string? name = null) =>
            self.All<StateMachine>().Find(machine => string.IsNullOrEmpty(name) || machine.Name == name);

        /// <summary>Sends an event to every machine on the object.</summary>
        public void SendEvent(string? eventName) =>
            self.All<StateMachine>().ForEach(machine => machine.Send(eventName));
    }
}
