using Velmora.Math.Activity;
using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.MultipleChoice;

sealed class MultipleChoiceActivityConfig : AdjustableActivityConfig
{
    public AudioClip? incorrectTooManyAudio;
    public AudioClip? incorrectTooFewAudio;

    public NumericallyRelatedEquationWithAnswers[] Equations { get; set; } = [];

    /// <summary>The pictures that options may name, by their art name or its last part.</summary>
    public Picture[] CachedSprites { get; set; } = [];

    /// <summary>The choice is judged as soon as it is complete, without the submit button.</summary>
    public bool AutoSubmit { get; set; }

    /// <summary>Each tap is judged by itself.</summary>
    public bool ValidateOnSelection { get; set; }

    /// <summary>The options are shown as the pictures that they name.</summary>
    public bool IsPictureQuestion { get; set; }

    public AudioClip? IncorrectTooMany
    {
        get => incorrectTooManyAudio;
        set => incorrectTooManyAudio = value;
    }

    public AudioClip? IncorrectTooFew
    {
        get => incorrectTooFewAudio;
        set => incorrectTooFewAudio = value;
    }
}
