/*
 * Switches an object between two scales on each click, and returns it to the initial one when a
 * watched object turns active or inactive.
 */
namespace Velmora.Math.Utils;

sealed class OnClickScalePingPong : Component, IHandlesClick
{
    const float SameScale = 0.00001f;

    public SceneObject? resetActioner;
    public Vector3 initialScale = Vector3.One;
    public Vector3 onClickScale = new(1.2f);

    bool lastActionerActiveState;

    /// <summary>
    /// Compares with a small tolerance. Any scale other than the initial one goes back to it.
    /// </summary>
    public void OnClick(PointerEvent pointer) =>
        Transform.LocalScale =
            Vector3.Distance(Transform.LocalScale, initialScale) < SameScale ? onClickScale : initialScale;

    protected override void OnEnabled() => Transform.LocalScale = initialScale;

    protected override void OnDisabled() => Transform.LocalScale = onClickScale;

    /// <summary>
    /// The remembered state starts false, so a watched object that is already active causes one
    /// reset.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!resetActioner.IsAlive() || resetActioner.ActiveInScene == lastActionerActiveState)
            return;
        Transform.LocalScale = initialScale;
        lastActionerActiveState = resetActioner.ActiveInScene;
    }
}
