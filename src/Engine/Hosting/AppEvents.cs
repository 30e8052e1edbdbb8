namespace Velmora.Engine;

/// <summary>What the operating system tells the app, and what the app asks of it. The host raises the events.</summary>
public static class AppEvents
{
    static readonly HostLocal<State> state = new(() => new State());

    public static event Action<bool> PauseChanged
    {
        add => state.Value.Paused += value;
        remove => state.Value.Paused -= value;
    }

    public static event Action<bool> FocusChanged
    {
        add => state.Value.Focused += value;
        remove => state.Value.Focused -= value;
    }

    public static event Action Quitting
    {
        add => state.Value.Quitting += value;
        remove => state.Value.Quitting -= value;
    }

    public static event Action LowMemory
    {
        add => state.Value.LowMemory += value;
        remove => state.Value.LowMemory -= value;
    }

    public static bool HasFocus => state.Value.HasFocus;

    /// <summary>Whether the game goes on while its window is not focused, as a desktop game does.</summary>
    public static bool RunsInBackground
    {
        get => state.Value.RunsInBackground;
        set => state.Value.RunsInBackground = value;
    }

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => state.Value.TargetFrameRate;
        set => state.Value.TargetFrameRate = value;
    }

    public static bool QuitRequested => state.Value.QuitRequested;

    /// <summary>Asks the host to close after this frame.</summary>
    public static void RequestQuit() => state.Value.QuitRequested = true;

    public static void RaisePause(bool paused) => Log.Guard(() => state.Value.Paused?.Invoke(paused));

    public static void RaiseFocus(bool focused)
    {
        state.Value.HasFocus = focused;
        Log.Guard(() => state.Value.Focused?.Invoke(focused));
    }

    public static void RaiseLowMemory() => Log.Guard(state.Value.LowMemory);

    internal static void RaiseQuit() => Log.Guard(state.Value.Quitting);

    sealed class State
    {
        public Action<bool>? Paused;
        public Action<bool>? Focused;
        public Action? Quitting;
        public Action? LowMemory;
        public bool HasFocus = true;
        public bool RunsInBackground = true;
        public bool QuitRequested;
        public int TargetFrameRate = 60;
    }
}
