using Velmora.Math.Shared;

namespace Velmora.Math.Activity.SeeSaw;

sealed class SeeSawActivityConfig : VLMActivityConfig
{
    public const int MIN_QUESTIONS_COUNT = 5;

    public int questionsCount = MIN_QUESTIONS_COUNT;
    public AudioClip[] recapAudios = [];

    public SeeSawActivityConfig() => ActivityType = VLMActivityType.SeeSawActivity;

    public override int QuestionCount
    {
        get => questionsCount;
        set => questionsCount = value;
    }

    public SeeSawQuestionData[] Questions { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }

    /// <summary>For when the side that the child filled is the heavier.</summary>
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }

    /// <summary>With this line a level beam is not enough: the very weights of the equation must be on it.</summary>
    public AudioClip? IncorrectMatchAudio { get; set; }

    /// <summary>Once the beam is level, the child types what the left side weighs.</summary>
    public bool MultipleSteps { get; set; }

    public AudioClip[] RepeatQuestionAudios => recapAudios;
}
