using Velmora.Math.Shared;

namespace Velmora.Math.Activity.NumberLine;

sealed class NumberLineActivityConfig : VLMActivityConfig
{
    public const int MIN_QUESTIONS_COUNT = 5;

    public int questionsCount = MIN_QUESTIONS_COUNT;
    public AudioClip[] recapAudios = [];

    public override int QuestionCount
    {
        get => questionsCount;
        set => questionsCount = value;
    }

    public NumberLineEquation[] Equations { get; set; } = [];
    public AudioClip? CorrectAudio { get; set; }

    /// <summary>A hint for each wrong try; further tries share the last.</summary>
    public AudioClip[] IncorrectAudio { get; set; } = [];
    public AudioClip[] RepeatQuestionAudios => recapAudios;

    /// <summary>A tap on a far number goes there hop by hop.</summary>
    public bool CountInSingleSteps { get; set; }

    /// <summary>Only the typed result is judged.</summary>
    public bool CountJumps { get; set; }

    /// <summary>The farthest that one tap may reach, in numbers.</summary>
    public int MaxJumpSize { get; set; }
    public bool RequireKeyboardInput { get; set; }
}
