using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Headless;

/// <summary>
/// A game with no window, no sound device and no real time: its sounds are moved on with the stepped clock. It belongs to the thread that made it, so a test that uses
/// one is not async: it hands its tasks to <see cref="Finish(Task, float)"/>.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    /// <summary>How many game seconds a wait lasts before it fails, unless told otherwise.</summary>
    public const float Patience = 60;

    readonly TempFolder? ownFolder;
    readonly List<LogEntry> entries = [];
    readonly List<LogEntry> unexpectedErrors = [];
    bool disposed;

    /// <param name="configure">
    /// Changes the defaults: the wide screen, seed 0, the repository's assets, a data folder that goes with the host,
    /// and the templates of the calling assembly.
    /// </param>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public HeadlessHost(Func<HostOptions, HostOptions>? configure = null)
        : this(configure, [Assembly.GetCallingAssembly()]) { }

    /// <param name="configure">Changes the defaults, as for the public constructor.</param>
    /// <param name="assemblies">Where the templates and the types of authored data are, unless configured otherwise.</param>
    protected HeadlessHost(Func<HostOptions, HostOptions>? configure, IEnumerable<Assembly> assemblies)
    {
        var options = new HostOptions { AssetRoot = Repository.Assets, Assemblies = [.. assemblies.Distinct()] };
        options = configure?.Invoke(options) ?? options;
        if (options.DataFolder == "")
            options = options with { DataFolder = (ownFolder = new TempFolder()).Path };
        Loop = new GameLoop(options with { Log = options.Log + Record });
    }

    /// <summary>These two enclose the game's own work, without the player's and without the wait for background work.</summary>
    public event Action? FrameStarting,
        FrameEnded;

    public GameLoop Loop { get; private set; }
    public string DataFolder => Loop.Options.DataFolder;
    public float FrameSeconds { get; set; } = 1f / 60;
    public IReadOnlyList<LogEntry> Logged => entries;

    /// <summary>The errors that no <see cref="ExpectError"/> has claimed. Disposing fails if there are any.</summary>
    public IReadOnlyList<LogEntry> Errors => unexpectedErrors;

    /// <summary>Plays frames, each after the outstanding background work has ended, so that a run repeats exactly.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.WaitForBackgroundWork();
            FrameStarting?.Invoke();
            // Sounds go on through the time between frames, as a device would play them, and finish on time.
            Mixer.Current.Follow(FrameSeconds);
            Loop.Step(FrameSeconds);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Plays this much unscaled time, rounded up to whole frames.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays until the condition holds; after the limit it fails, saying what is on the screen.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limit = Patience,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var left = FramesIn(limit); !condition(); left--)
        {
            if (left == 0)
                throw Failure($"Waited {limit} s in vain for {description}.");
            Step();
        }
    }

    /// <summary>Plays until the task has ended, and throws what it threw.</summary>
    public void Finish(Task task, float limit = Patience)
    {
        RunUntil(() => task.IsCompleted, limit, "the task to end");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish(Task, float)"/>
    public T Finish<T>(Task<T> task, float limit = Patience)
    {
        Finish((Task)task, limit);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Claims the errors logged so far whose message holds the text, and fails if there is none.</summary>
    public void ExpectError(string text = "")
    {
        if (unexpectedErrors.RemoveAll(error => error.Message.Contains(text)) == 0)
            throw Failure($"No error containing \"{text}\" was logged.");
    }

    /// <summary>Empties <see cref="Logged"/>, and gives back its storage. Unclaimed errors still count.</summary>
    public void ForgetLog()
    {
        entries.Clear();
        entries.TrimExcess();
    }

    public bool HasLogged(LogKind kind, string text = "") =>
        entries.Any(entry => entry.Kind == kind && entry.Message.Contains(text));

    /// <summary>Quits, then starts a fresh game with the same options and data folder.</summary>
    public virtual void Restart()
    {
        Quit();
        Loop = new GameLoop(Loop.Options);
    }

    /// <summary>An exception that tells what went wrong, what is on the screen and which errors were logged.</summary>
    public PlayException Failure(string problem) =>
        new($"{problem}\nOn the screen:\n{DescribeScreen()}{ReportErrors()}");

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Quit();
        Close();
        GC.SuppressFinalize(this);
        if (unexpectedErrors.Count > 0)
            throw new PlayException(ReportErrors().TrimStart());
    }

    /// <summary>Frees what outlives a restart, once the game has quit for the last time.</summary>
    protected virtual void Close() => ownFolder?.Dispose();

    void Quit()
    {
        Loop.WaitForBackgroundWork();
        Loop.Dispose();
    }

    int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f);

    protected void Record(LogEntry entry)
    {
        entries.Add(entry);
        if (entry.Kind == LogKind.Error)
            unexpectedErrors.Add(entry);
    }

    // Errors count as claimed once they are reported, or disposing would hide the failure that names them.
    string ReportErrors()
    {
        var report = string.Concat(
            unexpectedErrors
                .DistinctBy(error => error.Message)
                .Select(error => $"\nLogged error: {error.Message}\n{error.StackTrace}")
        );
        unexpectedErrors.Clear();
        return report;
    }
}

/// <summary>The game did not do what the player expected of it.</summary>
public sealed class PlayException(string message) : Exception(message);
