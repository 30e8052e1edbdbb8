namespace ZUNO.Utils;

/// <summary>Adds children to an object without setting them up.</summary>
public static class ChildObjectExtensions
{
    /// <summary>A child named after its one component, which is created before the child has its parent.</summary>
    public static T AddChildWithComponent<T>(this SceneObject parent, bool worldPositionStays = false)
        where T : Component, new()
    {
        var component = new SceneObject(typeof(T).Name).Add<T>();
        component.Object.SetParent(parent, worldPositionStays);
        return component;
    }

    public static T AddResourceChild<T>(this SceneObject parent, string path, bool worldPositionStays = false)
        where T : class => Instantiator.InstantiateResource<T>(path, parent, worldPositionStays);

    /// <inheritdoc cref="TransformExtensions.IsInViewOf"/>
    public static bool IsInViewOf(this SceneObject target, Camera camera) =>
        TransformExtensions.IsInViewOf(target?.Transform!, camera);
}
