namespace ZUNO.Utils;

/// <summary>Relays the frame loop and the app's notifications to objects that are not components.</summary>
public sealed class FrameCallbackService
{
    static readonly HostLocal<FrameCallbackService> instance = new(() => new FrameCallbackService());

    readonly Subscribers<Action> update = new();
    readonly Subscribers<Action> lateUpdate = new();
    readonly Subscribers<Action> fixedUpdate = new();
    readonly Subscribers<Action<bool>> pause = new();
    readonly Subscribers<Action> quit = new();
    readonly Subscribers<Action<bool>> focus = new();
    readonly Subscribers<Action> levelLoaded = new();
    readonly FrameCallbackServiceBehaviour serviceInstance;

    FrameCallbackService() =>
        serviceInstance = new SceneObject("") { Hidden = true, SurvivesSceneLoad = true }.Add(
            new FrameCallbackServiceBehaviour
            {
                OnUpdate = () => Raise(update),
                OnLateUpdate = () => Raise(lateUpdate),
                OnFixedUpdate = () => Raise(fixedUpdate),
                ApplicationPause = flag => Raise(pause, flag),
                ApplicationQuit = () => Raise(quit),
                ApplicationFocus = flag => Raise(focus, flag),
                OnLevelLoaded = () => Raise(levelLoaded),
            }
        );

    public event Action OnUpdate
    {
        add => update.Add(value);
        remove => update.Remove(value);
    }

    public event Action OnLateUpdate
    {
        add => lateUpdate.Add(value);
        remove => lateUpdate.Remove(value);
    }

    public event Action OnFixedUpdate
    {
        add => fixedUpdate.Add(value);
        remove => fixedUpdate.Remove(value);
    }

    public event Action<bool> ApplicationPause
    {
        add => pause.Add(value);
        remove => pause.Remove(value);
    }

    public event Action ApplicationQuit
    {
        add => quit.Add(value);
        remove => quit.Remove(value);
    }

    public event Action<bool> ApplicationFocus
    {
        add => focus.Add(value);
        remove => focus.Remove(value);
    }

    public event Action OnLevelLoaded
    {
        add => levelLoaded.Add(value);
        remove => levelLoaded.Remove(value);
    }

    public static FrameCallbackService Instance => instance.Value;

    /// <summary>Runs a routine that outlives every screen.</summary>
    public Routine StartRoutine(IEnumerable<Wait> routine) => serviceInstance.StartRoutine(routine);

    public void StopRoutine(Routine? toStop) => (toStop ?? throw new ArgumentNullException(nameof(toStop))).Stop();

    static void Raise(Subscribers<Action> subscribers) =>
        subscribers.Dispatch(false, static (listener, _) => listener());

    static void Raise(Subscribers<Action<bool>> subscribers, bool flag) =>
        subscribers.Dispatch(flag, static (listener, value) => listener(value));
}
