/*
 * Holds the questions, audio and keyboard choice of the fact families activity, and sets its own
 * activity type on construction. QuestionCount, which starts at five, and RepeatQuestionAudios
 * pass straight through to the public fields, so field and property cannot drift apart.
 */
using Velmora.Math.Shared;

namespace Velmora.Math.Activity;

sealed class FactFamiliesActivityConfig : VLMActivityConfig
{
    public int questionsCount = 5;
    public AudioClip[] recapAudios = [];

    public FactFamiliesActivityConfig() => ActivityType = VLMActivityType.FactFamiliesActivity;

    public override int QuestionCount
    {
        get => questionsCount;
        set => questionsCount = value;
    }

    public FactFamiliesQuestionData[] Questions { get; set; } = [];

    /// <summary>Adds keys for the four operations, so that signs can be blanks too.</summary>
    public bool UseSymbolKeyboard { get; set; }
    public AudioClip? CorrectAudio { get; set; }
    public AudioClip? IncorrectGroup1Audio { get; set; }
    public AudioClip? IncorrectGroup2Audio { get; set; }

    public AudioClip[] RepeatQuestionAudios
    {
        get => recapAudios;
        set => recapAudios = value;
    }
}
