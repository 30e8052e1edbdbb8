namespace Velmora.Engine;

public class Toggle : Control, IHandlesClick
{
    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? mark;

    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Switching one on switches off the rest of its group, and they say so first.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsLive)
                field?.Join(this);
        }
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !(isOn && Group is { allowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnEnabled()
    {
        mark?.Active = isOn;
        Group?.Join(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Group?.Leave(this);
    }

    internal void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        mark?.Active = on;
        if (on && IsLive)
            Group?.SwitchOffOthers(this, notify);
        if (notify)
            Changed?.Invoke(on);
    }
}

/// <summary>Of the live toggles that name this group, at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool allowsNone;

    readonly List<Toggle> members = [];

    internal void Join(Toggle toggle)
    {
        members.Add(toggle);
        if (toggle.IsOn)
            SwitchOffOthers(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal void SwitchOffOthers(Toggle? kept, bool notify)
    {
        foreach (var other in members.FindAll(toggle => toggle != kept))
            other.Set(false, notify);
    }
}
