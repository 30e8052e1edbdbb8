using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velmora.Engine;

public enum LogKind
{
    Information,
    Warning,
    Error,
}

public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "", Exception? Exception = null);

/// <summary>The one log. Main thread only.</summary>
public static class Log
{
    static readonly HostLocal<Action<LogEntry>?> logged = new();

    public static event Action<LogEntry> Logged
    {
        add => logged.Value += value;
        remove => logged.Value -= value;
    }

    public static void Info(string message) => Write(new(LogKind.Information, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Error(string message) => Write(new(LogKind.Error, message, Environment.StackTrace));

    public static void Error(Exception error) =>
        Write(new(LogKind.Error, $"{error.GetType().Name}: {error.Message}", error.ToString(), error));

    public static void Info([StringSyntax("CompositeFormat")] string format, params object?[] values) =>
        Info(Format(format, values));

    public static void Warning([StringSyntax("CompositeFormat")] string format, params object?[] values) =>
        Warning(Format(format, values));

    public static void Error([StringSyntax("CompositeFormat")] string format, params object?[] values) =>
        Error(Format(format, values));

    /// <summary>Runs a callback; a failure in it is logged and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    /// <summary>As <see cref="Guard(Action?)"/>, for a static callback given what it works on, so that a hook run in every frame makes no garbage.</summary>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    static string Format(string format, object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    static void Write(LogEntry entry)
    {
        if (GameLoop.CurrentOrNull is not { } loop)
        {
            Console.Error.WriteLine(entry.Message);
            return;
        }
        loop.Options.Log?.Invoke(entry);

        // A listener, such as a log on the screen, shows where each line came from; tracing costs too much otherwise.
        if (logged.Value is { } listeners)
            listeners(entry is { StackTrace: "" } ? entry with { StackTrace = Environment.StackTrace } : entry);
    }
}
