using Velmora.Math.Activity.Counting;

namespace Velmora.Math.Activity.CountingDots;

/// <summary>The config of counting dots and of counting shells.</summary>
sealed class CountingDotsActivityConfig : CountingActivityConfig<CountingDotsEquation>;

sealed class CountingDotsEquation : DotCountEquation
{
    /// <summary>Counting shells draws this anew for each run.</summary>
    public int BottomKeysRightAnswerPosition { get; set; }

    /// <summary>The numbers on the other two keys of counting shells.</summary>
    public int[] Distractors { get; set; } = [];
}
