using Velmora.Math.Activity.Grids;
using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

sealed class MultiplicationGridActivityConfig : GridActivityConfig
{
    public MultiplicationGridQuestionData[] Questions { get; set; } = [];
}

/// <summary>A cell of the times table, by the factors of its column and its row.</summary>
readonly record struct Factors(int X, int Y);

sealed class MultiplicationGridQuestionData : ActivityQuestion
{
    public string Question { get; set; } = "";
    public int Answer { get; set; }
    public Factors AnswerIndex { get; set; } = new(-1, -1);
    public AudioClip? QuestionAudio { get; set; }

    public override int GetHashCode() => HashCode.Combine(Question, Answer);
}
