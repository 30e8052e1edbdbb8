/*
 * Keeps developer actions in a tree of DebugMenuItemNode and shows one folder at a time as a list
 * of buttons. AddButton and RemoveButton change the tree by path, while SetupPage draws a folder
 * and gives its entries handlers that open another folder or run an action. Init must come first,
 * since it creates the root; DebugMenu calls it from OnCreated. Changes to the tree appear when
 * SetupPage next runs, not at once.
 */
namespace ZUNO.DebugMenu.Actions;

/// <summary>Developer actions in a tree of folders, each addressed by a path such as "Cheats/Coins/Add 100".</summary>
sealed class DebugMenuActionsPage : Component
{
    public string backCharacter = "←";
    public string folderArrowCharacter = "▶";
    public DebugMenu debugMenu = null!;
    public required ButtonList buttonList;

    DebugMenuItemNode rootNode = null!;

    /// <summary>
    /// Empty parts are dropped, so "Cheats//Coins/" gives "Cheats" and "Coins".
    /// </summary>
    public static string[] GetParts(string path) => path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);

    public void Init() => rootNode = new(NodeType.Folder, null, null, null);

    public bool ButtonPathExists(string path) => Find(path) is not null;

    public void AddButton(string path, Action action, bool hideDebugMenuOnClick)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(action);
        // Also turns away a path such as "/": it has no parts, so Find returns the root, and
        // parts[^1] is not reached.
        if (ButtonPathExists(path))
            throw new InvalidOperationException($"Cannot add button at {path}. A button/folder already exists!");

        var parts = GetParts(path);
        var folder = rootNode;
        foreach (var part in parts[..^1])
            folder = folder.ContainsChild(part) ? folder.GetChild(part) : folder.AddFolder(part);
        folder.AddButton(parts[^1], action, hideDebugMenuOnClick);
    }

    /// <summary>Also removes the folders that this leaves empty. A folder that holds anything stays.</summary>
    public void RemoveButton(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var node =
            Find(path) ?? throw new InvalidOperationException($"Cannot remove the button {path}. It does not exist.");
        // If "Add 100" was alone in "Cheats/Coins", the loop removes it, then "Coins", then
        // "Cheats" if that is now empty. It stops at the root, which has no parent.
        for (; node is { ChildCount: 0, Parent: { } parent }; node = parent)
            parent.RemoveChild(node.Name!);
    }

    public void SetupPage(DebugMenuItemNode node)
    {
        buttonList.Clear();
        if (node.Parent is { } parent)
            buttonList.AddButton($"{backCharacter} Back", () => SetupPage(parent));
        foreach (var (name, child) in node.Children)
        {
            if (child.IsFolder)
                buttonList.AddButton($"{name} {folderArrowCharacter}", () => SetupPage(child));
            else
                buttonList.AddButton(name, () => Run(child));
        }
    }

    /// <summary>
    /// Each opening starts at the root and picks up buttons added meanwhile.
    /// </summary>
    protected override void OnEnabled() => SetupPage(rootNode);

    /// <summary>
    /// Walks down one part at a time; after a miss the node stays null to the end. Names must match
    /// in case.
    /// </summary>
    DebugMenuItemNode? Find(string path) =>
        GetParts(path)
            .Aggregate<string, DebugMenuItemNode?>(rootNode, (node, part) => node?.Children.GetValueOrDefault(part));

    void Run(DebugMenuItemNode button)
    {
        // Runs before hiding, so an action that throws leaves the menu open.
        button.Action?.Invoke();
        if (button.HideOnClick)
            debugMenu.Hide();
    }
}
