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
    /// Does on other threads, while the window opens, what the first load of the game would otherwise do on the main
    /// thread: lists the asset folders, indexes the types that tags name, and reads and binds a little YAML, so that
    /// the code on the way is compiled. A host that gives the listing to its game loop spares it the listing. The
    /// three are done side by side, each assembly's types apart, so that the first load waits for the listing alone,
    /// and for whatever else it needs only while that is still under way.
    /// </summary>
    public static AssetListing WarmUp(string assetRoot, string variant, IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Append(typeof(Asset).Assembly).Distinct())
            _ = Task.Run(() => TaggedTypes.Index(assembly));
        _ = Task.Run(() =>
        {
            if (NodeReader.Read(WarmUpText, new("warm-up", 1)) is { } node)
                _ = new Binder().Bind(node, typeof(WarmUpShape));
        });
        return new(assetRoot, variant, Task.Run(() => new ResourceFolder(assetRoot, variant)));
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
