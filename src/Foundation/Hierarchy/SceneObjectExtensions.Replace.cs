/*
 * Each overload sends the old child through Without, which hands back the parent so that
 * CreateChild can make and set up the successor under it. Since destruction is requested first, a
 * child of another parent stops the call before anything is created, but a creation that fails
 * does not bring the old child back.
 */
namespace Zuno.HierarchyBehaviour;

// Replacing destroys a direct child and creates its successor. Both exist until the end of the frame.
public static partial class SceneObjectExtensions
{
    public static T ReplaceChild<T>(this SceneObject parent, Component toDestroy)
        where T : Component, new() => parent.Without(toDestroy).CreateChild<T>();

    public static T ReplaceChild<T, TArgs>(this SceneObject parent, Component toDestroy, TArgs args)
        where T : Component, IHierarchyBehaviour<TArgs>, new() => parent.Without(toDestroy).CreateChild<T, TArgs>(args);

    public static T ReplaceChild<T>(
        this SceneObject parent,
        Component toDestroy,
        string path,
        bool worldPositionStays = false
    )
        where T : Component => parent.Without(toDestroy).CreateChild<T>(path, worldPositionStays);

    public static T ReplaceChild<T, TArgs>(
        this SceneObject parent,
        Component toDestroy,
        string path,
        TArgs args,
        bool worldPositionStays = false
    )
        where T : Component, IHierarchyBehaviour<TArgs> =>
        parent.Without(toDestroy).CreateChild<T, TArgs>(path, args, worldPositionStays);

    public static T ReplaceChild<T>(this SceneObject parent, Component toDestroy, T toClone)
        where T : Component => parent.Without(toDestroy).CreateChild<T>(toClone);

    public static T ReplaceChild<T, TArgs>(this SceneObject parent, Component toDestroy, T toClone, TArgs args)
        where T : Component, IHierarchyBehaviour<TArgs> =>
        parent.Without(toDestroy).CreateChild<T, TArgs>(toClone, args);

    /// <summary>
    /// Throws an ArgumentException, through DestroyChild, unless the child sits directly under the
    /// parent; a grandchild is refused too. OverwriteChild also relies on this, by way of Vacating.
    /// </summary>
    static SceneObject Without(this SceneObject parent, Component child)
    {
        Utils.DestroyChild(parent, child);
        return parent;
    }
}
