using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>A scene object, its transform or a component: something that can be destroyed.</summary>
public interface ISceneElement
{
    SceneObject Object { get; }
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>The one test for presence: not null and not destroyed. Destruction takes effect at the frame's end.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneElement? element) => element is { IsDestroyed: false };

    /// <summary>Alive, and not going at the end of this frame with its object or an ancestor.</summary>
    public static bool IsStaying([NotNullWhen(true)] this ISceneElement? element) =>
        element.IsAlive() && !element.Object.IsLeaving;

    /// <summary>The element, or null when it has been destroyed; for use with <c>?.</c>.</summary>
    public static T? IfAlive<T>(this T? element)
        where T : class, ISceneElement => element.IsAlive() ? element : null;
}

/// <summary>Thrown when a destroyed object, transform or component is touched.</summary>
public sealed class DestroyedObjectException(string name)
    : InvalidOperationException($"'{name}' has been destroyed but is still being used.");
