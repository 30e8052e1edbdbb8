/*
 * Raises one event at once and a second after a delay, on request, on each enabling or on the
 * first frame.
 */
namespace Velmora.Math.Utils;

sealed class InvokeDelayedEvent : Component
{
    public bool invokeOnEnable = true;
    public bool invokeOnStart;
    public float delay = 1;

    public event Action? OnDelayedEventStart;
    public event Action? OnDelayedEvent;

    /// <summary>Waits in real time, and goes on even if the component is disabled or destroyed.</summary>
    public void Invoke() => RunSequence().Forget();

    protected override void OnEnabled()
    {
        if (invokeOnEnable)
            Invoke();
    }

    /// <summary>
    /// With both flags set, the sequence runs twice, each run with its own wait.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (invokeOnStart)
            Invoke();
    }

    async Task RunSequence()
    {
        OnDelayedEventStart?.Invoke();
        // Cut to whole milliseconds: 1.5 waits 1500, while 0.0005 becomes 0 and the second event
        // follows without a wait.
        if ((int)(delay * 1000) is > 0 and var milliseconds)
            await Wait.Milliseconds(milliseconds);
        OnDelayedEvent?.Invoke();
    }
}
