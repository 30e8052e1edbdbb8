using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Grids;

/// <summary>What the number grid and the multiplication grid are both authored with.</summary>
abstract class GridActivityConfig : AdjustableActivityConfig
{
    /// <summary>The targets are typed in, instead of being highlighted.</summary>
    public bool UseFillIn { get; set; }
    public AudioClip? IncorrectAnswerAudio { get; set; }
    public AudioClip? IncorrectNotFilledAllAudio { get; set; }
}

sealed class NumberGridActivityConfig : GridActivityConfig
{
    public NumberGridQuestionData[] Questions { get; set; } = [];
}

sealed class NumberGridQuestionData : ActivityQuestion
{
    public string OnScreenText { get; set; } = "";

    /// <summary>In the order in which they are filled in and revealed.</summary>
    public int[] TargetValues { get; set; } = [];
    public bool UseHiglightedValue { get; set; }
    public int HiglightValue { get; set; } = NumberGrid.None;
    public AudioClip? QuestionAudio { get; set; }

    public override int GetHashCode() => HashCode.Combine(OnScreenText, TargetValues, HiglightValue);
}
