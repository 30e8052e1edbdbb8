using System.Reflection;
using Velmora.Engine.Yaml;
using Binder = Velmora.Engine.Yaml.Binder;

namespace Velmora.Engine;

public static partial class Resources
{
    const string WarmUpText = """
        name: warm-up
        count: 3
        sizes: [1.5, 2, 2.5]
        words: { a: apple, b: ball }
        """;

    /// <summary>
    /// Does on another thread, while the window opens, what the first load of the game would otherwise do on the main
    /// thread: lists the asset folders, indexes the types that tags name, and reads and binds a little YAML, so that
    /// the code on the way is compiled. A host that gives the listing to its game loop spares it the listing.
    /// </summary>
    public static AssetListing WarmUp(string assetRoot, string variant, IEnumerable<Assembly> assemblies)
    {
        var folder = Task.Run(() =>
        {
            var listed = new ResourceFolder(assetRoot, variant);
            TaggedTypes.Index([.. assemblies, typeof(Asset).Assembly]);
            if (NodeReader.Read(WarmUpText, new("warm-up", 1)) is { } node)
                _ = new Binder().Bind(node, typeof(WarmUpShape));
            return listed;
        });
        return new(assetRoot, variant, folder);
    }

    static ResourceFolder FolderOf(HostOptions options) =>
        options.Assets?.Folder(options.AssetRoot, options.Variant) ?? new(options.AssetRoot, options.Variant);

    sealed class WarmUpShape
    {
        public string Name { get; set; } = "";
        public int Count { get; set; }
        public List<float> Sizes { get; set; } = [];
        public Dictionary<string, string> Words { get; set; } = [];
    }
}

/// <summary>The asset folders, listed ahead on another thread.</summary>
public sealed class AssetListing
{
    readonly string root;
    readonly string variant;
    readonly Task<ResourceFolder> listing;

    internal AssetListing(string root, string variant, Task<ResourceFolder> listing) =>
        (this.root, this.variant, this.listing) = (root, variant, listing);

    /// <summary>The listing, once made, when it is of these folders; null when it is not, or could not be made.</summary>
    internal ResourceFolder? Folder(string assetRoot, string assetVariant)
    {
        if (assetRoot != root || assetVariant != variant)
            return null;
        // The folders are read again on the main thread, which tells what went wrong.
        return Task.WhenAny(listing).Result.IsCompletedSuccessfully ? listing.Result : null;
    }
}
