namespace Velmora.CorePlatform.Characters;

/// <summary>The animals of the reading games.</summary>
enum Character
{
    Crocodile,
    Giraffe,
    Bird,
    Rhino,
    Meerkat,
    Tortoise,
    Bee,
    Ant,
    Snail,
    Ladybird,
    Spider,
}

/// <summary>Where an animal's joints lie in its drawing, and how it moves them.</summary>
/// <param name="Head">The neck, about which the head tips.</param>
/// <param name="LimbFront">The shoulder, hip or wing root of the limb in front of the body.</param>
/// <param name="LimbBack">The same, for the limb behind it.</param>
/// <param name="Tail">The root of the tail, or of whatever trails behind.</param>
/// <param name="Eyes">Between the eyes: the point it looks from.</param>
/// <param name="Raise">How far a cheer lifts the limbs, in degrees; wings flap by less than arms.</param>
/// <param name="Hover">How high it floats over its shadow as it breathes: only fliers do.</param>
sealed record CharacterShape(
    (float X, float Y) Head,
    (float X, float Y) LimbFront,
    (float X, float Y) LimbBack,
    (float X, float Y) Tail,
    (float X, float Y) Eyes,
    float Raise = 110,
    float Hover = 0
)
{
    /// <summary>Another rig's folder from which the animal borrows every picture that its own folder lacks.</summary>
    public string? Borrows { get; init; }

    /// <summary>The pictures that its own folder holds, when it borrows the rest.</summary>
    public string[] Own { get; init; } = [];

    /// <summary>An animal without limbs draws none, though it moves the same joints.</summary>
    public bool HasLimbs { get; init; } = true;
}
