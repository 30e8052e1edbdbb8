using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>The names are part of the equation views' template names.</summary>
enum EquationSchema
{
    Horizontal,
    Vertical,
    VerticalSplit,
}

abstract class TypedEquationConfig : AdjustableActivityConfig
{
    /// <summary>The keys of a picture keyboard, among which a picture answer is found by its name.</summary>
    public Picture[] ImageKeyboardSprites { get; set; } = [];
    public SeeAndSpellEquation[] Equations { get; set; } = [];
    public AudioClip? IncorrectAudio { get; set; }

    /// <summary>Said instead of <see cref="IncorrectAudio"/> when the typed whole number is too small.</summary>
    public AudioClip? IncorrectTooFewAudio { get; set; }
    public KeyboardType KeyboardType { get; set; }
}

sealed class SeeAndSpellActivityConfig : TypedEquationConfig
{
    public EquationSchema EquationSchema { get; set; }
}
