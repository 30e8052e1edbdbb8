using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>The templates of the host's app variant, by resource path.</summary>
public static class Templates
{
    static readonly ConcurrentDictionary<Assembly, Entry[]> entriesByAssembly = [];
    static readonly HostLocal<Library> library = new(() => new Library(GameLoop.Current.Options));

    /// <summary>Every registered path that holds no <c>*</c>.</summary>
    public static IEnumerable<string> Paths =>
        library.Value.Entries.Keys.Where(path => !path.Contains('*')).Order(StringComparer.Ordinal);

    public static Template? Find(string path) => library.Value.Find(path);

    public static Template Get(string path) =>
        Find(path) ?? throw new ArgumentException($"There is no template at '{path}'.", nameof(path));

    /// <summary>Adds or replaces a template for this host alone.</summary>
    public static void Register(string path, Func<SceneObject> build) =>
        library.Value.Made[path] = new(NameOf(path), build);

    static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    static Entry[] Scan(Assembly assembly) =>
        [
            .. from type in assembly.GetTypes()
            from method in type.GetMethods(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where method.ReturnType == typeof(SceneObject)
            from attribute in method.GetCustomAttributes<TemplateAttribute>()
            select new Entry(attribute, method),
        ];

    sealed record Entry(TemplateAttribute Attribute, MethodInfo Method)
    {
        public Template? Match(string path)
        {
            if (Attribute.Path.Split('*') is not [var start, var end])
                return path == Attribute.Path ? Make(path, Attribute.Arguments) : null;
            var matches =
                path.Length > start.Length + end.Length
                && path.StartsWith(start, StringComparison.Ordinal)
                && path.EndsWith(end, StringComparison.Ordinal);
            return matches ? Make(path, [path[start.Length..^end.Length], .. Attribute.Arguments]) : null;
        }

        Template Make(string path, object?[] arguments) =>
            new(
                NameOf(path),
                () => (SceneObject)Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!
            );
    }

    sealed class Library
    {
        public Library(HostOptions options)
        {
            var entries = options
                .Assemblies.SelectMany(assembly => entriesByAssembly.GetOrAdd(assembly, Scan))
                .ToList();
            foreach (var variant in (string?[])[null, options.Variant])
            {
                foreach (var same in entries.Where(e => e.Attribute.Variant == variant).GroupBy(e => e.Attribute.Path))
                {
                    if (same.Count() > 1)
                        Log.Error($"More than one template is registered at '{same.Key}'.");
                    Entries[same.Key] = same.First();
                }
            }
        }

        public Dictionary<string, Entry> Entries { get; } = [];
        public Dictionary<string, Template?> Made { get; } = [];

        public Template? Find(string path)
        {
            if (Made.TryGetValue(path, out var made))
                return made;
            var candidates = Entries.TryGetValue(path, out var exact) ? [exact] : Entries.Values.ToArray();
            return Made[path] = candidates
                .Select(entry => entry.Match(path))
                .FirstOrDefault(found => found is not null);
        }
    }
}
