/*
 * Runs the inspector tab: its buttons push the scene view or the shelf onto an InspectorStack and
 * step back through it. Stack changes come back through OnStackChanged, which keeps the Up and
 * Home buttons in step. The shelf keeps pinned objects, and holds on to them, until Remove.
 */
namespace ZUNO.DebugMenu.InspectorPage;

/// <summary>Browses the live scene, and the members of any object as they are when it is opened.</summary>
sealed class InspectorPage : AbstractDebugMenuTabPage
{
    public required InspectorRowTemplates builtInTemplates;
    public required InspectorStack stack;
    public required Button homeButton;
    public required Button backStackButton;
    public required Button sceneViewButton;
    public required Button shelfViewButton;

    public InspectorShelf Shelf { get; } = new();

    public void ShowSceneView() => stack.AddSceneHierarchyView(Scene.Roots.Where(root => !root.Hidden));

    public void ShowShelfView() => stack.AddShelfView(Shelf);

    public void UpdateButtonStates() => backStackButton.Interactable = homeButton.Interactable = !stack.IsEmpty;

    protected override void OnCreated() => InspectorConfig.Init(builtInTemplates);

    /// <summary>
    /// Opening the tab starts from an empty stack, so views from the last visit are destroyed.
    /// </summary>
    protected override void OnEnabled() => stack.ClearStack();

    protected override void OnFirstFrame()
    {
        sceneViewButton.Clicked += ShowSceneView;
        shelfViewButton.Clicked += ShowShelfView;
        homeButton.Clicked += stack.ClearStack;
        backStackButton.Clicked += stack.Back;
        stack.OnStackChanged += UpdateButtonStates;
        // Sets the buttons once by hand, since the handler hears only of changes made after it was
        // added.
        UpdateButtonStates();
    }
}

sealed record InspectorShelfItem(string Name, object Object);

/// <summary>Objects that code has pinned for a quick look.</summary>
sealed class InspectorShelf
{
    readonly List<InspectorShelfItem> shelvedItems = [];

    public IReadOnlyList<InspectorShelfItem> Items => shelvedItems;

    public void Add(object obj, string? name)
    {
        ArgumentNullException.ThrowIfNull(obj);
        shelvedItems.Add(new(string.IsNullOrEmpty(name) ? $"{obj}" : name, obj));
    }

    /// <summary>
    /// Compares by reference, so an equal but separate object stays, while an object pinned twice
    /// loses both entries.
    /// </summary>
    public void Remove(object obj) => shelvedItems.RemoveAll(item => ReferenceEquals(item.Object, obj));
}
