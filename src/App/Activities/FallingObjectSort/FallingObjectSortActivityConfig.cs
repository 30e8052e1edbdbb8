/*
 * Carries the questions and the right and wrong audio of the falling object sort, and sets its
 * activity type in the constructor. QuestionCount and RepeatQuestionAudios are backed by the
 * public fields, so writing either side changes both.
 */
using Velmora.Math.Activity.FallingObjectSort;

namespace Velmora.Math.Activity;

sealed class FallingObjectSortActivityConfig : VLMActivityConfig
{
    public const int MIN_QUESTIONS_COUNT = 5;

    public int questionsCount = 5;
    public AudioClip[] recapAudios = [];

    public FallingObjectSortActivityConfig() => ActivityType = VLMActivityType.FallingObjectSortActivity;

    public FallingObjectSortQuestionData[] QuestionsData { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectAudio { get; set; }

    public override int QuestionCount
    {
        get => questionsCount;
        set => questionsCount = value;
    }

    public AudioClip[] RepeatQuestionAudios
    {
        get => recapAudios;
        set => recapAudios = value;
    }
}
