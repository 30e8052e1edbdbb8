namespace ZUNO.Utils;

/// <summary>Makes objects from templates and other objects. The type asked for is a component, or the object itself.</summary>
public static partial class Instantiator
{
    /// <summary>A clone with exactly its source's name.</summary>
    public static T Instantiate<T>(T? obj, SceneObject? parent = null, bool worldPositionStays = false)
        where T : class, ISceneElement
    {
        if (!obj.IsAlive())
            throw NothingLoaded();
        var source = obj.Object;
        SceneObject.Build(Copy, parent, worldPositionStays).Out(out T clone);
        return clone;

        SceneObject Copy()
        {
            var copy = source.Clone();
            if (worldPositionStays)
            {
                copy.Transform.Position = source.Transform.Position;
                copy.Transform.Rotation = source.Transform.Rotation;
                copy.Transform.LocalScale = source.Transform.WorldScale;
            }
            return copy;
        }
    }

    public static T InstantiateResource<T>(string path, SceneObject? parent = null, bool worldPositionStays = false)
        where T : class => (Templates.Find(path) ?? throw NotFound<T>(path)).Instantiate<T>(parent, worldPositionStays);

    static InvalidOperationException NothingLoaded() => new("Loaded object cannot be null");

    static InvalidOperationException NotFound<T>(string path) =>
        new($"Could not find resource ({typeof(T).Name}) in {path}");
}
