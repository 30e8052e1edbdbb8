/*
 * Switches another object on and off along with this component, passing over it once it has been
 * destroyed.
 */
namespace Velmora.Math.Utils;

sealed class SyncOtherObjectActiveStateWithThis : Component
{
    public required SceneObject objectToControl;

    protected override void OnEnabled() => objectToControl.IfAlive()?.Active = true;

    protected override void OnDisabled() => objectToControl.IfAlive()?.Active = false;
}
