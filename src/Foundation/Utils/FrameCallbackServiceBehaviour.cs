namespace ZUNO.Utils;

/// <summary>The one component through which <see cref="FrameCallbackService"/> hears from the engine.</summary>
public sealed class FrameCallbackServiceBehaviour : Component
{
    static readonly HostLocal<FrameCallbackServiceBehaviour?> instance = new();

    public Action? OnUpdate { get; set; }
    public Action? OnLateUpdate { get; set; }
    public Action? OnFixedUpdate { get; set; }
    public Action<bool>? ApplicationPause { get; set; }
    public Action? ApplicationQuit { get; set; }
    public Action<bool>? ApplicationFocus { get; set; }
    public Action? OnLevelLoaded { get; set; }

    protected override void OnCreated()
    {
        if (instance.Value.IsAlive())
            throw new InvalidOperationException("There must only one service at a time");
        instance.Value = this;
        AppEvents.PauseChanged += HandlePause;
        AppEvents.FocusChanged += HandleFocus;
        AppEvents.Quitting += HandleQuit;
        Scene.Loaded += HandleSceneLoaded;
    }

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnLateFrame() => OnLateUpdate?.Invoke();

    protected override void OnFixedStep() => OnFixedUpdate?.Invoke();

    protected override void OnDestroyed()
    {
        AppEvents.PauseChanged -= HandlePause;
        AppEvents.FocusChanged -= HandleFocus;
        AppEvents.Quitting -= HandleQuit;
        Scene.Loaded -= HandleSceneLoaded;
    }

    void HandlePause(bool paused) => ApplicationPause?.Invoke(paused);

    void HandleFocus(bool focused) => ApplicationFocus?.Invoke(focused);

    void HandleQuit() => ApplicationQuit?.Invoke();

    void HandleSceneLoaded() => OnLevelLoaded?.Invoke();
}
