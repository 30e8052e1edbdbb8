/*
 * Holds what the bucket counting activity asks and says, with the inclusive range of 1 to 20 that
 * its validation applies to answers. QuestionCount and RepeatQuestionAudios store nothing
 * themselves but read and write the public fields, so a change by either route shows in both.
 */
using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

sealed class BucketCounterActivityConfig : VLMActivityConfig
{
    public const int MAX_ANSWER_COUNT = 20;
    public const int MIN_ANSWER_COUNT = 1;
    public const int QUESTIONS_PER_ROUND = 5;

    public int questionsCount = QUESTIONS_PER_ROUND;
    public AudioClip[] recapAudios = [];

    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }

    /// <summary>Each answer is the number of things to take out of the bucket.</summary>
    public EquationWithAnswer[] Equations { get; set; } = [];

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
