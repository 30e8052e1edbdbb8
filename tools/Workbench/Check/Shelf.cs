using Velmora.CorePlatform.Content;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>The assets of one folder of an app, read one by one so that a mistake hides no other.</summary>
sealed class Shelf
{
    /// <param name="spoken">Receives every line that the files can say.</param>
    /// <param name="variant">The app whose folder it is.</param>
    public Shelf(string assets, string folder, Findings findings, HashSet<string> spoken, string variant = "maths")
    {
        var root = Path.Combine(assets, variant);
        if (!Directory.Exists(Path.Combine(root, folder)))
            return;

        var paths = Directory.GetFiles(Path.Combine(root, folder), "*.yaml", SearchOption.AllDirectories);
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            var file = new AuthoredFile(assets, path);
            if (findings.Read(() => file.Assets.ToArray()) is null)
                continue;

            if (
                file.HasOwnAsset
                && findings.Read(() => Resources.Load<Asset>(ResourceFolder.Relative(root, path)[..^".yaml".Length]))
                    is { } own
            )
                Shipped.Add(own);
            foreach (var (key, node) in file.Assets.Skip(file.HasOwnAsset ? 1 : 0))
            {
                if (findings.Require(!Named.ContainsKey(key), node.Location, $"The key {key} is already in use."))
                    Named[key] = findings.Read(() => AuthoredFile.Load<Asset>(node, key));
            }
            foreach (var (location, line) in LinesIn(file, findings))
            {
                spoken.Add(line);
                findings.Require(
                    File.Exists(Voice.FileOf(line)),
                    location,
                    $"\"{line}\" has no voice clip. Run the voice command."
                );
            }
        }
    }

    /// <summary>Each file's own asset.</summary>
    public List<Asset> Shipped { get; } = [];

    /// <summary>The assets by key. One that could not be read is null.</summary>
    public OrderedDictionary<string, Asset?> Named { get; } = [];

    /// <summary>What a content item names after "--- !assets", when that is there and of the right kind.</summary>
    public T? PayloadOf<T>(ContentDefinition item, Findings findings)
        where T : Asset
    {
        var isKnown = Named.TryGetValue(item.Identifier, out var payload);
        findings.Require(
            isKnown && payload is null or T,
            item,
            $"There is no {typeof(T).Name} named {item.Identifier} after \"--- !assets\"."
        );
        return payload as T;
    }

    static IEnumerable<(SourceLocation Location, string Line)> LinesIn(AuthoredFile file, Findings findings) =>
        file
            .Sayings.Select(saying => (saying.Location, saying.Text))
            .Concat(
                from video in file.Videos
                from sound in findings.Read(() => AuthoredFile.Load<VideoClip>(video.Node, video.Name))?.Timeline.Sounds
                    ?? []
                where sound.Clip.Text is not null
                select (video.Node.Location, sound.Clip.Text!)
            );
}
