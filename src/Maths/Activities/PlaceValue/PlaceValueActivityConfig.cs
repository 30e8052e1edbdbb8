using Velmora.Math.Shared;

namespace Velmora.Math.Activity.PlaceValue;

sealed class PlaceValueActivityConfig : AdjustableActivityConfig
{
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }
    public PlaceValueEquation[] Equations { get; set; } = [];

    /// <summary>The child builds the number, and then types its value.</summary>
    public bool MultipleSteps { get; set; }
    public bool IsPictureQuestion { get; set; }
}

/// <summary>A one-step question shows its step 1 titles; a two-step question is built under its step 2 titles.</summary>
sealed class PlaceValueEquation : EquationWithAnswer
{
    /// <summary>The blocks that already lie in the answer area.</summary>
    public int StartingNumber { get; set; }
    public string Step1Title { get; set; } = "";
    public string Step2Title { get; set; } = "";
    public Picture? Step1ImageTitle { get; set; }
    public Picture? Step2ImageTitle { get; set; }

    public override int GetHashCode() => HashCode.Combine(Answer, StartingNumber, Step1Title, Step2Title, Equation);
}
