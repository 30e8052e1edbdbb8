namespace Velmora.Engine;

/// <summary>
/// Behaviour attached to a scene object. It is created once, when its object is first active; then enabled; its first
/// frame comes later, once. A failure in any callback is logged and the game goes on.
/// </summary>
public abstract class Component : ISceneElement
{
    SceneObject? owner;
    bool enabled = true;
    bool created;
    bool ended;
    bool started;
    bool framesPaused;
    List<Routine>? routines;

    public SceneObject Object =>
        IsDestroyed
            ? throw new DestroyedObjectException(ToString())
            : owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");

    public Transform Transform => Object.Transform;
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            ThrowIfDestroyed();
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The component itself if it is a graphic, so that the walk that draws each frame needs no type test.</summary>
    internal Graphic? AsGraphic { get; private protected init; }

    /// <summary>A layout group or size fitter, which the objects above it count while it is live.</summary>
    internal bool LaysOut { get; private protected init; }

    internal FrameHooks Listed { get; set; }
    internal bool HasStarted => started;

    /// <summary>Left out of the frame callbacks until it is resumed or enabled again.</summary>
    internal bool FramesPaused => framesPaused;

    /// <summary>Runs the routine up to its first wait at once. On an inactive object it does not start.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Object.ActiveInScene)
        {
            Log.Warning($"A routine of {this} did not start, because its object is inactive.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Calls an action after some scaled time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// Leaves this component out of its fixed steps, frames and late frames, from the next one on, until
    /// <see cref="ResumeFrames"/> or until it is enabled again: for one that has nothing to do until something happens to it.
    /// </summary>
    protected void PauseFrames() => framesPaused = true;

    /// <summary>Brings a paused component back into the frame callbacks; its next one comes in this frame if it is still due.</summary>
    protected void ResumeFrames()
    {
        if (!framesPaused)
            return;
        framesPaused = false;
        if (IsLive)
            GameLoop.Current.Scene.Enlist(this);
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created. Its object and the objects going with it are still usable.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Runs on a clone, after its public state has been copied, to carry over anything else that was authored.</summary>
    protected internal virtual void OnCloned(Component source, CloneMap map) { }

    protected void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new DestroyedObjectException(ToString());
    }

    internal void Attach(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        owner = sceneObject;
        OnAttached();
    }

    /// <summary>Runs even while a template is being built, for what must hold before any callback.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>Delivers the callbacks that are owed after a change of the enabled flag or the object's active state.</summary>
    internal void Refresh()
    {
        if (owner is null || ended)
            return;
        if (owner.IsAwake && !created)
        {
            created = true;
            Call(static c => c.OnCreated());
        }
        if (!owner.IsAwake)
            StopRoutines();
        SetLive(owner.IsAwake && enabled);
    }

    internal void RunFirstFrame()
    {
        if (started || !IsLive)
            return;
        started = true;
        Call(static c => c.OnFirstFrame());
    }

    // Called for every hooked component in every frame, so without a callback in between.
    internal void Run(FrameHooks hook)
    {
        try
        {
            if (hook == FrameHooks.Frame)
                OnFrame();
            else if (hook == FrameHooks.LateFrame)
                OnLateFrame();
            else
                OnFixedStep();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    internal void NotifyDestroyed()
    {
        if (ended)
            return;
        ended = true;
        SetLive(false);
        if (created)
            Call(static c => c.OnDestroyed());
    }

    internal void MarkDestroyed()
    {
        NotifyDestroyed();
        StopRoutines();
        IsDestroyed = true;
    }

    void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        if (LaysOut)
            owner!.CountLayoutParts(live ? 1 : -1);
        if (live)
        {
            framesPaused = false;
            GameLoop.Current.Scene.Enlist(this);
            Call(static c => c.OnEnabled());
        }
        else
            Call(static c => c.OnDisabled());
    }

    void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
