/*
 * Parses one YAML file when constructed and finds things in it by walking its nodes, so that
 * nothing has to be bound to a type first. The search for lines takes the sayings as text, and
 * loads the videos and tagged assets to catch lines that arise only while loading.
 */
using Velmora.Engine.Yaml;

namespace Velmora.Workbench;

/// <summary>A YAML file of the assets, read without knowing what kind of thing it holds.</summary>
sealed class AuthoredFile(string assets, string path)
{
    readonly AssetFile file = new(ResourceFolder.Relative(assets, path), File.ReadAllBytes(path));

    public bool HasOwnAsset => file.Own is not null;

    /// <summary>The file's own asset and its named ones.</summary>
    public IEnumerable<(string Name, Node Node)> Assets
    {
        get
        {
            if (file.Own is { } own)
                yield return (Path.GetFileNameWithoutExtension(path), own);
            foreach (var (key, node) in file.Named)
                yield return (key.Text, node);
        }
    }

    /// <summary>
    /// A mapping at any depth counts as a video if it has beats. It carries the name of the asset
    /// around it, so several can share one name.
    /// </summary>
    public IEnumerable<(string Name, Node Node)> Videos =>
        from asset in Assets
        from mapping in Within(asset.Node).OfType<Mapping>()
        where mapping["beats"] is not null
        select (asset.Name, (Node)mapping);

    public IEnumerable<Scalar> Sayings =>
        from asset in Assets
        from scalar in Within(asset.Node).OfType<Scalar>()
        where scalar.Tag == Scalars.SayTag && !string.IsNullOrWhiteSpace(scalar.Text)
        select scalar;

    public static T Load<T>(Node node, string name) => (T)new Binder().Bind(node, typeof(T), name)!;

    /// <summary>
    /// Yields a mapping before what it holds, but a sequence only through its items. Keys are not
    /// visited.
    /// </summary>
    static IEnumerable<Node> Within(Node node) =>
        node switch
        {
            Sequence sequence => sequence.Items.SelectMany(Within),
            Mapping mapping => mapping.Entries.SelectMany(entry => Within(entry.Value)).Prepend(mapping),
            _ => [node],
        };
}
