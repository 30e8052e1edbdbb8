/*
 * Keeps the open inspector views on a stack. Push copies a prototype, fills it and reports the
 * change; Back and ClearStack destroy what they pop. The views call back into the stack through
 * Inspect and ShowChildren, so browsing deeper adds another view on top.
 */
namespace ZUNO.DebugMenu.InspectorPage;

/// <summary>The inspector's views, each covering the one before.</summary>
sealed class InspectorStack : Component
{
    public required Templates templates;

    readonly Stack<SceneObject> stack = [];

    public event Action? OnStackChanged;

    public bool IsEmpty => stack.Count == 0;

    /// <summary>
    /// Copies the sequence into a list before any row is made, since the rows are scene objects too
    /// and could change a live sequence during the loop.
    /// </summary>
    public void AddSceneHierarchyView(IEnumerable<SceneObject> objects) =>
        Push(templates.sceneHierarchyView, view => view.Init([.. objects], ShowChildren, Inspect));

    public void AddShelfView(InspectorShelf shelf) =>
        Push(templates.shelfView, view => view.Init(shelf.Items, Inspect));

    public void AddInspectorView(object targetObject, InspectorConfig? config = null)
    {
        // Checked before Push, so a refused object leaves no copied view behind.
        InspectorView.RequireInspectable(targetObject);
        Push(templates.inspectorView, view => view.InspectObject(targetObject, config));
    }

    public void Back()
    {
        if (!stack.TryPop(out var top))
            return;
        top.Destroy();
        OnStackChanged?.Invoke();
    }

    public void ClearStack()
    {
        while (stack.TryPop(out var top))
            top.Destroy();
        OnStackChanged?.Invoke();
    }

    /// <summary>
    /// Gives the views a one-parameter method to call; AddInspectorView has an optional second
    /// parameter and does not fit Action&lt;object&gt;.
    /// </summary>
    void Inspect(object target) => AddInspectorView(target);

    void ShowChildren(SceneObject selected)
    {
        if (selected.Children.Count > 0)
            AddSceneHierarchyView(selected.Children);
    }

    void Push<T>(T template, Action<T> initialise)
        where T : Component
    {
        var view = template.Object.Duplicate();
        initialise(view.Get<T>());
        stack.Push(view);
        OnStackChanged?.Invoke();
    }

    public sealed record Templates(
        SceneHierarchyViewStackElement sceneHierarchyView,
        InspectorView inspectorView,
        ShelfView shelfView
    );
}
