/*
 * Turns resource paths into templates by finding static methods that carry a TemplateAttribute.
 * Each assembly is scanned once into entries that hosts share, while each host's library picks the
 * entries for its own variant when it is made. A lookup goes to the library, which matches the
 * path to an entry, binds the entry's method and arguments into a delegate, and keeps the
 * resulting template for the next lookup. Registered templates go into that same store and so come
 * before scanned ones. Calling Prepare first is optional, since a lookup scans whatever has not
 * been read yet.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>The templates of the host's app variant, by resource path.</summary>
public static class Templates
{
    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only one Lazy is stored, so an
    /// assembly is still scanned once.
    /// </summary>
    static readonly ConcurrentDictionary<Assembly, Lazy<Entry[]>> entriesByAssembly = [];
    static readonly HostLocal<Library> library = new(() => new Library(GameLoop.Current.Options));

    /// <summary>Every registered path that holds no <c>*</c>.</summary>
    public static IEnumerable<string> Paths =>
        library.Value.Entries.Keys.Where(path => !path.Contains('*')).Order(StringComparer.Ordinal);

    /// <summary>The paths of <see cref="Paths"/> that were registered for the host's variant by name.</summary>
    public static IEnumerable<string> VariantPaths =>
        library
            .Value.Entries.Where(entry => entry.Value.Attribute.Variant == GameLoop.Current.Options.Variant)
            .Select(entry => entry.Key)
            .Where(path => !path.Contains('*'))
            .Order(StringComparer.Ordinal);

    public static Template? Find(string path) => library.Value.Find(path);

    public static Template Get(string path) =>
        Find(path) ?? throw new ArgumentException($"There is no template at '{path}'.", nameof(path));

    /// <summary>Adds or replaces a template for this host alone.</summary>
    public static void Register(string path, Func<SceneObject> build) =>
        library.Value.Made[path] = new(NameOf(path), build);

    /// <summary>
    /// Reads the templates of these assemblies on a worker thread, while the host still has other things to do, so
    /// that the first lookup finds them read. Reading them loads every type of the assembly.
    /// </summary>
    public static void Prepare(IEnumerable<Assembly> assemblies)
    {
        // This only gathers the Lazy objects; the scan itself starts when a task asks for the
        // value. A lookup that comes in the meantime waits for that scan instead of starting
        // another.
        foreach (var entries in assemblies.Select(EntriesOf).ToList())
            Task.Run(() =>
            {
                try
                {
                    _ = entries.Value;
                }
                catch (Exception)
                {
                    // The failure is kept, and thrown again where the templates are first looked up.
                }
            });
    }

    static Lazy<Entry[]> EntriesOf(Assembly assembly) =>
        entriesByAssembly.GetOrAdd(assembly, each => new(() => Scan(each)));

    /// <summary>
    /// The part after the last slash: "ui/menu/Button" gives "Button". Without a slash LastIndexOf
    /// gives -1, so the slice starts at 0 and keeps the whole path.
    /// </summary>
    static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// A method gives one entry for each of its attributes. One whose declared return type is not
    /// exactly SceneObject is passed over silently, even if it carries the attribute.
    /// </summary>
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
            // Only a path with exactly one star splits in two; any other is compared literally.
            if (Attribute.Path.Split('*') is not [var start, var end])
                return path == Attribute.Path ? Make(path, Attribute.Arguments) : null;
            // The length test makes the star stand for at least one character and keeps start and
            // end from overlapping. With "ab*ba", the path "aba" passes both other tests, but its
            // slice would run from 2 to 1 and throw.
            var matches =
                path.Length > start.Length + end.Length
                && path.StartsWith(start, StringComparison.Ordinal)
                && path.EndsWith(end, StringComparison.Ordinal);
            return matches ? Make(path, [path[start.Length..^end.Length], .. Attribute.Arguments]) : null;
        }

        Template Make(string path, object?[] arguments) => new(NameOf(path), Bind(Method, arguments));
    }

    /// <summary>
    /// A delegate that calls the method with the arguments. Calling it through reflection instead would have the runtime
    /// generate code for each template after its second use, and keep it for good.
    /// </summary>
    static Func<SceneObject> Bind(MethodInfo method, object?[] arguments)
    {
        var types = method.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        if (types is [] && arguments is [])
            return method.CreateDelegate<Func<SceneObject>>();
        // Types must be equal, not merely convertible: an int for a long parameter does not fit,
        // nor does a string for an object one. Those go through Invoke below, which does its own
        // conversion, so a wrong argument count shows only when the template is built.
        var fits =
            types.Length == arguments.Length
            && types
                .Zip(arguments)
                .All(each => each.Second?.GetType() == each.First || (each.Second is null && !each.First.IsValueType));
        if (!fits || types.Length > 4)
            return () => (SceneObject)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
        // Here there are one to four parameters. The helpers are found by name and as private
        // statics, so renaming one or making it public breaks this without a compile error.
        var binder = typeof(Templates)
            .GetMethod($"Bind{types.Length}", BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(types);
        return binder.CreateDelegate<Func<MethodInfo, object?[], Func<SceneObject>>>()(method, arguments);
    }

    [SuppressMessage("Style", "IDE0051", Justification = "Found by its name in Bind.")]
    static Func<SceneObject> Bind1<A>(MethodInfo method, object?[] arguments)
    {
        var call = method.CreateDelegate<Func<A, SceneObject>>();
        // The cast happens once, at binding, and every build then passes the same argument. The
        // check in Bind has already made sure that it succeeds.
        var a = (A)arguments[0]!;
        return () => call(a);
    }

    [SuppressMessage("Style", "IDE0051", Justification = "Found by its name in Bind.")]
    static Func<SceneObject> Bind2<A, B>(MethodInfo method, object?[] arguments)
    {
        var call = method.CreateDelegate<Func<A, B, SceneObject>>();
        var (a, b) = ((A)arguments[0]!, (B)arguments[1]!);
        return () => call(a, b);
    }

    [SuppressMessage("Style", "IDE0051", Justification = "Found by its name in Bind.")]
    static Func<SceneObject> Bind3<A, B, C>(MethodInfo method, object?[] arguments)
    {
        var call = method.CreateDelegate<Func<A, B, C, SceneObject>>();
        var (a, b, c) = ((A)arguments[0]!, (B)arguments[1]!, (C)arguments[2]!);
        return () => call(a, b, c);
    }

    [SuppressMessage("Style", "IDE0051", Justification = "Found by its name in Bind.")]
    static Func<SceneObject> Bind4<A, B, C, D>(MethodInfo method, object?[] arguments)
    {
        var call = method.CreateDelegate<Func<A, B, C, D, SceneObject>>();
        var (a, b, c, d) = ((A)arguments[0]!, (B)arguments[1]!, (C)arguments[2]!, (D)arguments[3]!);
        return () => call(a, b, c, d);
    }

    sealed class Library
    {
        public Library(HostOptions options)
        {
            var entries = options.Assemblies.SelectMany(assembly => EntriesOf(assembly).Value).ToList();
            // Entries without a variant go in first, so that the host's own variant overwrites
            // them path by path. Entries for other variants are never added.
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
        /// <summary>
        /// Holds registered templates and the results of earlier lookups, including null for a path
        /// that matched nothing. Registering a path replaces either, but does not add it to the
        /// listed paths, which come from Entries.
        /// </summary>
        public Dictionary<string, Template?> Made { get; } = [];

        public Template? Find(string path)
        {
            if (Made.TryGetValue(path, out var made))
                return made;
            // An exact key wins over every pattern. Otherwise all entries are tried, and those
            // without a star drop out because their path differs.
            var candidates = Entries.TryGetValue(path, out var exact) ? [exact] : Entries.Values.ToArray();
            return Made[path] = candidates
                .Select(entry => entry.Match(path))
                .FirstOrDefault(found => found is not null);
        }
    }
}
