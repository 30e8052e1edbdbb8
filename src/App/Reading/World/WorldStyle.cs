/*
 * Describes a place's look as a key, prop pictures and a lesson tone, with one shared instance for
 * each of two places.
 */
namespace Velmora.CorePlatform.World;

/// <summary>How a course's place looks: the reading course's savannah road or the alphabet course's garden.</summary>
sealed record WorldStyle(string Key, string[] FarProps, string[] NearProps, Tone LessonTone)
{
    public static readonly WorldStyle Savannah = new(
        "savannah",
        ["world/savannah/acacia", "world/savannah/rocks", "world/savannah/bush"],
        ["world/savannah/bush", "world/savannah/rocks"],
        Tone.Gold
    );

    public static readonly WorldStyle Garden = new(
        "garden",
        ["world/garden/sunflower", "world/garden/fence", "world/garden/tulips"],
        ["world/garden/tulips", "world/garden/watering-can"],
        Tone.Gold
    );

    /// <summary>
    /// Record equality compares the arrays by reference, so a style built anew with the same names
    /// would not count as the garden.
    /// </summary>
    public bool IsGarden => this == Garden;

    /// <summary>
    /// With the key "garden", Art("fence") gives "world/garden/fence".
    /// </summary>
    public string Art(string name) => $"world/{Key}/{name}";
}
