namespace Velmora.Engine;

/// <summary>
/// What ships with the app, by path: YAML under the app variant's folder or else the asset root, and templates,
/// pictures and sounds by their names. Everyone who loads a path gets the same instance.
/// </summary>
public static partial class Resources
{
    static readonly HostLocal<ResourceLibrary> library = new(() => new(FolderOf(GameLoop.Current.Options)));

    static readonly Dictionary<Type, Func<string, object?>> media = new()
    {
        [typeof(Template)] = Templates.Find,
        [typeof(Picture)] = Picture.Find,
        [typeof(AudioClip)] = AudioClip.Find,
    };

    /// <summary>The resource, or null when the path holds none of that type.</summary>
    /// <exception cref="AssetException">The file has a mistake in it.</exception>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    /// <summary>A resource that the app cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// Like <see cref="Load{T}"/>, but lets a frame be drawn first. Authored data is read and parsed on another thread
    /// meanwhile, so that the main thread only binds it, and goes on as soon as it is read.
    /// </summary>
    public static async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        if (IsMedia(typeof(T)))
        {
            await Wait.Frame;
            return Load<T>(path);
        }
        var library = Resources.library.Value;
        var found = await Background.Run(() => library.Read(path));
        return (T?)library.Load(path, typeof(T), found);
    }

    /// <summary>
    /// The authored assets at any depth of a folder, or the named assets of a file: files in alphabetical order, and
    /// the assets of each as written. Those tagged as another type are passed over.
    /// </summary>
    public static T[] LoadAll<T>(string folder)
        where T : class => [.. library.Value.LoadAll(folder.Trim('/'), typeof(T)).OfType<T>()];

    /// <summary>The text of a .json or .txt file named without its extension, or null.</summary>
    public static string? LoadText(string path) => library.Value.Folder.ReadText(path);

    /// <summary>Lets the asset go as soon as nothing refers to it. A later load then reads it afresh.</summary>
    public static void Unload(object asset) => library.Value.Unpin(asset);

    /// <summary>Lets go of every authored resource that nothing refers to.</summary>
    public static void UnloadUnused() => library.Value.UnpinAll();

    internal static bool IsMedia(Type type) => media.ContainsKey(type);

    internal static object? Load(string path, Type type) =>
        media.TryGetValue(type, out var find) ? find(path) : library.Value.Load(path, type);
}
