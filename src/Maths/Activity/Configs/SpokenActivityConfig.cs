namespace Velmora.Math.Activity;

/// <summary>The lines that every activity has. A run asks five questions.</summary>
abstract class SpokenActivityConfig : VLMActivityConfig
{
    public const int QUESTIONS_PER_ROUND = 5;

    public AudioClip? CorrectAudio { get; set; }

    /// <summary>The first announces one question to repeat, the second two, and the last any more.</summary>
    public AudioClip[] RecapAudios { get; set; } = [];

    public AudioClip[] RepeatQuestionAudios
    {
        get => RecapAudios;
        set => RecapAudios = value;
    }

    public override int QuestionCount
    {
        get => QUESTIONS_PER_ROUND;
        set { }
    }
}

/// <summary>A config whose author may say how many questions a run asks.</summary>
abstract class AdjustableActivityConfig : SpokenActivityConfig
{
    public const int MIN_QUESTIONS_COUNT = 5;

    public int questionsCount = QUESTIONS_PER_ROUND;

    public override int QuestionCount
    {
        get => questionsCount;
        set => questionsCount = value;
    }
}
