using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine.Yaml;

/// <summary>Finds the type that a tag names. A tag can only narrow the type of its place, so data cannot run other code.</summary>
static class TaggedTypes
{
    // Made once for each assembly: a thread that asks while another is indexing it waits for that one.
    static readonly ConcurrentDictionary<Assembly, Lazy<ILookup<string, Type>>> byName = [];

    /// <summary>Indexes the types of this assembly now, which takes a while for a large one.</summary>
    public static void Index(Assembly assembly) => _ = TypesOf(assembly);

    public static Type Resolve(Node node, Type declared)
    {
        if (node.Tag is not { } tag)
            return IsConcrete(declared)
                ? declared
                : throw node.Error($"Say which kind of {declared.Name} this is with a tag, such as !ClassName.");

        return Candidates(tag, declared).ToArray() switch
        {
            [var only] => only,
            [] => throw node.Error($"!{tag} is not a kind of {declared.Name}."),
            var several => throw node.Error(
                $"!{tag} is ambiguous: {string.Join(", ", several.Select(t => t.FullName))}."
            ),
        };
    }

    /// <summary>Whether the node can be read as the type. False for a known tag of some other type.</summary>
    public static bool Fits(Node node, Type wanted) =>
        node.Tag is not { } tag || Candidates(tag, wanted).Any() || !Named(tag, wanted).Any();

    static bool IsConcrete(Type type) => !type.IsAbstract && type != typeof(object) && type != typeof(Asset);

    static IEnumerable<Type> Candidates(string tag, Type declared) =>
        Named(tag, declared).Where((declared == typeof(object) ? typeof(Asset) : declared).IsAssignableFrom);

    static IEnumerable<Type> Named(string tag, Type declared) =>
        GameLoop
            .Current.Options.Assemblies.Append(typeof(Asset).Assembly)
            .Append(declared == typeof(object) ? typeof(Asset).Assembly : declared.Assembly)
            .Distinct()
            .SelectMany(assembly => TypesOf(assembly)[tag[(tag.LastIndexOf('.') + 1)..]])
            .Where(type => !tag.Contains('.') || type.FullName == tag);

    static ILookup<string, Type> TypesOf(Assembly assembly) =>
        byName.GetOrAdd(assembly, static assembly => new(() => Listed(assembly))).Value;

    static ILookup<string, Type> Listed(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => IsConcrete(type) && !type.IsGenericTypeDefinition)
            .ToLookup(type => type.Name);
}
