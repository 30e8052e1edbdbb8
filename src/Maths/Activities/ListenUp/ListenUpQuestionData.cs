/*
 * Carries one listening question, with its answers in authored order; CorrectAnswerIndex refers to
 * that order, before any shuffling.
 */
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.ListenUp;

sealed class ListenUpQuestionData : ActivityQuestion
{
    public TextSpriteQuestionPartData Question { get; set; } = new();
    public AudioClip? QuestionAudio { get; set; }
    public BaseQuestionPartData[] Answers { get; set; } = [];

    /// <summary>Counted from 0.</summary>
    public int CorrectAnswerIndex { get; set; }
}
