using Velmora.Engine.Yaml;

namespace Velmora.Engine;

/// <summary>One host's authored resources, and the instances made of them so far.</summary>
sealed class ResourceLibrary(ResourceFolder folder)
{
    readonly Dictionary<string, WeakReference<object>> instances = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<object> pinned = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<string> loading = new(StringComparer.OrdinalIgnoreCase);

    public ResourceFolder Folder => folder;

    public object? Load(string path, Type type) => Load(path, type, Read(path));

    /// <summary>Binds what <see cref="Read"/> found for the path, unless the path is loaded already.</summary>
    public object? Load(string path, Type type, Found? found)
    {
        if (Existing(path) is { } existing)
            return type.IsInstanceOfType(existing) ? existing : null;
        return found is var (name, node, file) ? Instance(path, name, node, type, new Binder(file: file)) : null;
    }

    /// <summary>
    /// Reads and parses the file that holds the path, without binding it: touching nothing but the folder, which is
    /// not changed once listed, it may be done on another thread.
    /// </summary>
    public Found? Read(string path)
    {
        if (folder.Open(path)?.Own is { } own)
            return new(folder.NameOf(path), own, null);

        var slash = path.LastIndexOf('/');
        var name = path[(slash + 1)..];
        var file = slash < 0 ? null : folder.Open(path[..slash]);
        return file?.Find(name) is { } named ? new(name, named, file) : null;
    }

    /// <summary>A resource's node as read, with the file of named assets that it came from, if it is one of them.</summary>
    public sealed record Found(string Name, Node Node, AssetFile? File);

    public IEnumerable<object?> LoadAll(string path, Type type)
    {
        foreach (var asset in NamedAssets(path, folder.Open(path), type))
            yield return asset;

        foreach (var each in folder.Under(path))
        {
            var file = folder.Open(each);
            if (file?.Own is { } own)
                yield return Instance(each, folder.NameOf(each), own, type, new Binder());
            foreach (var asset in NamedAssets(each, file, type))
                yield return asset;
        }
    }

    public void Unpin(object asset) => pinned.Remove(asset);

    public void UnpinAll() => pinned.Clear();

    IEnumerable<object?> NamedAssets(string path, AssetFile? file, Type type)
    {
        var binder = new Binder(file: file);
        foreach (var (key, node) in file?.Named ?? [])
            yield return Instance($"{path}/{key.Text}", key.Text, node, type, binder);
    }

    object? Existing(string path)
    {
        if (!instances.TryGetValue(path, out var reference) || !reference.TryGetTarget(out var instance))
            return null;
        pinned.Add(instance);
        return instance;
    }

    object? Instance(string path, string name, Node node, Type type, Binder binder)
    {
        if (Existing(path) is { } existing)
            return type.IsInstanceOfType(existing) ? existing : null;
        if (!TaggedTypes.Fits(node, type))
            return null;
        if (!loading.Add(path))
            throw node.Error($"\"{path}\" refers to itself, directly or through other files.");
        try
        {
            if (binder.Bind(node, type, name) is not { } instance)
                return null;
            instances[path] = new WeakReference<object>(instance);
            pinned.Add(instance);
            return instance;
        }
        finally
        {
            loading.Remove(path);
        }
    }
}
