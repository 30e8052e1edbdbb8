using Velmora.Engine.Yaml;

namespace Velmora.Engine;

/// <summary>
/// The data files that ship with the app, by resource path. The variant's files hide the shared ones, and case is
/// ignored so that every file system gives the same answers.
/// </summary>
sealed class ResourceFolder
{
    public const string YamlExtension = ".yaml";

    static readonly string[] TextExtensions = [".json", ".txt"];

    readonly SortedDictionary<string, string> yaml = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, string> texts = new(StringComparer.OrdinalIgnoreCase);
    readonly string root;

    public ResourceFolder(string root, string variant)
    {
        this.root = root;
        Index(Path.Combine(root, variant));
        Index(root);
    }

    public AssetFile? Open(string path) =>
        yaml.TryGetValue(path, out var file) ? new AssetFile(Relative(root, file), File.ReadAllBytes(file)) : null;

    public string? ReadText(string path) => texts.TryGetValue(path, out var file) ? File.ReadAllText(file) : null;

    /// <summary>The file's name as it is spelled on disk, without its extension.</summary>
    public string NameOf(string path) => Path.GetFileNameWithoutExtension(yaml[path]);

    /// <summary>The paths of the YAML files at any depth of a folder, in alphabetical order.</summary>
    public IEnumerable<string> Under(string folder) =>
        yaml.Keys.Where(path => folder == "" || path.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase));

    public static string Relative(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');

    void Index(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var extension = Path.GetExtension(file);
            if (extension == YamlExtension)
                yaml.TryAdd(Relative(folder, file)[..^extension.Length], file);
            else if (TextExtensions.Contains(extension))
                texts.TryAdd(Relative(folder, file)[..^extension.Length], file);
        }
    }
}
