namespace Velmora.Engine.StateMachines;

/// <summary>
/// One step of a state. It runs from <see cref="OnEnter"/> until it calls <see cref="Finish"/> or the state is left.
/// An action that throws is logged and counts as finished.
/// </summary>
public abstract class StateAction
{
    const int NoRun = 0;

    StateMachine? machine;
    StateAction? parent;
    int visit;
    long enteredInFrame;
    bool finishing;
    bool finished = true;

    // An event can enter a state anew while a hook of its previous run is still on the stack.
    int run;
    int runOfHook = NoRun;

    public StateMachine Machine =>
        machine ?? throw new InvalidOperationException($"{GetType().Name} is not part of a started machine.");

    /// <summary>The object that carries the machine.</summary>
    protected SceneObject Owner => Machine.Object;

    /// <summary>Entered and not finished, in a state that has not been left.</summary>
    protected bool IsRunning => !finished && visit == Machine.Visit;

    private protected virtual IEnumerable<StateAction> Children => [];

    /// <summary>Runs once, when the machine first starts.</summary>
    protected virtual void OnInitialize() { }

    protected abstract void OnEnter();

    /// <summary>Runs in every later frame until the action has finished.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Runs when the state is left or the machine stops, also when the action had already finished.</summary>
    protected virtual void OnExit() { }

    /// <summary>Runs when the machine is destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Inside a hook this takes effect when the hook returns, so an event that it sends comes first.</summary>
    protected void Finish()
    {
        if (runOfHook == NoRun)
            Call(static action => action.finishing = true);
        else if (runOfHook == run)
            finishing = true;
    }

    /// <summary>A callback that finishes this run of the action, and does nothing once its state has been left.</summary>
    protected Action Finisher()
    {
        var mine = run;
        return () =>
        {
            if (run == mine)
                Call(static action => action.finishing = true);
        };
    }

    /// <summary>Sends an event to the action's own machine; an empty one does nothing.</summary>
    protected void Send(string? eventName) => Machine.Send(eventName);

    private protected virtual void OnChildFinished() { }

    private protected void StartChild(StateAction child)
    {
        if (IsRunning && runOfHook == run)
            child.Start(this);
    }

    internal void Initialize(StateMachine owner)
    {
        if (machine == owner)
            return;
        if (machine is not null)
            throw new InvalidOperationException($"One {GetType().Name} cannot serve both {machine} and {owner}.");
        machine = owner;
        owner.Destroying += () => Log.Guard(OnDestroyed);
        Log.Guard(OnInitialize);
        foreach (var child in Children)
            child.Initialize(owner);
    }

    /// <summary>Without a parent, the end of this action is the end of the state's work.</summary>
    internal void Start(StateAction? startedBy)
    {
        parent = startedBy;
        visit = Machine.Visit;
        enteredInFrame = Clock.FrameCount;
        finishing = finished = false;
        run++;
        Machine.Entered(this);
        Call(static action => action.OnEnter());
    }

    internal void Update()
    {
        if (enteredInFrame != Clock.FrameCount)
            Call(static action => action.OnFrame());
    }

    internal void Exit() => Log.Guard(static action => action.OnExit(), this);

    void Call(Action<StateAction> hook)
    {
        if (!IsRunning)
            return;
        var (mine, outer) = (run, runOfHook);
        runOfHook = mine;
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Error(error);
            Finish();
        }
        runOfHook = outer;

        if (outer == mine || run != mine || !finishing || !IsRunning)
            return;
        finished = true;
        if (parent is null)
            Machine.StateFinished();
        else
            parent.Call(static action => action.OnChildFinished());
    }
}

/// <summary>An action that does its work when it is entered and finishes at once.</summary>
public abstract class InstantAction : StateAction
{
    protected abstract void Run();

    protected sealed override void OnEnter()
    {
        Run();
        Finish();
    }
}
