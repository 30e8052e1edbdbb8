namespace Velmora.Engine.Yaml;

/// <summary>A parsed YAML value with aliases and merges already resolved. The tag is given without its "!".</summary>
abstract class Node(SourceLocation location, string? tag)
{
    public SourceLocation Location { get; } = location;
    public string? Tag { get; } = tag;

    public AssetException Error(string problem, Exception? cause = null) => new(Location, problem, cause);
}

sealed class Scalar(SourceLocation location, string? tag, string text, bool isPlain) : Node(location, tag)
{
    public string Text { get; } = text;
    public bool IsBlank => isPlain && Text == "";
    public bool IsNull => isPlain && Tag is null && Text is "" or "~" or "null";
    public bool IsMergeKey => isPlain && Text == "<<";
}

sealed class Sequence(SourceLocation location, string? tag, List<Node> items) : Node(location, tag)
{
    public List<Node> Items { get; } = items;
}

sealed class Mapping(SourceLocation location, string? tag, List<Entry> entries) : Node(location, tag)
{
    public List<Entry> Entries { get; } = entries;

    /// <summary>The entries without those whose key starts with "_", which only hold anchors.</summary>
    public IEnumerable<Entry> Fields => Entries.Where(entry => !entry.Key.Text.StartsWith('_'));

    public Node? this[string key] => Entries.Find(entry => entry.Key.Text == key)?.Value;
}

sealed record Entry(Scalar Key, Node Value);
