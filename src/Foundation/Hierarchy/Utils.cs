namespace Zuno.HierarchyBehaviour;

/// <summary>Makes and destroys children without setting them up.</summary>
public static class Utils
{
    /// <summary>A child named after the component, at the parent's origin, upright and unscaled in the world.</summary>
    public static T CreateObjectWithComponent<T>(SceneObject parent)
        where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(parent);
        var component = parent.AddChildWithComponent<T>(worldPositionStays: true);
        component.Transform.LocalPosition = Vector3.Zero;
        return component;
    }

    public static T CloneComponent<T>(T componentToClone, SceneObject parent)
        where T : Component => CloneObject(componentToClone.Object, parent).Get<T>();

    /// <summary>A copy at the parent's origin, with its source's name, local rotation and local scale.</summary>
    public static SceneObject CloneObject(SceneObject objectToClone, SceneObject parent)
    {
        var clone = objectToClone.Clone(parent);
        clone.Transform.LocalPosition = Vector3.Zero;
        return clone;
    }

    /// <summary>Builds a template, whose authored placement is taken in the world or inside the parent.</summary>
    public static T InstantiateResource<T>(string path, SceneObject parent, bool worldPositionStays)
        where T : class => Instantiator.InstantiateResource<T>(path, parent, worldPositionStays);

    /// <summary>An empty child that stays at the world's origin.</summary>
    public static SceneObject CreateChildObject(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent);
        return child;
    }

    /// <summary>Destroys the object of a direct child at the end of the frame.</summary>
    public static void DestroyChild(SceneObject parent, Component child)
    {
        if (child.Object.Parent != parent)
            throw new ArgumentException($"{child.Object.Name} is not a child transform of {parent.Name}");
        child.Object.Destroy();
    }
}
