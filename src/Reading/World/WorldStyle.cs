/*
 * Holds the art folder, props and lesson tone of each map; WorldTemplates.View picks a style by
 * matching its template's key against Key and falls back to Savannah, so a changed Key must change
 * there too.
 */
namespace Velmora.CorePlatform.World;

/// <summary>How a course's place looks: the reading course's savannah road, the alphabet course's garden or the spelling course's park.</summary>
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

    public static readonly WorldStyle Park = new(
        "park",
        ["world/park/tree", "world/park/fountain", "world/park/tree"],
        ["world/park/flowerbed", "world/park/lamp"],
        Tone.Gold
    );

    /// <summary>
    /// Record equality compares the arrays by reference, so a style rebuilt with equal names would
    /// not count as Garden.
    /// </summary>
    public bool IsGarden => this == Garden;

    public bool IsPark => this == Park;

    /// <summary>
    /// Garden.Art("sky") gives "world/garden/sky".
    /// </summary>
    public string Art(string name) => $"world/{Key}/{name}";
}
