using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>A load from the catalogue, and a hold on what it loaded until it is released. It never faults.</summary>
public abstract class LoadHandle
{
    readonly TaskCompletionSource done = new();
    float progress;

    private protected LoadHandle() { }

    public bool IsDone => done.Task.IsCompleted;

    /// <summary>From 0 to 1, downloads included. It is 1 once the load is done, also when it failed.</summary>
    public float Progress => IsDone ? 1 : progress = float.Max(progress, Measure());

    /// <summary>What was loaded: null until the load is done, and after a failure.</summary>
    public object? Value { get; private set; }

    /// <summary>Why the load failed.</summary>
    public string? Error { get; private set; }

    /// <summary>Whether it failed only because the service did not deliver, so that a later load may succeed.</summary>
    public bool IsConnectionProblem { get; private set; }

    public Task Completion => done.Task;

    internal Func<float> Measure { get; set; } = () => 0;
    internal Action? Released { get; set; }

    /// <summary>Gives up the hold. A load that is still running goes on, and a second release does nothing.</summary>
    public void Release()
    {
        var released = Released;
        Released = null;
        released?.Invoke();
    }

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    internal void Finish(object? value, Exception? failure)
    {
        (Value, Error) = (value, failure?.Message);
        IsConnectionProblem = failure is ContentException { IsConnectionProblem: true };
        done.SetResult();
    }
}

/// <inheritdoc/>
public sealed class LoadHandle<T> : LoadHandle
    where T : class
{
    internal LoadHandle() { }

    /// <inheritdoc cref="LoadHandle.Value"/>
    public T? Result => (T?)Value;

    public new TaskAwaiter<T?> GetAwaiter() => ResultAsync().GetAwaiter();

    async Task<T?> ResultAsync()
    {
        await Completion;
        return Result;
    }
}
