/*
 * Holds the listening questions and the optional clip for a wrong answer, and sets its activity
 * type on construction.
 */
using Velmora.Math.Activity.ListenUp;

namespace Velmora.Math.Activity;

sealed class ListenUpActivityConfig : AdjustableActivityConfig
{
    public ListenUpActivityConfig() => ActivityType = VLMActivityType.ListenUpActivity;

    public ListenUpQuestionData[] QuestionsData { get; set; } = [];
    public AudioClip? IncorrectAudio { get; set; }
}
