namespace Velmora.Math.Activity.Rules;

/// <summary>What is wrong with the content, each as "file:line: problem".</summary>
sealed class Findings
{
    readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => [.. problems.Distinct()];

    /// <param name="subject">Something loaded from a file, or a place in one.</param>
    public void Add(object subject, string problem) =>
        problems.Add($"{subject as SourceLocation ?? SourceLocation.Of(subject)}: {problem}");

    /// <summary>Adds a message that starts with its own file and line.</summary>
    public void AddLocated(string message) => problems.Add(message);

    public bool Require(bool condition, object subject, string problem)
    {
        if (!condition)
            Add(subject, problem);
        return condition;
    }

    /// <summary>What was read, or null when its file has a mistake in it.</summary>
    public T? Read<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (AssetException error)
        {
            AddLocated(error.Message);
            return null;
        }
    }
}
