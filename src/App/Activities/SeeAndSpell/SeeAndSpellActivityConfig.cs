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

abstract class TypedEquationConfig : VLMActivityConfig
{
    public int questionsCount = 5;
    public AudioClip[] recapAudios = [];

    public override int QuestionCount
    {
        get => questionsCount;
        set => questionsCount = value;
    }

    /// <summary>The keys of a picture keyboard, among which a picture answer is found by its name.</summary>
    public Picture[] ImageKeyboardSprites { get; set; } = [];
    public SeeAndSpellEquation[] Equations { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }

    /// <summary>Said instead of <see cref="IncorrectAudio"/> when the typed whole number is too small.</summary>
    public AudioClip? IncorrectTooFewAudio { get; set; }
    public KeyboardType KeyboardType { get; set; }

    public AudioClip[] RepeatQuestionAudios
    {
        get => recapAudios;
        set => recapAudios = value;
    }
}

sealed class SeeAndSpellActivityConfig : TypedEquationConfig
{
    public EquationSchema EquationSchema { get; set; }
}
