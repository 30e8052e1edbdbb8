using System.Collections;
using System.Reflection;

namespace Velmora.Engine.Yaml;

/// <summary>Makes objects from the nodes of one file. Main thread only, since it loads what they refer to.</summary>
/// <param name="known">
/// Where records that are compared by identity are remembered, so that a load of a named asset gives back those of an
/// earlier load that are still held, in place of new copies.
/// </param>
/// <param name="version">The version of the file that the nodes come from, which earlier records must share.</param>
/// <param name="file">
/// The file of the nodes, whose named assets keep their names when another asset reaches them by an alias.
/// </param>
sealed class Binder(KnownRecords? known = null, object? version = null, AssetFile? file = null)
{
    // Numbers, signs and short words recur in many questions of a file; one copy of each serves them all for as long
    // as the binder lives, and none outlives the assets made from it.
    const int LongestSharedText = 8;

    // An alias of an asset is that asset; an alias of a plain record is a copy.
    readonly Dictionary<Node, Asset> assets = [];
    readonly Origins origins = new();
    readonly HashSet<string> texts = new(StringComparer.Ordinal);
    int depth;

    // For the load under way: the asset's name, what earlier loads of it made that is still held, and how many records
    // compared by identity each line has given so far.
    string? loading;
    Dictionary<Place, object>? held;
    readonly Dictionary<int, int> ordinals = [];

    /// <param name="name">The name that the result takes when it is an asset.</param>
    public object? Bind(Node node, Type type, string? name = null)
    {
        if (depth++ == 0)
        {
            origins.Open();
            if (known is not null && name is not null)
                (loading, held) = (name, known.Held(version, name));
        }
        try
        {
            var made = BindNode(node, type, name);
            if (depth == 1)
                origins.KeepWith(made);
            return made;
        }
        finally
        {
            if (--depth == 0)
            {
                origins.Close();
                (loading, held) = (null, null);
                ordinals.Clear();
            }
        }
    }

    object? BindNode(Node node, Type type, string? name)
    {
        if (node is Scalar { IsNull: true })
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null
                ? null
                : throw node.Error("A value is missing. (Text that starts with # needs quotes.)");

        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            if (Collections.DictionaryFor(type) is { } dictionary)
                return BindDictionary(node, dictionary);
            if (Collections.ItemOf(type) is { } item)
                return Collections.Create(type, item, [.. Items(node).Select(each => Bind(each, item))]);
            return node switch
            {
                Scalar { IsBlank: true } tagAlone when tagAlone.Tag != Scalars.SayTag => BindObject(
                    new Mapping(node.Location, node.Tag, []),
                    type,
                    name
                ),
                Scalar scalar => Shared(Scalars.Read(scalar, type, origins)),
                Sequence sequence => BindInOrder(sequence, type),
                _ => BindObject((Mapping)node, type, name),
            };
        }
        catch (TargetInvocationException e) when (e.InnerException is { } cause)
        {
            throw cause as AssetException ?? node.Error(cause.Message, cause);
        }
    }

    static List<Node> Items(Node node) => node is Sequence sequence ? sequence.Items : [node];

    IDictionary BindDictionary(Node node, Type type)
    {
        var mapping = node as Mapping ?? throw node.Error("Expected keys with values here.");
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in mapping.Entries)
        {
            var boundKey =
                Scalars.Read(key, type.GenericTypeArguments[0], origins) ?? throw key.Error("This key names nothing.");
            dictionary[boundKey] = Bind(value, type.GenericTypeArguments[1], key.Text);
        }
        return dictionary;
    }

    /// <summary>A list given for a single value, such as [x, y], holds its constructor's arguments.</summary>
    object BindInOrder(Sequence sequence, Type declared)
    {
        var items = sequence.Items;
        if (declared == typeof(Vector3) && items.Count == 2)
            return new Vector3((Vector2)BindInOrder(sequence, typeof(Vector2)), 0);
        if (Scalars.IsSimple(declared))
            throw sequence.Error("Expected a single value here, not a list. (Text that starts with [ needs quotes.)");

        var type = TaggedTypes.Resolve(sequence, declared);
        if (Recall(sequence, type, out var place) is { } same)
            return same;
        var constructor =
            type.GetConstructors().FirstOrDefault(c => Takes(c.GetParameters(), items.Count))
            ?? throw sequence.Error($"A list of {items.Count} does not make a {type.Name}.");
        var arguments = constructor
            .GetParameters()
            .Select((parameter, i) => i < items.Count ? Bind(items[i], parameter.ParameterType) : Type.Missing);
        return Remember(Complete(constructor.Invoke([.. arguments]), sequence), place);
    }

    static bool Takes(ParameterInfo[] parameters, int count) =>
        count > 1 && count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.IsOptional);

    object BindObject(Mapping mapping, Type declared, string? name)
    {
        if (Scalars.IsSimple(declared))
            throw mapping.Error("Expected a single value here. (Text with \": \" in it needs quotes.)");
        if (assets.TryGetValue(mapping, out var shared) && declared.IsInstanceOfType(shared))
            return shared;

        var type = TaggedTypes.Resolve(mapping, declared);
        if (Recall(mapping, type, out var place) is { } same)
            return same;
        var shape = Shape.Of(type);
        var values = BindFields(mapping, type, shape);
        var made = shape.HasConstructor
            ? shape.Construct([
                .. shape.Arguments.Select(a => values.GetValueOrDefault(shape.Find(a.Name)!, Type.Missing)),
            ])
            : Create(type, mapping);
        if (made is Asset asset)
        {
            asset.Name = name ?? file?.NameOf(mapping) ?? (mapping["identifier"] as Scalar)?.Text ?? type.Name;
            assets[mapping] = asset;
        }
        foreach (var (slot, value) in values)
            slot.Set?.Invoke(made, value);
        return Remember(Complete(made, mapping), place);
    }

    /// <summary>
    /// Gives a record that is compared by identity its place in the load, and the record that an earlier load made
    /// there if somebody still holds it.
    /// </summary>
    object? Recall(Node node, Type type, out Place? place)
    {
        place = null;
        if (loading is null || !typeof(IComparedByIdentity).IsAssignableFrom(type))
            return null;
        var line = node.Location.Line;
        var ordinal = ordinals.GetValueOrDefault(line);
        ordinals[line] = ordinal + 1;
        place = new(version, loading, line, ordinal);
        if (held?.GetValueOrDefault(place) is not { } same || same.GetType() != type)
            return null;
        origins.Mark(same, node.Location);
        return same;
    }

    object? Shared(object? value)
    {
        if (value is not string { Length: <= LongestSharedText } text)
            return value;
        if (texts.TryGetValue(text, out var shared))
            return shared;
        texts.Add(text);
        return text;
    }

    object Remember(object made, Place? place)
    {
        if (place is not null)
            known!.Add(made, place);
        return made;
    }

    OrderedDictionary<Slot, object?> BindFields(Mapping mapping, Type type, Shape shape)
    {
        OrderedDictionary<Slot, object?> values = [];
        foreach (var (key, value) in mapping.Fields)
        {
            var slot =
                shape.Find(key.Text)
                ?? throw key.Error(
                    $"{type.Name} has no \"{key.Text}\". It has: {string.Join(", ", shape.Slots.Select(s => s.Key))}."
                );
            values[slot] = Bind(value, slot.Type);
        }
        if (shape.Slots.FirstOrDefault(slot => slot.IsRequired && !values.ContainsKey(slot)) is { } missing)
            throw mapping.Error($"{type.Name} needs \"{missing.Key}\".");
        return values;
    }

    static object Create(Type type, Node node)
    {
        try
        {
            return Activator.CreateInstance(type)!;
        }
        catch (MissingMethodException e)
        {
            throw node.Error($"A {type.Name} cannot be written out in a file.", e);
        }
    }

    object Complete(object made, Node node)
    {
        origins.Mark(made, node.Location);
        try
        {
            (made as IAfterLoad)?.AfterLoad();
            return made;
        }
        catch (Exception e) when (e is not AssetException)
        {
            throw node.Error(e.Message, e);
        }
    }
}
