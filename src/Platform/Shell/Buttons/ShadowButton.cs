/*
 * Hides a button's shadow while it is pressed or hovered over, and shows it again afterwards. The
 * latest event decides, since presses and hovers aren't counted. The derived button also applies
 * its stored anchors.
 */
namespace Velmora.Math.Utils;

class ShadowButton : Component, IHandlesPress, IHandlesHover
{
    public Graphic? shadow;

    public void EnableShadow(bool enable) => shadow?.Enabled = enable;

    public void OnPress(PointerEvent pointer) => EnableShadow(false);

    public void OnRelease(PointerEvent pointer) => EnableShadow(true);

    public void OnHoverStart(PointerEvent pointer) => EnableShadow(false);

    public void OnHoverEnd(PointerEvent pointer) => EnableShadow(true);
}

sealed class AnchoredButton : ShadowButton
{
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public Vector2 offset;
    public Vector2 size;

    public void ApplyAnchorSettings()
    {
        Transform.AnchorMin = anchorMin;
        Transform.AnchorMax = anchorMax;
        Transform.ExtraSize = size;
        Transform.AnchoredPosition = offset;
    }

    /// <summary>
    /// Waits for the first frame, so values assigned after creation still count.
    /// </summary>
    protected override void OnFirstFrame() => ApplyAnchorSettings();
}
