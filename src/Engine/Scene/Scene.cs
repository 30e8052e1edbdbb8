namespace Velmora.Engine;

/// <summary>All the objects of the running game.</summary>
public static class Scene
{
    static readonly HostLocal<Action?> loaded = new();

    public static event Action Loaded
    {
        add => loaded.Value += value;
        remove => loaded.Value -= value;
    }

    public static IReadOnlyList<SceneObject> Roots => GameLoop.Current.Scene.Roots;

    /// <summary>Destroys, at once, every root that does not survive scene loads, then builds the new scene.</summary>
    public static SceneObject Load(Func<SceneObject> build)
    {
        GameLoop.Current.Scene.DestroyAll(keepSurvivors: true);
        var root = SceneObject.Build(build);
        Log.Guard(loaded.Value);
        return root;
    }

    /// <summary>The first component of a type on an active object, also one whose created callback is running.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in GameLoop.Current.Scene.Roots)
        {
            if ((includeInactive || root.Active) && root.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Roots
                .Where(root => includeInactive || root.Active)
                .SelectMany(root => root.AllInChildren<T>(includeInactive)),
        ];

    /// <summary>Every active object, parents before their children.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => root.Active).SelectMany(root => root.SelfAndDescendants());
}
