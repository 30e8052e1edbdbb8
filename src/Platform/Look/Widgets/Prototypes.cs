namespace Velmora.Look;

static class Prototypes
{
    /// <summary>Adds a copy of one of the hidden cards or rows that a view keeps for its lists, and shows it.</summary>
    public static T ShowCopyOf<T>(this SceneObject parent, T prototype)
        where T : Component
    {
        var copy = parent.CreateChild(prototype);
        copy.Object.Active = true;
        return copy;
    }
}
