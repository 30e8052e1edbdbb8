using Velmora.Math.Activity.Counting;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

sealed class TouchToGroupActivityConfig : CountingActivityConfig<TouchToGroupEquation>
{
    /// <summary>The one hint, whether the answer was too many or too few.</summary>
    public AudioClip? IncorrectAudio { get; set; }
}

sealed class TouchToGroupEquation : EquationWithAnswer
{
    /// <summary>The question's text.</summary>
    public string OnScreenText { get; set; } = "";

    /// <summary>How many dots are shown, in digits.</summary>
    public string OnScreenText2 { get; set; } = "";
}
