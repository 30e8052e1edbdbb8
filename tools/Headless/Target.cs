namespace Velmora.Headless;

/// <summary>What a player aims at: an object's name or a label's words, a part of the scene, or a point of the screen.</summary>
public readonly record struct Target(string? NameOrText = null, ISceneElement? Element = null, Vector2? Point = null)
{
    public static implicit operator Target(string nameOrText) => new(NameOrText: nameOrText);

    public static implicit operator Target(SceneObject sceneObject) => new(Element: sceneObject);

    public static implicit operator Target(Transform transform) => new(Element: transform);

    public static implicit operator Target(Component component) => new(Element: component);

    public static implicit operator Target(Vector2 point) => new(Point: point);

    public override string ToString() => $"\"{NameOrText ?? Element ?? (object?)Point}\"";
}
