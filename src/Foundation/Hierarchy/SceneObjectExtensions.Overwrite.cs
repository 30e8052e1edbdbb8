/*
 * Each overload runs the same chain: Vacating destroys a living occupant, CreateChild makes and
 * sets up the successor, and Store puts it in the slot and returns it. The slot is written last,
 * so during Initialize, or after a creation that throws, it still refers to the old component. A
 * living occupant must be a direct child of the parent, or the call throws before anything is
 * created.
 */
namespace Zuno.HierarchyBehaviour;

// Overwriting replaces the living child that a slot holds, or else just creates one, and leaves the new child in the slot.
public static partial class SceneObjectExtensions
{
    public static T OverwriteChild<T>(this SceneObject parent, ref Component? toOverwrite)
        where T : Component, new() => Store(parent.Vacating(toOverwrite).CreateChild<T>(), out toOverwrite);

    public static T OverwriteChild<T, TArgs>(this SceneObject parent, ref Component? toOverwrite, TArgs args)
        where T : Component, IHierarchyBehaviour<TArgs>, new() =>
        Store(parent.Vacating(toOverwrite).CreateChild<T, TArgs>(args), out toOverwrite);

    /// <summary>
    /// Takes the template's authored placement in the world, whereas ReplaceChild takes it inside
    /// the parent by default.
    /// </summary>
    public static T OverwriteChild<T>(this SceneObject parent, ref Component? toOverwrite, string path)
        where T : Component =>
        Store(parent.Vacating(toOverwrite).CreateChild<T>(path, worldPositionStays: true), out toOverwrite);

    public static T OverwriteChild<T, TArgs>(
        this SceneObject parent,
        ref Component? toOverwrite,
        string path,
        TArgs args
    )
        where T : Component, IHierarchyBehaviour<TArgs> =>
        Store(
            parent.Vacating(toOverwrite).CreateChild<T, TArgs>(path, args, worldPositionStays: true),
            out toOverwrite
        );

    public static T OverwriteChild<T>(this SceneObject parent, ref Component? toOverwrite, T toClone)
        where T : Component => Store(parent.Vacating(toOverwrite).CreateChild<T>(toClone), out toOverwrite);

    public static T OverwriteChild<T, TArgs>(this SceneObject parent, ref Component? toOverwrite, T toClone, TArgs args)
        where T : Component, IHierarchyBehaviour<TArgs> =>
        Store(parent.Vacating(toOverwrite).CreateChild<T, TArgs>(toClone, args), out toOverwrite);

    /// <summary>
    /// An empty slot or a destroyed occupant is passed over, because Without needs a child whose
    /// parent it can check.
    /// </summary>
    static SceneObject Vacating(this SceneObject parent, Component? occupant) =>
        occupant.IsAlive() ? parent.Without(occupant) : parent;

    static T Store<T>(T child, out Component slot)
        where T : Component
    {
        slot = child;
        return child;
    }
}
