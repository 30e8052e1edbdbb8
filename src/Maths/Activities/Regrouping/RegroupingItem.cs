/*
 * Shows a digit with its two borrowing marks: a ten in front of it and a reduced value over it.
 * The marks depend on each other, so SetCrossedOut stores its part and then calls SetPrefix, which
 * decides where the ten appears. A drop is only reported, with the row index; the listener checks
 * isLocked and decides what the tool does.
 */
using Velmora.Math.Activity.Shared;

namespace Velmora.Math.Activity.Regrouping;

class BaseRegroupingItem : BaseItem
{
    public required Label text;
    public required SceneObject valueContainer;

    public Label Text => text;
    public override string Value => text.Text;
    public SceneObject ValueContainer => valueContainer;

    public void SetValueContainerActive(bool active) => valueContainer.Active = active;

    public override void Clear() => text.Text = "";

    public override void CloneValuesTo(BaseItem baseItem) { }
}

/// <summary>One digit of the sum, with the marks that borrowing leaves on it.</summary>
sealed class RegroupingItem : BaseRegroupingItem, IHandlesDrop
{
    const float CrossedOutAlpha = 0.2f;

    public bool isLocked;
    public int index;
    public required Label inlinePrefixValueText;
    public required Label crossedOutText;
    public required SceneObject crossedOutLine;

    /// <summary>
    /// The value over the digit without any borrowed ten, so that applying the prefix twice doesn't
    /// add ten twice.
    /// </summary>
    int crossedOutIntValue;
    string prefixTextContent = "";

    public event Action<DraggableItem, int>? OnItemSlotted;
    public event Action? OnPrefixShown;
    public event Action? OnPrefixHidden;

    public bool IsPrefixVisible { get; private set; }

    /// <summary>Writes a borrowed ten before the digit or, if that is crossed out, adds it to the value over it.</summary>
    public void SetPrefix(string value, bool isVisible)
    {
        (prefixTextContent, IsPrefixVisible) = (value, isVisible);
        inlinePrefixValueText.Object.Active = isVisible && !crossedOutLine.Active;
        if (crossedOutLine.Active)
        {
            // A cut 0 holds -1 here, and a prefix of 1 makes it -1 + 10 = 9. isVisible plays no
            // part in this, so a prefix has to be taken away with 0 or an empty text.
            SetCrossedOutText($"{crossedOutIntValue + 10 * NumberIn(value)}");
            return;
        }
        inlinePrefixValueText.Text = value;
        (isVisible ? OnPrefixShown : OnPrefixHidden)?.Invoke();
    }

    public void SetCrossedOut(string crossedOutValue, bool isVisible)
    {
        crossedOutIntValue = NumberIn(crossedOutValue);
        crossedOutLine.Active = crossedOutText.Object.Active = isVisible;
        SetCrossedOutText(crossedOutValue);
        // Comes after the line's state is set, as SetPrefix reads it. A ten already in front moves
        // into the value above, or back again.
        SetPrefix(prefixTextContent, IsPrefixVisible);
        text.Alpha = isVisible ? CrossedOutAlpha : 1;
    }

    public void SetCrossedOutText(string crossedOutValue) => crossedOutText.Text = crossedOutValue;

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Find<DraggableItem>() is not { } tool)
            return;
        tool.SetSlotReference(this);
        OnItemSlotted?.Invoke(tool, index);
    }

    /// <summary>
    /// Empty text counts as 0, so a cleared prefix adds nothing.
    /// </summary>
    static int NumberIn(string text) => int.TryParse(text, out var number) ? number : 0;
}
