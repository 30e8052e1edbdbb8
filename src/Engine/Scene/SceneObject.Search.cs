namespace Velmora.Engine;

// Components are looked up by their own type, a base type or an interface.
public sealed partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        ThrowIfDestroyed();
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T FindOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    public List<T> All<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                found = children[i].FindInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>The components of this object and its descendants, depth first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class => [.. SelfAndDescendants(includeInactive).SelectMany(o => o.components.OfType<T>())];

    /// <summary>The first descendant with this name, active or not.</summary>
    public SceneObject? FindChild(string name) =>
        SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(o => o.Name == name);

    public List<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        ThrowIfDestroyed();
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject sceneObject)
        {
            found.Add(sceneObject);
            foreach (var child in sceneObject.children)
            {
                if (includeInactive || child.active)
                    Collect(child);
            }
        }
    }
}
