using Velmora.Math.Activity.Counting;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.CountingDots;

/// <summary>The config of counting dots and of counting shells.</summary>
sealed class CountingDotsActivityConfig : CountingActivityConfig<CountingDotsEquation>;

sealed class CountingDotsEquation : EquationWithAnswer
{
    /// <summary>The question's text.</summary>
    public string OnScreenText { get; set; } = "";

    /// <summary>How many dots or shells are shown, in digits.</summary>
    public string OnScreenText2 { get; set; } = "";

    /// <summary>Counting shells draws this anew for each run.</summary>
    public int BottomKeysRightAnswerPosition { get; set; }

    /// <summary>The numbers on the other two keys of counting shells.</summary>
    public int[] Distractors { get; set; } = [];
}
