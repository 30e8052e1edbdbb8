namespace Zuno.HierarchyBehaviour;

/// <summary>
/// How every state, view and controller is made: as a child that is placed and then set up through
/// <see cref="IHierarchyBehaviour"/> before the call returns.
/// </summary>
public static partial class SceneObjectExtensions
{
    /// <summary>A new object named after the component.</summary>
    public static T CreateChild<T>(this SceneObject parent)
        where T : Component, new() => SetUp(Utils.CreateObjectWithComponent<T>(parent));

    /// <summary>A new object named after the component.</summary>
    public static T CreateChild<T, TArgs>(this SceneObject parent, TArgs args)
        where T : Component, IHierarchyBehaviour<TArgs>, new() =>
        SetUp(Utils.CreateObjectWithComponent<T>(parent), args);

    /// <summary>The template at a resource path.</summary>
    public static T CreateChild<T>(this SceneObject parent, string path, bool worldPositionStays = false)
        where T : Component => SetUp(Utils.InstantiateResource<T>(path, parent, worldPositionStays));

    /// <summary>The template at a resource path.</summary>
    public static T CreateChild<T, TArgs>(
        this SceneObject parent,
        string path,
        TArgs args,
        bool worldPositionStays = false
    )
        where T : Component, IHierarchyBehaviour<TArgs> =>
        SetUp(Utils.InstantiateResource<T>(path, parent, worldPositionStays), args);

    /// <summary>A copy of a component's whole object.</summary>
    public static T CreateChild<T>(this SceneObject parent, T toClone)
        where T : Component => SetUp(Utils.CloneComponent(toClone, parent));

    /// <summary>A copy of a component's whole object.</summary>
    public static T CreateChild<T, TArgs>(this SceneObject parent, T toClone, TArgs args)
        where T : Component, IHierarchyBehaviour<TArgs> => SetUp(Utils.CloneComponent(toClone, parent), args);

    public static SceneObject CreateChild(this SceneObject parent, string name) =>
        Utils.CreateChildObject(parent, name);

    public static SceneObject CreateChild(this SceneObject parent, SceneObject toClone) =>
        Utils.CloneObject(toClone, parent);

    public static SceneObject CreateChild(this SceneObject parent, string path, bool worldPositionStays) =>
        Utils.InstantiateResource<SceneObject>(path, parent, worldPositionStays);

    static T SetUp<T>(T child)
    {
        (child as IHierarchyBehaviour)?.Initialize();
        return child;
    }

    static T SetUp<T, TArgs>(T child, TArgs args)
        where T : IHierarchyBehaviour<TArgs>
    {
        child.Initialize(args);
        return child;
    }
}
