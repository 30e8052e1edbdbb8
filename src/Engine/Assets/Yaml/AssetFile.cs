using System.Text;

namespace Velmora.Engine.Yaml;

/// <summary>
/// An authored file: its own asset, then after the line "--- !assets" any number of named ones. Either half may be
/// missing, and each is parsed only when asked for. Safe on any one thread at a time.
/// </summary>
sealed class AssetFile
{
    public const string Divider = "--- !assets";

    readonly string name;
    readonly string text;
    readonly int divider;
    readonly Lazy<Node?> own;
    readonly Lazy<Mapping?> named;

    /// <param name="name">How error messages call the file.</param>
    public AssetFile(string name, byte[] bytes)
    {
        this.name = name;
        text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        divider = FindDivider(text);
        own = new(() => NodeReader.Read(text[..divider], LocationOf(0)));
        named = new(ReadNamed);
    }

    public Node? Own => own.Value;
    public IEnumerable<Entry> Named => named.Value?.Fields ?? [];

    public Node? Find(string key) => Named.FirstOrDefault(entry => entry.Key.Text == key)?.Value;

    /// <summary>The key of a named asset, found by its node, as when an alias reaches it.</summary>
    public string? NameOf(Node node) => Named.FirstOrDefault(entry => ReferenceEquals(entry.Value, node))?.Key.Text;

    /// <summary>Parses the named assets now, so that the work can be done off the main thread.</summary>
    public AssetFile WithNamedParsed()
    {
        _ = named.Value;
        return this;
    }

    /// <summary>The names of the named assets, each with its line and the length of its text, found without parsing.</summary>
    public List<(string Key, int Line, int Length)> Outline()
    {
        List<(string Key, int Line, int Length)> outline = [];
        var number = LocationOf(divider).Line;
        foreach (var line in text.AsSpan(divider).EnumerateLines())
        {
            if (KeyOf(line) is { } key)
                outline.Add((key, number, line.Length));
            else if (outline is [.., var last])
                outline[^1] = last with { Length = last.Length + line.Length };
            number++;
        }
        return outline;
    }

    static string? KeyOf(ReadOnlySpan<char> line)
    {
        var startsKey = line is [var first, ..] && (char.IsLetterOrDigit(first) || first is '"' or '\'');
        return startsKey && line.IndexOf(':') is > 0 and var colon ? line[..colon].Trim("\"' ").ToString() : null;
    }

    Mapping? ReadNamed() =>
        NodeReader.Read(text[divider..], LocationOf(divider)) switch
        {
            Mapping assets => assets,
            null or Scalar { IsBlank: true } => null,
            var other => throw other.Error($"\"{Divider}\" must be followed by names, each with its asset."),
        };

    SourceLocation LocationOf(int offset) => new(name, text.AsSpan(0, offset).Count('\n') + 1);

    static int FindDivider(string text)
    {
        if (text.StartsWith(Divider, StringComparison.Ordinal))
            return 0;
        var lineBreak = text.IndexOf('\n' + Divider, StringComparison.Ordinal);
        return lineBreak < 0 ? text.Length : lineBreak + 1;
    }
}
