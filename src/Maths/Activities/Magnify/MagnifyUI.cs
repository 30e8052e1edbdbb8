/*
 * Turns clicks on the magnifier button into OnClick and shows the picture for the current state.
 * It does not switch the glass itself: the subscriber does, then calls SetIsActive and
 * UpdateVisual, as changing the state alone leaves the picture as it was.
 */
using Velmora.Math.Utils;

namespace Velmora.Math.Activity.Magnify;

/// <summary>The button that switches the glass on and off.</summary>
class MagnifyUI : Component
{
    public required SceneObject magnifyObject;
    public required Image image;
    public required Picture isInactiveSprite;
    public required Picture isActiveSprite;

    ClickDetector? clickDetector;

    public event Action<SceneObject, bool>? OnClick;

    public bool IsActive { get; private set; }

    public void SwitchIsActive() => IsActive = !IsActive;

    public void SetIsActive(bool v) => IsActive = v;

    public virtual void UpdateVisual() => image.Picture = IsActive ? isActiveSprite : isInactiveSprite;

    protected override void OnEnabled()
    {
        clickDetector = Object.Get<ClickDetector>();
        // Paired with the removal in OnDisabled, so hiding and showing the button does not make
        // one click count twice.
        clickDetector.OnPointerClickAction += Click;
    }

    protected override void OnDisabled() => clickDetector?.OnPointerClickAction -= Click;

    void Click(PointerEvent pointer) => OnClick?.Invoke(magnifyObject, false);
}
