using System.Diagnostics.CodeAnalysis;

namespace ZUNO.Tween;

/// <summary>Calls update functions once a frame with the frame's length in seconds.</summary>
public interface IAnimationDriver
{
    void Add(Action<float> updateFunction);

    void Remove(Action<float> updateFunction);
}

/// <summary>A driver on an object that survives scene loads. Its registrations belong to the type, not the object.</summary>
public abstract class BaseAnimationDriver<T> : Component, IAnimationDriver
    where T : BaseAnimationDriver<T>, new()
{
    static readonly HostLocal<T?> instance = new();
    static readonly HostLocal<UpdateList> updateList = new(() => new UpdateList());

    [SuppressMessage("Design", "CA1000", Justification = "Each driver is reached through its own type.")]
    public static T Instance =>
        instance.Value = instance.Value.IfAlive() ?? new SceneObject("") { SurvivesSceneLoad = true }.Add<T>();

    public void Add(Action<float> updateFunction) => updateList.Value.Add(updateFunction);

    public void Remove(Action<float> updateFunction) => updateList.Value.Remove(updateFunction);

    protected static void Update(float deltaTime) => updateList.Value.Update(deltaTime);
}

/// <summary>Real time: its animations go on while the game is frozen.</summary>
public sealed class UnscaledAnimationDriver : BaseAnimationDriver<UnscaledAnimationDriver>
{
    protected override void OnFrame() => Update(Clock.UnscaledDelta);
}

/// <summary>Game time: its animations follow <see cref="Clock.Scale"/>.</summary>
public sealed class ScaledAnimationDriver : BaseAnimationDriver<ScaledAnimationDriver>
{
    protected override void OnFrame() => Update(Clock.Delta);
}
