/*
 * Models the action tree as nodes that know both their parent and their children by name.
 * AddFolder and AddButton create a child with this node as its parent and pass it to Add, which
 * keeps the two directions in step. Only the root has no name or parent.
 */
namespace ZUNO.DebugMenu.Actions;

enum NodeType
{
    Button,
    Folder,
}

sealed class DebugMenuItemNode(NodeType type, string? name, DebugMenuItemNode? parent, Action? action)
{
    public string? Name => name;
    public NodeType Type => type;
    public DebugMenuItemNode? Parent => parent;
    public Action? Action => action;
    /// <summary>
    /// Keeps the order of adding, which is also the order of the buttons on the page.
    /// </summary>
    public OrderedDictionary<string, DebugMenuItemNode> Children { get; } = [];
    public bool HideOnClick { get; private init; }
    public bool IsFolder => type == NodeType.Folder;
    public bool IsButton => type == NodeType.Button;
    public int ChildCount => Children.Count;

    public bool ContainsChild(string part) => Children.ContainsKey(part);

    /// <summary>
    /// Throws when the name is absent, so check ContainsChild first.
    /// </summary>
    public DebugMenuItemNode GetChild(string part) => Children[part];

    public DebugMenuItemNode AddFolder(string name) => Add(new(NodeType.Folder, name, this, null));

    public DebugMenuItemNode AddButton(string name, Action action, bool hideDebugMenuOnClick) =>
        Add(new(NodeType.Button, name, this, action) { HideOnClick = hideDebugMenuOnClick });

    public void RemoveChild(string childName)
    {
        if (!Children.Remove(childName))
            throw new InvalidOperationException($"Cannot remove child {childName}, it does not exist");
    }

    /// <summary>
    /// Folders and buttons share one dictionary, so a folder cannot take the name of a button
    /// beside it. The name must not be null, as it is the key.
    /// </summary>
    DebugMenuItemNode Add(DebugMenuItemNode child) =>
        Children.TryAdd(child.Name!, child)
            ? child
            : throw new InvalidOperationException($"Cannot add with the name \"{child.Name}\", it already exists");
}
