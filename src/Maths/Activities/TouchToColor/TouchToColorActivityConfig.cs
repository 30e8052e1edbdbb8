using Velmora.Math.Activity.TouchToColor;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

/// <summary>The config of touch to colour and of touch to subtract.</summary>
sealed class TouchToColorActivityConfig : SpokenActivityConfig
{
    public TouchToColorQuestionData[] Questions { get; set; } = [];

    /// <summary>Too many were coloured or, when subtracting, taken away.</summary>
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }
}

/// <summary>Its answer is the number of cells that are coloured in the end.</summary>
sealed class TouchToColorQuestionData : EquationWithAnswer
{
    /// <summary>The number of cells that are coloured to begin with.</summary>
    public int StartingMark { get; set; }
    public string OnScreenText { get; set; } = "";
}
