/*
 * Switches one optional scene object on and off, doing nothing when none is set.
 */
using Velmora.Math.Singleton;

namespace Velmora.Math.FreePlay.Utils;

sealed class CanvasTemplateController : SingletonPatternComponent<CanvasTemplateController>
{
    public SceneObject? template;

    public void ToggleTemplate() => template?.Active = !template.Active;
}
