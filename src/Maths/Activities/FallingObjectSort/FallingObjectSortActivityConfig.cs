/*
 * Holds the balloon questions and the one clip played as a hint after a wrong tap, whichever
 * question is showing.
 */
using Velmora.Math.Activity.FallingObjectSort;

namespace Velmora.Math.Activity;

sealed class FallingObjectSortActivityConfig : AdjustableActivityConfig
{
    public FallingObjectSortActivityConfig() => ActivityType = VLMActivityType.FallingObjectSortActivity;

    public FallingObjectSortQuestionData[] QuestionsData { get; set; } = [];
    public AudioClip? IncorrectAudio { get; set; }
}
