/*
 * Holds what one regrouping activity is played with; its constructor stamps the activity type,
 * from which VLMActivityExtensions builds the template key.
 */
using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Regrouping;

enum RegroupingActivityType
{
    Addition,
    Subtraction,
}

sealed class RegroupingActivityConfig : VLMActivityConfig
{
    public const int MIN_QUESTIONS_COUNT = 5;

    /// <summary>
    /// MIN_QUESTIONS_COUNT serves here as the starting value, which stands until this field or
    /// QuestionCount is set.
    /// </summary>
    public int questionsCount = MIN_QUESTIONS_COUNT;
    public AudioClip[] recapAudios = [];

    public RegroupingActivityConfig() => ActivityType = VLMActivityType.RegroupingActivity;

    public override int QuestionCount
    {
        get => questionsCount;
        set => questionsCount = value;
    }

    public RegroupingData[] Questions { get; set; } = [];
    public RegroupingActivityType RegroupingType { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }
    /// <summary>
    /// Read from the field at each call, so assigning recapAudios is enough to change the clips.
    /// </summary>
    public AudioClip[] RepeatQuestionAudios => recapAudios;

    /// <summary>The sum is written on squared paper.</summary>
    public bool UseSecondaryUI { get; set; }
}
