using Velmora.Math.Shared;

namespace Velmora.Math.Activity.Counting;

/// <summary>What the counting activities say. A run always asks five questions.</summary>
abstract class CountingActivityConfig<TQuestion> : VLMActivityConfig
    where TQuestion : BaseEquation
{
    const int QuestionsInARun = 5;

    public TQuestion[] Questions { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectTooManyAudio { get; set; }
    public AudioClip? IncorrectTooFewAudio { get; set; }

    /// <summary>The first announces one question to repeat, the second two, and the last any more.</summary>
    public AudioClip[] RecapAudios { get; set; } = [];

    public override int QuestionCount
    {
        get => QuestionsInARun;
        set { }
    }
}
