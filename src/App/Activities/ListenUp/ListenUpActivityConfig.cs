/*
 * Supplies the ListenUp activity with its questions and answer audio, and marks itself with the
 * matching activity type when constructed. QuestionCount and RepeatQuestionAudios forward to the
 * public fields, which hold the actual values.
 */
using Velmora.Math.Activity.ListenUp;

namespace Velmora.Math.Activity;

sealed class ListenUpActivityConfig : VLMActivityConfig
{
    public const int MIN_QUESTIONS_COUNT = 5;

    public int questionsCount = 5;
    public AudioClip[] recapAudios = [];

    public ListenUpActivityConfig() => ActivityType = VLMActivityType.ListenUpActivity;

    public ListenUpQuestionData[] QuestionsData { get; set; } = [];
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
