using System.Globalization;

namespace Velmora.Engine;

/// <summary>
/// One running game: its scene, clock and process-wide state. It belongs to the thread that made it, which is the
/// main thread of everything in it. A host calls <see cref="Step"/> once for each frame. Numbers and dates are
/// formatted as en-US, whatever the machine.
/// </summary>
public sealed class GameLoop : IDisposable
{
    [ThreadStatic]
    static GameLoop? current;
    static int slotCount;

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    readonly List<Action>[] systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    readonly Stack<IDisposable> owned = [];
    object?[] slots = new object?[64];

    public GameLoop(HostOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a game loop.");
        current = this;
        Options = options;
        Context = new(Arrival);
        Background = new(Arrival);
        Random = new SeededRandom(options.Seed);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    public static GameLoop Current =>
        current ?? throw new InvalidOperationException("No game loop runs on this thread.");

    public HostOptions Options { get; }

    internal static GameLoop? CurrentOrNull => current;
    internal SceneRegistry Scene { get; } = new();
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Work for the main thread that has come from another thread since the host last cleared it.</summary>
    public WorkArrival Arrival { get; } = new();

    internal MainThreadContext Context { get; }
    internal BackgroundQueue Background { get; }
    internal ClockState Clock { get; } = new();
    internal SeededRandom Random { get; set; }

    /// <summary>Runs an engine system at the given point of every frame from now on.</summary>
    public void Run(FramePhase phase, Action system) => systems[(int)phase].Add(system);

    /// <summary>Plays one frame that comes <paramref name="seconds"/> of real time after the one before.</summary>
    public void Step(float seconds)
    {
        // Whoever drives the loop, a test runner for one, may have put its own context in place since.
        SynchronizationContext.SetSynchronizationContext(Context);
        Clock.Advance(seconds);
        RunSystems(FramePhase.Input);
        Scene.RunFirstFrames();
        while (Clock.BeginFixedStep())
        {
            Scene.Run(FrameHooks.FixedStep);
            RunSystems(FramePhase.Physics);
            Clock.EndFixedStep();
        }
        Scene.Run(FrameHooks.Frame);
        Background.Deliver();
        Scheduler.Resume(WaitPhase.Frame);
        Context.Drain();
        Scene.RunFirstFrames();
        RunSystems(FramePhase.Animation);
        Scene.Run(FrameHooks.LateFrame);
        RunSystems(FramePhase.Layout);
        RunSystems(FramePhase.Draw);
        Scheduler.Resume(WaitPhase.EndOfFrame);
        Scene.FinishDestruction();
    }

    /// <summary>Blocks until all background work has ended, so that the next frame delivers it and a run repeats exactly.</summary>
    public void WaitForBackgroundWork(TimeSpan? limit = null) =>
        Background.WaitForAll(limit ?? Timeout.InfiniteTimeSpan);

    public void Dispose()
    {
        if (current != this)
            return;
        AppEvents.RaiseQuit();
        Scene.DestroyAll(keepSurvivors: false);
        while (owned.TryPop(out var resource))
            Log.Guard(resource.Dispose);
        SynchronizationContext.SetSynchronizationContext(outerContext);
        CultureInfo.CurrentCulture = outerCulture;
        current = null;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    internal void Own(IDisposable resource) => owned.Push(resource);

    void RunSystems(FramePhase phase)
    {
        var list = systems[(int)phase];
        for (var i = 0; i < list.Count; i++)
            Log.Guard(list[i]);
    }
}
