/*
 * Parses YAML text into scalar, sequence and mapping nodes by recursive descent over the parser's
 * events. Read makes a reader for one text, ReadDocument takes its single root, and ReadNode goes
 * through ReadItems and ReadMapping, which call it back for their children. All share the parser's
 * position and the anchor table, so nodes must be consumed strictly in document order.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using Events = YamlDotNet.Core.Events;

namespace Velmora.Engine.Yaml;

/// <summary>Turns the text of one YAML document into nodes. Safe on any thread.</summary>
sealed class NodeReader
{
    const int DeepestNesting = 64;

    readonly Dictionary<AnchorName, Node> anchors = [];
    readonly Parser parser;
    readonly SourceLocation start;

    NodeReader(string text, SourceLocation start) => (parser, this.start) = (new(new StringReader(text)), start);

    /// <summary>The document whose text begins at <paramref name="start"/>, or null when it holds only comments.</summary>
    public static Node? Read(string text, SourceLocation start)
    {
        var reader = new NodeReader(text, start);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException e)
        {
            throw new AssetException(reader.At(e.Start), e.Message, e);
        }
        catch (InvalidOperationException e)
        {
            // The parser reports some unclosed brackets in this way, with no position of their own.
            throw new AssetException(reader.At(reader.parser.Current?.End ?? Mark.Empty), "This is not valid YAML.", e);
        }
    }

    Node? ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
            return null;
        var root = ReadNode(0);
        parser.Consume<DocumentEnd>();
        if (parser.Accept<DocumentStart>(out var another))
            throw new AssetException(
                At(another.Start),
                $"Only \"{AssetFile.Divider}\" may divide a file, and only once."
            );
        // An opened document with an empty plain value counts as null too, but a quoted "" or a
        // tagged blank stays a node.
        return root is Scalar { IsBlank: true, Tag: null } ? null : root;
    }

    Node ReadNode(int depth)
    {
        // An alias yields the anchored node itself, not a copy, so one node can sit in several
        // places of the tree.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new AssetException(At(alias.Start), $"No anchor &{alias.Value} comes before this.");

        var opening = parser.Consume<NodeEvent>();
        var location = At(opening.Start);
        // The root has depth 0, so depth 64 is accepted and 65 refused, which bounds the
        // recursion.
        if (depth > DeepestNesting)
            throw new AssetException(location, "This is nested too deeply.");

        // Only local tags count: "!say" becomes "say", while "!!str" leaves the node untagged.
        var tag = opening.Tag is { IsEmpty: false, IsNonSpecific: false, IsLocal: true }
            ? opening.Tag.Value[1..]
            : null;
        Node node = opening switch
        {
            Events.Scalar scalar => new Scalar(location, tag, scalar.Value, scalar.Style == ScalarStyle.Plain),
            SequenceStart => new Sequence(location, tag, ReadItems(depth + 1)),
            _ => ReadMapping(location, tag, depth + 1),
        };
        // Registered only once the node is complete, so an alias cannot reach the node that
        // encloses it and no cycle forms. A repeated anchor name serves the aliases after it.
        if (!opening.Anchor.IsEmpty)
            anchors[opening.Anchor] = node;
        return node;
    }

    List<Node> ReadItems(int depth)
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(depth));
        return items;
    }

    Mapping ReadMapping(SourceLocation location, string? tag, int depth)
    {
        List<Entry> entries = [];
        List<Node> merged = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var name = ReadNode(depth);
            var key = name as Scalar ?? throw name.Error("A key must be a single word or text.");
            var value = ReadNode(depth);
            if (key.IsMergeKey)
                merged.AddRange(value is Sequence several ? several.Items : [value]);
            else if (keys.Add(key.Text))
                entries.Add(new Entry(key, value));
            else
                throw key.Error($"\"{key.Text}\" is given twice.");
        }

        // Merging waits for the mapping's own keys, so they win wherever "<<" stands, and earlier
        // sources beat later ones: a: 1 merged with [{a: 2, b: 3}, {b: 4}] gives a: 1, b: 3. The
        // first tagged source also lends its tag to an untagged mapping.
        foreach (var source in merged)
        {
            var mapping =
                source as Mapping ?? throw new AssetException(location, "Only keys and values can be merged.");
            entries.AddRange(mapping.Entries.Where(entry => keys.Add(entry.Key.Text)));
            tag ??= mapping.Tag;
        }
        return new Mapping(location, tag, entries);
    }

    SourceLocation At(Mark mark) => start with { Line = start.Line + (int)mark.Line - 1 };
}
