namespace Velmora.Engine.Yaml;

/// <summary>The collection types that authored data can fill.</summary>
static class Collections
{
    /// <summary>The concrete dictionary for a place of this type, or null when it takes none.</summary>
    public static Type? DictionaryFor(Type type) =>
        type.GenericTypeArguments is [_, _] arguments ? Fitting(type, typeof(Dictionary<,>), arguments) : null;

    /// <summary>The item type of an array, list or set, or null for any other type.</summary>
    public static Type? ItemOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        return type.GenericTypeArguments is [var item] && ListOrSet(type, item) is not null ? item : null;
    }

    public static object Create(Type type, Type item, object?[] items)
    {
        var array = Array.CreateInstance(item, items.Length);
        Array.Copy(items, array, items.Length);
        return type.IsArray ? array : Activator.CreateInstance(ListOrSet(type, item)!, [array])!;
    }

    static Type? ListOrSet(Type type, Type item) =>
        Fitting(type, typeof(List<>), item) ?? Fitting(type, typeof(HashSet<>), item);

    static Type? Fitting(Type declared, Type generic, params Type[] arguments) =>
        generic.MakeGenericType(arguments) is var made && declared.IsAssignableFrom(made) ? made : null;
}
