/*
 * Fills the three kinds of inspector view. The scene view and the shelf make buttons that report a
 * choice through the callbacks they are given, while InspectorView runs the draw instructions of a
 * config. None of them opens another view itself; that is left to the callbacks.
 */
namespace ZUNO.DebugMenu.InspectorPage;

sealed class SceneHierarchyViewStackElement : Component
{
    public required ButtonList buttonList;

    public void Init(
        IEnumerable<SceneObject> objects,
        Action<SceneObject> onSelected,
        Action<SceneObject> onInspectionRequested
    )
    {
        foreach (var sceneObject in objects)
        {
            var row = buttonList.AddButton(sceneObject.Name, () => onSelected(sceneObject));
            // The search may return the row's own button, so that one is passed over. A row
            // without a second button just gets no inspect action.
            row.Object.AllInChildren<Button>()
                .Find(button => button != row)
                ?.Clicked += () => onInspectionRequested(sceneObject);
        }
    }
}

sealed class ShelfView : Component
{
    public required ButtonList buttonList;

    public void Init(IEnumerable<InspectorShelfItem> items, Action<object> onInspectionRequested)
    {
        buttonList.Clear();
        foreach (var item in items)
            buttonList.AddButton(item.Name, () => onInspectionRequested(item.Object));
    }
}

sealed class InspectorView : Component
{
    public required SceneObject parent;

    /// <summary>
    /// Refuses null and primitives such as int or bool. Strings, enums and decimals are not
    /// primitive by this test and pass.
    /// </summary>
    public static void RequireInspectable(object targetObject)
    {
        ArgumentNullException.ThrowIfNull(targetObject);
        if (targetObject.GetType().IsPrimitive)
            throw new ArgumentException("Target object cannot be a primitive type", nameof(targetObject));
    }

    public void InspectObject(object targetObject, InspectorConfig? config)
    {
        RequireInspectable(targetObject);
        BuildInspector(targetObject, config ?? InspectorConfig.ConfigSelector.Select(targetObject)!);
    }

    public void BuildInspector(object targetObject, InspectorConfig config)
    {
        ClearInspector();
        // ToList finishes the lazy query before the first row is added, so new rows cannot disturb
        // the enumeration.
        foreach (var instruction in config.GetDrawInstructions(targetObject).ToList())
            instruction.Run(parent);
    }

    public void ClearInspector()
    {
        foreach (var row in parent.Children)
            row.Destroy();
    }
}
