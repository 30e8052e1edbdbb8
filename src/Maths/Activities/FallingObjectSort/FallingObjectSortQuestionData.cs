/*
 * Carries one problem with its answer and wrong choices, which the activity mixes into a single
 * list of balloon labels.
 */
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.FallingObjectSort;

sealed class FallingObjectSortQuestionData : ActivityQuestion
{
    public AudioClip? QuestionAudio { get; set; }

    /// <summary>Numbers and signs, in reading order.</summary>
    public BaseQuestionPartData[] OnScreenEquation { get; set; } = [];
    public int Answer { get; set; }
    public int[] Distractors { get; set; } = [];
}
