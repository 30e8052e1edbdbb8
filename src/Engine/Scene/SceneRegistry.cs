using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

[Flags]
enum FrameHooks
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>The root objects of a host, the components that are owed callbacks, and what is to be destroyed.</summary>
sealed class SceneRegistry
{
    // Written once for each type: one lock will do, and the table adds none as it grows.
    static readonly ConcurrentDictionary<Type, FrameHooks> hooksByType = new(concurrencyLevel: 1, capacity: 31);

    readonly Dictionary<FrameHooks, List<Component>> hooked = new()
    {
        [FrameHooks.FixedStep] = [],
        [FrameHooks.Frame] = [],
        [FrameHooks.LateFrame] = [],
    };
    readonly Queue<Component> unstarted = [];
    readonly Queue<SceneObject> doomed = [];

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Above 0 while a template or clone is being put together; new objects then lie dormant.</summary>
    public int BuildDepth { get; set; }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        var missing = hooksByType.GetOrAdd(component.GetType(), HooksOf) & ~component.Listed;
        component.Listed |= missing;
        foreach (var (hook, components) in hooked)
        {
            if ((missing & hook) != 0)
                components.Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (unstarted.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public void Run(FrameHooks hook)
    {
        var components = hooked[hook];
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (component is { IsLive: true, HasStarted: true, FramesPaused: false })
                component.Run(hook);
            // Most stay, and a list's store checks the type of what it stores.
            if (component is { IsLive: true, FramesPaused: false })
            {
                if (kept != i)
                    components[kept] = component;
                kept++;
            }
            else
                component.Listed &= ~hook;
        }
        components.RemoveRange(kept, count - kept);
    }

    public void Doom(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void FinishDestruction()
    {
        while (doomed.TryDequeue(out var sceneObject))
        {
            if (!sceneObject.IsDestroyed)
                sceneObject.DestroyNow();
        }
    }

    /// <summary>Objects that survive scene loads go last, because the others use them while they are destroyed.</summary>
    public void DestroyAll(bool keepSurvivors)
    {
        foreach (var root in Roots.AsEnumerable().Reverse().OrderBy(root => root.SurvivesSceneLoad).ToList())
        {
            if (!(keepSurvivors && root.SurvivesSceneLoad))
                Doom(root);
        }
        FinishDestruction();
    }

    static FrameHooks HooksOf(Type type)
    {
        return Hook("OnFixedStep", FrameHooks.FixedStep)
            | Hook("OnFrame", FrameHooks.Frame)
            | Hook("OnLateFrame", FrameHooks.LateFrame);

        FrameHooks Hook(string method, FrameHooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            == typeof(Component)
                ? FrameHooks.None
                : hook;
    }
}
