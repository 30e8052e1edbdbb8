namespace Velmora.Engine;

/// <summary>
/// Registers a static method that returns a <see cref="SceneObject"/> under a resource path. The method receives the
/// attribute's arguments. A path may hold one <c>*</c>; the text that stands for it is then passed first.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path, params object?[] arguments) : Attribute
{
    public string Path => path;
    public object?[] Arguments => arguments;

    /// <summary>The app variant that this template is for; without one it serves every variant that has no own.</summary>
    public string? Variant { get; init; }
}

/// <summary>A recipe for a subtree of the scene.</summary>
public sealed class Template : Asset
{
    readonly Func<SceneObject> build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>Builds the subtree, named after the template; see <see cref="SceneObject.Build"/>.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool keepWorld = false) =>
        SceneObject.Build(() => build().Named(Name), parent, keepWorld);

    /// <summary>Builds the subtree and gives its root's component. A root without one creates nothing.</summary>
    public T Instantiate<T>(SceneObject? parent = null, bool keepWorld = false)
        where T : class
    {
        T component = null!;
        SceneObject.Build(() => build().Named(Name).Out(out component), parent, keepWorld);
        return component;
    }
}
