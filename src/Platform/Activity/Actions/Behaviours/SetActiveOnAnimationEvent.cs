/*
 * Switches a list of objects on or off when one of its public methods is called; the subclasses
 * only give that call another name.
 */
namespace Velmora.CorePlatform.Activity.Behaviours.SetActiveOnAnimationEvents;

class SetActiveOnAnimationEvent : Component
{
    public SceneObject[] setActiveObjects = [];
    public setActiveActions action;

    public enum setActiveActions
    {
        Enable,
        Disable,
    }

    public void SetActiveOnObjects()
    {
        // Entries that are no longer alive are passed over, so one lost object does not stop the
        // rest.
        foreach (var sceneObject in setActiveObjects)
            sceneObject.IfAlive()?.Active = action == setActiveActions.Enable;
    }
}

sealed class BeeSunflowerSetActiveOnEvent : SetActiveOnAnimationEvent
{
    public void Poof() => SetActiveOnObjects();
}

sealed class AntBikerSetActiveOnEvent : SetActiveOnAnimationEvent
{
    public void DropCards() => SetActiveOnObjects();
}
