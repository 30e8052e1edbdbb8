namespace Velmora.Engine;

public class Button : Control, IHandlesClick
{
    /// <summary>What the template makes a click do. It runs before the listeners and, unlike them, survives cloning.</summary>
    public Action? action;

    public event Action? Clicked;

    /// <summary>Clicks from code; like a real click, it does nothing unless the button is usable.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;
        action?.Invoke();
        Clicked?.Invoke();
    }

    /// <summary>Removes every listener of <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    public virtual void OnClick(PointerEvent pointer) => Click();

    protected internal override void OnCloned(Component source, CloneMap map) =>
        action = map.Remap(((Button)source).action);
}
