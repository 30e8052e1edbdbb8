namespace Velmora.Engine;

/// <summary>The one selected object. A press selects the control under it; a press on anything else clears it.</summary>
public static class Selection
{
    static readonly HostLocal<SceneObject?> selected = new();
    static readonly HostLocal<SceneObject?> told = new();

    public static SceneObject? Current => selected.Value.IfAlive();

    internal static IHandlesKeyboard? KeyboardOwner =>
        Handlers.On<IHandlesKeyboard>(Current) is { WantsKeyboard: true } owner ? owner : null;

    /// <summary>The old object hears of it first. If it takes the selection back then, the new one hears nothing.</summary>
    public static void Select(SceneObject? target)
    {
        if (target == selected.Value)
            return;
        var previous = told.Value;
        selected.Value = target;
        told.Value = null;
        Handlers.Send<IHandlesSelection, bool>(previous, default, static (handler, _) => handler.OnDeselected());
        if (selected.Value != target || told.Value == target)
            return;
        told.Value = target;
        Handlers.Send<IHandlesSelection, bool>(target, default, static (handler, _) => handler.OnSelected());
    }

    public static void Clear() => Select(null);
}
