/*
 * Compares the object's local scale on one axis with that of the frame before. The first change in
 * the chosen direction activates the children, objectsToActivate or both, and then the component
 * disables itself. Enabling it again takes a new starting scale and rearms it.
 */
namespace Velmora.Math.Utils;

/// <summary>Shows objects the first time that its own object grows, or shrinks, after being enabled.</summary>
sealed class ActivateOnScaleChange : Component
{
    public bool useScaleUp = true;
    public bool useCompareOnlyY;
    public bool activateChildren;
    public SceneObject? objectsToActivate;

    float prevScale;

    float Scale => useCompareOnlyY ? Transform.LocalScale.Y : Transform.LocalScale.X;

    public void Initialize(bool useScaleUp, bool activateChildren) =>
        (this.useScaleUp, this.activateChildren) = (useScaleUp, activateChildren);

    public void SetObjectsActive(bool active)
    {
        if (activateChildren)
            Object.Children.ToArray().SetAllActive(active);
        objectsToActivate?.Active = active;
        // Only showing ends the watch; a call that hides the objects leaves the component enabled.
        if (active)
            Enabled = false;
    }

    protected override void OnEnabled() => prevScale = Scale;

    protected override void OnFrame()
    {
        if (useScaleUp ? Scale > prevScale : Scale < prevScale)
            SetObjectsActive(true);
        prevScale = Scale;
    }
}
