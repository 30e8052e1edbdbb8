namespace Velmora.Math.Singleton;

/// <summary>A component of which the scene has one, found or else created when it is asked for.</summary>
abstract class SingletonPatternComponent<T> : Component
    where T : Component
{
    static readonly HostLocal<T?> instance = new();

    public static T Instance => instance.Value = instance.Value.IfAlive() ?? Scene.Find<T>() ?? Create();

    // Not a new() constraint, which would bar components with required fields from deriving.
    static T Create() => new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>());
}
